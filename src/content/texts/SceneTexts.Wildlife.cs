/*
 * Names the rat in English, Russian and Chinese for `SceneTexts.All` to collect.
 */
namespace Crumbhollow.Content;

public static partial class SceneTexts
{
    internal static TextTable Wildlife => new()
    {
        { "ratAIName", "Rat", "Крыса", "大老鼠" },
    };
}
