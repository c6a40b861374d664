/*
 * Drives the mouse about at random from several starts on both sides, at a low and a high frame
 * rate. After each dash there must be ground below it, after each run it must still be able to get
 * away, and on every frame the camera must have a clear view of it.
 */
namespace Crumbhollow.Game.Tests;

public sealed class RoamingTests
{
    [Theory]
    [InlineData(LocationType.Forest, 15)]
    [InlineData(LocationType.Forest, 60)]
    [InlineData(LocationType.House_Lobby, 15)]
    [InlineData(LocationType.House_Lobby, 60)]
    public void A_mouse_running_wild_is_never_lost_or_wedged_and_the_camera_keeps_it_in_sight(LocationType side, int frameRate)
    {
        using Playground game = Playground.Playing(() => Managers.player.CurLocation = side).WithoutWildlife();
        game.FrameRate = frameRate;
        game.Player.Require<PlayerEater>().Enabled = game.Player.Require<PlayerSleeper>().Enabled = false;
        CharacterController body = game.Player.Require<CharacterController>();
        game.FrameEvent += () => AssertInSight(body.Centre);
        // Seeded with the frame rate, so a failing run can be repeated with the same choices.
        var random = new Random(frameRate);

        foreach (Spot start in game.Layout.Areas.Select(area => area.Forage[0].Spot).Append(game.Layout.Hole.Spawn))
        {
            game.Put(start);
            for (int dash = 0; dash < 50; dash++)
            {
                // One dash in four turns by a random amount, and one in ten goes backwards.
                Devices.Stick = new(random.Next(4) == 0 ? random.NextSingle() * 2 - 1 : 0, random.Next(10) == 0 ? -1 : 1);
                Input.isJumpPressed = random.Next(5) == 0;
                game.Seconds(1);
                Assert.True(Physics.SphereCast(body.Centre, 0.1f, -Vectors.Up, 80, LayerMask.Everything, out _), $"Lost at {body.Centre}.");
            }

            Vector3 end = body.Centre;
            Devices.Stick = new(0.3f, 1);
            // The slight turn lets a free mouse slide off a wall it faces; one that cannot get 3
            // away is wedged.
            Assert.True(game.TryUntil(() => body.Centre.DistanceTo(end) > 3), $"Wedged at {end}.");
            Devices.Stick = default;
        }
    }

    private static void AssertInSight(Vector3 mouse)
    {
        Vector3 toCamera = Camera.Main!.Owner.Position - mouse;
        if (!Sight.IsClear(mouse, 0, toCamera, toCamera.Length() + 0.1f, [Layers.Terrain, Layers.Floor, Layers.Barrier]))
            Assert.Fail($"The camera is in a wall at {mouse}.");
        // The field of view is a full angle, so the mouse may be at most half of it off the
        // camera's axis.
        if (Camera.Main.Owner.Forward.AngleTo(-toCamera) > Camera.Main.FieldOfView / 2)
            Assert.Fail($"The camera has lost the mouse at {mouse}.");
    }
}
