/*
 * Checks that stored texts survive reopening, damage to the file and a full disk. Open makes a new
 * PreferenceFile over the same temporary folder, which stands for a new run of the program, and
 * collects its warnings in a shared list. Dispose removes the folder with everything in it.
 */
using System.Text;

namespace Crumbhollow.Engine.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("crumbhollow-");
    private readonly List<string> warnings = [];

    private string Newest => Path.Combine(folder.FullName, PreferenceFile.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Texts_outlive_the_run()
    {
        Open().Set("save", "{\"name\": \"鼠\"}\n");
        Open().Set("other", "");

        Assert.Equal(("{\"name\": \"鼠\"}\n", "", null), (Open().Get("save"), Open().Get("other"), Open().Get("missing")));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"save\":\"sec")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"save\":5}")]
    [InlineData("{\"save\":null}")]
    [InlineData("{\"save\":\"sec\u00ffnd\"}")]
    [InlineData("{\"save\":\"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_serves(string damage)
    {
        // Two sets are needed: the second makes the file holding "first" the previous one.
        Open().Set("save", "first");
        Open().Set("save", "second");
        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllBytes(Newest, Encoding.Latin1.GetBytes(damage));
            Assert.Equal("first", Open().Get("save"));
            Assert.Equal("first", Open().Get("save"));
            Open().Set("save", "third");

            // One warning a round, though the file is opened three times after the damage. The
            // second round must not overwrite the copy set aside in the first.
            Assert.Equal(round, warnings.Count);
            Assert.Equal(Enumerable.Repeat(damage, round),
                folder.GetFiles("*unreadable*").Select(file => File.ReadAllText(file.FullName, Encoding.Latin1)));
        }
    }

    [Fact]
    public void On_a_full_disk_the_set_fails_and_the_old_text_stands()
    {
        PreferenceFile preferences = Open();
        preferences.Set("save", "old");
        // Set writes to this name first, and the link sends that to a Linux device on which writes
        // fail for lack of space.
        File.CreateSymbolicLink(Newest + ".tmp", "/dev/full");

        Assert.Throws<IOException>(() => preferences.Set("save", "new"));
        Assert.Throws<IOException>(() => preferences.Set("save", "newer"));
        Assert.Equal(("old", "old"), (preferences.Get("save"), Open().Get("save")));
        // Two failures in a row give a single warning.
        Assert.Contains("No space left", Assert.Single(warnings));
    }

    private PreferenceFile Open() => new(folder.FullName, warnings.Add);
}
