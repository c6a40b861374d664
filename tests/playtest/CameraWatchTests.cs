/*
 * Tests the camera watch itself, and then uses it to judge the camera. CameraWatch.Look is hooked
 * to FrameEvent and gathers figures and faults while the game runs. The first test proves that a
 * hidden mouse is noticed, without which an empty fault list in the second would mean little.
 */
using Crumbhollow.Fixtures;

namespace Crumbhollow.Playtest.Tests;

[Collection(nameof(Surveyed))]
public sealed class CameraWatchTests
{
    [Fact]
    public void A_wall_that_is_only_drawn_is_seen_to_hide_the_mouse()
    {
        using Playground game = Playground.Playing().WithoutQuests();
        var watch = new CameraWatch();
        game.FrameEvent += watch.Look;
        game.Seconds(2);
        Assert.Equal(0, HiddenPercent(watch));

        Vector3 eye = Camera.Main!.Owner.Position, mouse = game.Player.Require<CharacterController>().Centre;
        // Held still, or it would dodge the wall.
        World.Find<PlayerCamera>()!.Enabled = false;
        // Stands halfway between camera and mouse and faces the camera. It gets a mesh only and no
        // collider, so the watch has to notice what is drawn.
        var wall = new SceneObject("Hiding wall")
        {
            LocalPosition = Vector3.Lerp(mouse, eye, 0.5f),
            LocalRotation = Rotations.Look(eye - mouse),
        };
        wall.Add(new MeshRenderer(new Surface().Box(default, new(4, 4, 0.2f), 0x7C5A3C, bevel: 0).ToMesh()));
        World.Add(wall);
        game.Seconds(2);

        // Two seconds in sight and two hidden make about half; the range allows for a few frames
        // either way.
        Assert.InRange(HiddenPercent(watch), 45, 55);
        Assert.Contains(watch.Faults, fault => fault.Contains("camera_hidden"));
    }

    [Theory]
    [InlineData(LocationType.Forest)]
    [InlineData(LocationType.House)]
    public void Running_on_from_every_view_up_what_stands_there_the_camera_keeps_the_mouse_in_sight(LocationType side)
    {
        using Playground game = Playground.Playing(() => Managers.player.CurLocation = side).WithoutQuests();
        var watch = new CameraWatch();
        game.FrameEvent += watch.Look;

        foreach (View view in game.Layout.Views)
        {
            game.Move(view.Spot, view.Location);
            game.Seconds(0.5f);
            // Runs on, turns aside briefly and runs on again, so that the camera also has to
            // follow a change of direction close to obstacles.
            game.Hold(Key.W, 5);
            game.Hold(Key.D, 0.5f);
            game.Hold(Key.W, 4);
        }

        // Faults pile up over all views and are checked once at the end, so a failure lists them
        // together.
        Assert.Empty(watch.Faults);
    }

    private static double HiddenPercent(CameraWatch watch)
    {
        // The figure holds one share for each scene name, so the active scene must already have
        // been watched or the lookup throws.
        var shares = (SortedDictionary<string, double>)watch.Figures.Single(figure => figure.Key == "camera_hidden").Value;
        return shares[Scenes.Active.Name];
    }
}
