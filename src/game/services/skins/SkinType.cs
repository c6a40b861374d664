/*
 * The order matters, because SkinWearer uses the numeric value as an index into skinMaterials.
 */
namespace Nolbex;

public enum SkinType { Simple, Laboratory, Decorative, Gold, Ghost, Gray, Home, Knight }
