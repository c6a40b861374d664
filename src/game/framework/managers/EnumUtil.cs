namespace Nolbex;

public static class EnumUtil
{
    /// <summary>Every member of an enumeration, in ascending order.</summary>
    public static IEnumerable<T> GetValues<T>() where T : struct, Enum => Enum.GetValues<T>().Order();
}
