using System.Text.Json;

namespace Crumbhollow.Content;

/// <summary>Keys that follow from a name.</summary>
internal static class TextKeys
{
    /// <summary>How the keys of a skin, a species, a quest or an achievement begin: its name in lower camel case.</summary>
    public static string Stem(Enum member) => JsonNamingPolicy.CamelCase.ConvertName($"{member}");
}
