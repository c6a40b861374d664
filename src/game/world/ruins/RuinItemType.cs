/*
 * Gives each item its own bit, so values can combine.
 */
namespace Nolbex;

public enum RuinItemType { None = 0, RuinItem1 = 1, RuinItem2 = 2, RuinItem3 = 4, RuinItem4 = 8, RuinItem5 = 16, RuinItem6 = 32 }
