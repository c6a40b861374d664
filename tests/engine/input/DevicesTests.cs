/*
 * Checks that input reported between two frames is not lost when it starts and ends there.
 */
namespace Crumbhollow.Engine.Tests;

public sealed class DevicesTests
{
    [Fact]
    public void A_press_and_release_between_two_frames_are_both_seen()
    {
        using var stage = new Stage();
        Devices.ReportKey(Key.E, true);
        Devices.ReportKey(Key.E, false);
        Devices.ReportFinger(Devices.MouseFinger, TouchPhase.Began, new(5, 5));
        Devices.ReportFinger(Devices.MouseFinger, TouchPhase.Ended, new(5, 5));

        // The key counts as pressed for this one frame. The touch is dealt out a phase per frame,
        // so its end waits for the second and the third has none.
        stage.Frames();
        Assert.True(Devices.WasPressed(Key.E));
        Assert.Equal(TouchPhase.Began, Assert.Single(Devices.Touches).Phase);
        stage.Frames();
        Assert.False(Devices.WasPressed(Key.E));
        Assert.Equal(TouchPhase.Ended, Assert.Single(Devices.Touches).Phase);
        stage.Frames();
        Assert.Empty(Devices.Touches);
    }
}
