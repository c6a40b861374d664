namespace Crumbhollow.Game.Tests;

/// <summary>Finding the ways in and out, as a new player looks for them.</summary>
public sealed class WaysTests
{
    [Theory]
    [InlineData(LocationType.Forest)]
    [InlineData(LocationType.House)]
    public void Running_at_the_wall_beside_an_opening_takes_the_mouse_into_it_rather_than_up_the_wall(LocationType side)
    {
        using Playground game = Playground.Playing(() => Managers.player.CurLocation = side).WithoutWildlife().WithoutQuests();
        Hole hole = game.Layout.Hole;
        foreach (ConstructionType tunnel in hole.Tunnels.Keys)
            game.Build(tunnel);
        PlayerTeleporter teleporter = game.Player.Require<PlayerTeleporter>();
        bool isOffered = false;
        teleporter.NearTeleportEvent += point => isOffered |= point is not null;
        game.FrameEvent += () => isOffered |= teleporter.CanChangeScene();

        var missed = new List<string>();
        foreach (Passage way in hole.Tunnels.Values.Append(hole.FrontDoor))
        {
            Check(way.Outside, offsets: [-6, -4, -2.5f, 2.5f, 4, 6]);
            Check(way.Inside, offsets: [-4, -2.5f, 2.5f, 4]);
        }
        Check(game.Layout.Crack, offsets: [-6, -4, -2.5f, 2.5f, 4, 6]);
        Assert.Empty(missed);

        // Eight steps out from the wall and some way to one side, it runs straight at the wall.
        void Check(Opening opening, float[] offsets)
        {
            Spot threshold = opening.Threshold;
            foreach (float offset in offsets)
            {
                Vector3 start = threshold.Ahead(8).Position + threshold.Rotation.Turn(Vectors.Right) * offset;
                if (Physics.RayCast(start + Vectors.Up * 6, -Vectors.Up, 12, [Layers.Terrain, Layers.Floor], out Hit ground))
                    start = ground.Point;
                game.Put(new(start, threshold.Yaw + 180), opening.Location);
                isOffered = false;
                float highest = float.MinValue;
                void Climb() => highest = MathF.Max(highest, game.Player.Position.Y - threshold.Position.Y);
                game.FrameEvent += Climb;
                game.Hold(Key.W, 2.5f);
                game.FrameEvent -= Climb;
                if (!isOffered || highest > 1.5f)
                    missed.Add($"{opening.Location} at {threshold.Position}, {offset} aside: {(isOffered ? "" : "not offered, ")}rose {highest:0.0}");
            }
        }
    }

    [Theory]
    [InlineData(LocationType.ForestHole_Lobby)]
    [InlineData(LocationType.House_Lobby)]
    public void A_mouse_that_wakes_at_home_sees_the_way_out_before_it_moves(LocationType lobby)
    {
        using Playground game = Playground.Playing(() => Managers.player.CurLocation = lobby).WithoutWildlife().WithoutQuests();
        game.Put(game.Layout.Hole.Piles.Values.First());
        game.Player.Require<DamageTaker>().TakeDamage(this, 1000, isAttack: false);
        game.Until(() => !Managers.player.IsDead && Time.Scale > 0);
        game.Seconds(1);

        Vector3 door = Camera.Main!.ToScreen(game.Layout.Hole.FrontDoor.Inside.Threshold.Position + Vectors.Up * 2);
        Assert.InRange(door.X, 0.2f * App.ScreenSize.X, 0.8f * App.ScreenSize.X);
        Assert.InRange(door.Y, 0, App.ScreenSize.Y);
        Assert.True(door.Z > 0);
    }
}
