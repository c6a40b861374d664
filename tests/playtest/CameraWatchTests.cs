using Crumbhollow.Fixtures;

namespace Crumbhollow.Playtest.Tests;

public sealed class CameraWatchTests
{
    [Fact]
    public void A_wall_that_the_camera_does_not_dodge_is_seen_to_hide_the_mouse()
    {
        using Playground game = Playground.Playing().WithoutQuests();
        var watch = new CameraWatch();
        game.FrameEvent += watch.Look;
        game.Seconds(2);
        Assert.Equal(0, HiddenPercent(watch));

        Vector3 eye = Camera.Main!.Owner.Position, mouse = game.Player.Require<CharacterController>().Centre;
        // On a layer that the camera sees through, as it does a basket or a creature.
        var wall = new SceneObject("Hiding wall")
        {
            LocalPosition = Vector3.Lerp(mouse, eye, 0.5f),
            LocalRotation = Rotations.Look(eye - mouse),
            Layer = Layers.Item,
        };
        wall.Add(new BoxCollider(new(4, 4, 0.2f)));
        World.Add(wall);
        game.Seconds(2);

        Assert.InRange(HiddenPercent(watch), 45, 55);
        Assert.Contains(watch.Faults, fault => fault.Contains("camera_hidden"));
    }

    private static double HiddenPercent(CameraWatch watch)
    {
        var shares = (SortedDictionary<string, double>)watch.Figures.Single(figure => figure.Key == "camera_hidden").Value;
        return shares[Scenes.Active.Name];
    }
}
