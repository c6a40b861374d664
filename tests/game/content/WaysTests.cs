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
            Check(way.Outside, away: 8, offsets: [-6, -4, -2.5f, 2.5f, 4, 6]);
            Check(way.Inside, away: 8, offsets: [-4, -2.5f, 2.5f, 4]);
        }
        Check(game.Layout.Crack, away: 8, offsets: [-6, -4, -2.5f, 2.5f, 4, 6]);
        // Along the wall, from well beyond the side of the mouth.
        Check(game.Layout.Crack, away: 1.5f, offsets: [-8, 8]);
        Check(hole.FrontDoor.Outside, away: 1.5f, offsets: [-8, 8]);
        // From out to one side, aiming at the opening and hitting the wall a little beside it.
        foreach (Opening opening in (Opening[])[hole.FrontDoor.Outside, game.Layout.Crack])
            foreach (float away in (float[])[1.5f, 2.5f, 3.5f])
                foreach (float offset in (float[])[4, 6, 8])
                    foreach (float aim in (float[])[2, 2.5f, 3.5f])
                        foreach (float sign in (float[])[-1, 1])
                            CheckSlant(opening, away, sign * offset, sign * aim);
        Assert.Empty(missed);

        void CheckSlant(Opening opening, float away, float offset, float aim)
        {
            Spot threshold = opening.Threshold;
            Vector3 side = threshold.Rotation.Turn(Vectors.Right);
            Vector3 start = threshold.Ahead(away).Position + side * offset, target = threshold.Position + side * aim;
            if (Physics.RayCast(start + Vectors.Up * 6, -Vectors.Up, 12, [Layers.Terrain, Layers.Floor], out Hit ground))
                start = ground.Point;
            game.Put(Spot.Facing(start, target.WithY(start.Y)), opening.Location);
            isOffered = false;
            float highest = float.MinValue;
            void Climb() => highest = MathF.Max(highest, game.Player.Position.Y - threshold.Position.Y);
            game.FrameEvent += Climb;
            game.Hold(Key.W, 3);
            game.FrameEvent -= Climb;
            // Close beside some openings the ground itself stands higher, as over a trunk's roots.
            if (!isOffered || highest - MathF.Max(start.Y - threshold.Position.Y, 0) > 1.5f)
                missed.Add($"{opening.Location} at {threshold.Position}, from {away} out and {offset} aside, aiming {aim} aside: "
                    + $"{(isOffered ? "" : "not offered, ")}rose {highest:0.0}");
        }

        // Some steps out from the wall and some way to one side, it runs at the wall, or along it towards the opening.
        void Check(Opening opening, float away, float[] offsets)
        {
            Spot threshold = opening.Threshold;
            foreach (float offset in offsets)
            {
                Vector3 start = threshold.Ahead(away).Position + threshold.Rotation.Turn(Vectors.Right) * offset;
                if (Physics.RayCast(start + Vectors.Up * 6, -Vectors.Up, 12, [Layers.Terrain, Layers.Floor], out Hit ground))
                    start = ground.Point;
                float yaw = away > 2 ? threshold.Yaw + 180 : Spot.Facing(start, threshold.Ahead(away).Position).Yaw;
                game.Put(new(start, yaw), opening.Location);
                isOffered = false;
                float highest = float.MinValue;
                void Climb() => highest = MathF.Max(highest, game.Player.Position.Y - threshold.Position.Y);
                game.FrameEvent += Climb;
                game.Hold(Key.W, away > 2 ? 2.5f : 3);
                game.FrameEvent -= Climb;
                if (!isOffered || (away > 2 && highest > 1.5f))
                    missed.Add($"{opening.Location} at {threshold.Position}, {offset} aside: {(isOffered ? "" : "not offered, ")}"
                        + $"rose {highest:0.0}");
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
