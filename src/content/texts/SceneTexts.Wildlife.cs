namespace Crumbhollow.Content;

public static partial class SceneTexts
{
    private static TextTable Wildlife => new()
    {
        { "ratAIName", "Rat", "Крыса", "大老鼠" },
    };
}
