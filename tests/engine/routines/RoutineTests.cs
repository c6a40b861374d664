/*
 * Checks which clock ends a wait and what ends a routine early. Then wraps a wait and an action in
 * a routine, Idle hosts it, and the stage runs frames until the action has recorded its moment or
 * the time is up.
 */
namespace Crumbhollow.Engine.Tests;

public sealed class RoutineTests
{
    /// <summary>
    /// At 50 frames a second, one second ends in frame 50 and two nested ones in frame 100. With
    /// time stopped, null means that the wait was still going after 200 frames.
    /// </summary>
    [Theory]
    [InlineData("game", 1, 50)]
    [InlineData("real", 1, 50)]
    [InlineData("step", 1, 1)]
    [InlineData("nested", 1, 100)]
    [InlineData("game", 0, null)]
    [InlineData("step", 0, null)]
    [InlineData("real", 0, 50)]
    [InlineData("frame", 0, 1)]
    public void A_wait_ends_by_its_own_clock(string clock, float timeScale, int? endsInFrame)
    {
        using var stage = new Stage();
        Time.Scale = timeScale;
        Wait wait = clock switch
        {
            "game" => Wait.Seconds(1),
            "real" => Wait.RealSeconds(1),
            "step" => Wait.PhysicsStep,
            "nested" => Wait.For([Wait.Seconds(1), Wait.Seconds(1)]),
            _ => Wait.Frame,
        };
        int? ended = null;
        stage.Add(new Idle()).StartRoutine(Then(wait, () => ended = (int)Time.Frame));
        stage.Frames(200);
        Assert.Equal(endsInFrame, ended);
    }

    [Fact]
    public void Deactivating_the_object_ends_a_routine_for_good_but_disabling_its_host_does_not()
    {
        using var stage = new Stage();
        Idle hidden = stage.Add(new Idle()), disabled = stage.Add(new Idle());
        List<string> ended = [];
        hidden.StartRoutine(Then(Wait.Seconds(1), () => ended.Add("hidden")));
        disabled.StartRoutine(Then(Wait.Seconds(1), () => ended.Add("disabled")));

        disabled.Enabled = false;
        hidden.Owner.IsActive = false;
        // Active again before any frame runs, yet the routine must not resume.
        hidden.Owner.IsActive = true;
        stage.Seconds(2);
        Assert.Equal(["disabled"], ended);
    }

    /// <summary>
    /// The action runs only when the routine is resumed after its wait, so a routine that was ended
    /// never reaches it.
    /// </summary>
    private static IEnumerable<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private sealed class Idle : Component;
}
