/*
 * Checks that one gain of experience can buy several levels, raising an event for each level and
 * then a single one for the gain.
 */
namespace Crumbhollow.Game.Tests;

public sealed class LevelingTests
{
    /// <summary>
    /// From level 4, -330 counts as 330: levels 4 and 5 cost 100 each, which leaves 130 at level 6.
    /// Beyond level 10 the last range's 200 still applies, so 450 pays for two levels and leaves
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 2, 0, 100)]
    [InlineData(4, -330, 6, 130, 200)]
    [InlineData(10, 450, 12, 50, 200)]
    public void Experience_buys_every_level_it_can_even_beyond_the_table(int level, float gain, int newLevel, float left, float need)
    {
        using var game = Playground.InMenu();
        var leveling = new LevelingData { curLevel = level, levelRanges = [new(100, 1, 5), new(200, 6, 10)] };
        leveling.InitMaxExp();
        string heard = "";
        leveling.LvlUpEvent += () => heard += "up ";
        leveling.ExpGainEvent += () => heard += "gain";

        leveling.ExpGain(gain);
        Assert.Equal((newLevel, left, need), (leveling.curLevel, leveling.curExp, leveling.maxExp));
        Assert.Equal(string.Concat(Enumerable.Repeat("up ", newLevel - level)) + "gain", heard);
    }
}
