/*
 * Starts the menu under a given system language and checks the text of one key: Chinese whenever
 * the game is not localized, otherwise picked by the language, where a Chinese system gets
 * English.
 */
namespace Crumbhollow.Game.Tests;

public sealed class LocaleTests
{
    [Theory]
    [InlineData(false, SystemLanguage.English, "坚果")]
    [InlineData(true, SystemLanguage.Chinese, "Corn")]
    [InlineData(true, SystemLanguage.Ukrainian, "Орех")]
    public void Texts_are_Chinese_unless_the_game_is_localized(bool isLocalized, SystemLanguage system, string expected)
    {
        using Playground game = new Playground(new() { Language = system }, new(isLocalized)).EnterMenu();
        Assert.Equal(expected, new LocaleString("cornItemName").Value);

        Assert.Equal("", new LocaleString("nothing").Value);
        Assert.True(game.HasLogged("Nullref: LocaleString(nothing)"));
    }
}
