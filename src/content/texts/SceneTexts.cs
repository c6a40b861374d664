using System.Reflection;

namespace Crumbhollow.Content;

/// <summary>
/// The texts that the scenes need beyond the main table. Each topic adds an internal <see cref="TextTable"/> property to this
/// class, in a file of its own.
/// </summary>
public static partial class SceneTexts
{
    public static TextTable All => field ??= new(typeof(SceneTexts)
        .GetProperties(BindingFlags.Static | BindingFlags.NonPublic)
        .Select(topic => (TextTable)topic.GetValue(null)!));
}
