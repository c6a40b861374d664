/*
 * Names both seasons; the default value 0 is neither one.
 */
namespace Nolbex;

public enum SeasonType { Summer = 1, Winter = 2 }
