namespace Crumbhollow.Engine.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("crumbhollow-");
    private readonly List<string> warnings = [];

    private string Newest => Path.Combine(folder.FullName, PreferenceFile.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TextsOutliveTheRun()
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
    [InlineData("{\"save\":\"\\ud800\"}")]
    public void ADamagedFileIsSetAsideAndThePreviousOneServes(string damage)
    {
        Open().Set("save", "first");
        Open().Set("save", "second");
        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllText(Newest, damage);
            Assert.Equal("first", Open().Get("save"));
            Assert.Equal("first", Open().Get("save"));
            Open().Set("save", "third");

            Assert.Equal(round, warnings.Count);
            Assert.Equal(Enumerable.Repeat(damage, round), folder.GetFiles("*unreadable*").Select(file => File.ReadAllText(file.FullName)));
        }
    }

    [Fact]
    public void OnAFullDiskTheSetFailsAndTheOldTextStands()
    {
        PreferenceFile preferences = Open();
        preferences.Set("save", "old");
        File.CreateSymbolicLink(Newest + ".tmp", "/dev/full");

        Assert.Throws<IOException>(() => preferences.Set("save", "new"));
        Assert.Equal(("old", "old"), (preferences.Get("save"), Open().Get("save")));
    }

    private PreferenceFile Open() => new(folder.FullName, warnings.Add);
}
