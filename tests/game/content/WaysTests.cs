namespace Crumbhollow.Game.Tests;

/// <summary>Finding the ways in and out, as a new player looks for them.</summary>
public sealed class WaysTests
{
    [Theory]
    [InlineData(LocationType.Forest)]
    [InlineData(LocationType.House)]
    public void Running_at_the_wall_beside_an_opening_takes_the_mouse_into_it_rather_than_up_the_wall(LocationType side)
    {
        using Playground game = WithEveryTunnel(side);
        Hole hole = game.Layout.Hole;
        PlayerTeleporter teleporter = game.Player.Require<PlayerTeleporter>();
        bool isOffered = false;
        teleporter.NearTeleportEvent += point => isOffered |= point is not null;
        game.FrameEvent += () => isOffered |= teleporter.CanChangeScene();

        var missed = new List<string>();
        foreach (Passage way in hole.WaysOut)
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
        Assert.True(missed.Count == 0, string.Join('\n', missed));

        void CheckSlant(Opening opening, float away, float offset, float aim)
        {
            Spot threshold = opening.Threshold;
            Vector3 side = threshold.Rotation.Turn(Vectors.Right);
            Vector3 start = Grounded(threshold.Ahead(away).Position + side * offset), target = threshold.Position + side * aim;
            // Close beside some openings the ground itself stands higher, as over a trunk's roots.
            Run(opening, Spot.Facing(start, target.WithY(start.Y)), 3, MathF.Max(start.Y - threshold.Position.Y, 0) + 1.5f,
                $"from {away} out and {offset} aside, aiming {aim} aside");
        }

        // Some steps out from the wall and some way to one side, it runs at the wall, or along it towards the opening.
        void Check(Opening opening, float away, float[] offsets)
        {
            Spot threshold = opening.Threshold;
            foreach (float offset in offsets)
            {
                Vector3 start = Grounded(threshold.Ahead(away).Position + threshold.Rotation.Turn(Vectors.Right) * offset);
                float yaw = away > 2 ? threshold.Yaw + 180 : Spot.Facing(start, threshold.Ahead(away).Position).Yaw;
                Run(opening, new(start, yaw), away > 2 ? 2.5f : 3, away > 2 ? 1.5f : float.PositiveInfinity, $"{offset} aside");
            }
        }

        // Runs from the spot, and tells whether the way was offered and the mouse kept below the height given.
        void Run(Opening opening, Spot from, float seconds, float highestAllowed, string how)
        {
            Spot threshold = opening.Threshold;
            game.Put(from, opening.Location);
            isOffered = false;
            float highest = float.MinValue;
            void Climb() => highest = MathF.Max(highest, game.Player.Position.Y - threshold.Position.Y);
            game.FrameEvent += Climb;
            game.Hold(Key.W, seconds);
            game.FrameEvent -= Climb;
            if (!isOffered || highest > highestAllowed)
                missed.Add($"{opening.Location} at {threshold.Position}, {how}: {(isOffered ? "" : "not offered, ")}rose {highest:0.0}");
        }

        static Vector3 Grounded(Vector3 point) =>
            Physics.RayCast(point + Vectors.Up * 6, -Vectors.Up, 12, [Layers.Terrain, Layers.Floor], out Hit ground) ? ground.Point : point;
    }

    [Theory]
    [InlineData(LocationType.ForestHole_Lobby)]
    [InlineData(LocationType.House_Lobby)]
    public void Running_at_the_wall_beside_a_passage_between_rooms_takes_the_mouse_through_it(LocationType lobby)
    {
        using Playground game = InQuietHole(lobby);
        Hole hole = game.Layout.Hole;
        var missed = new List<string>();
        foreach (Mouth mouth in hole.Mouths)
        {
            LocationType room = RoomAt(mouth);
            Vector3 right = mouth.Spot.Rotation.Turn(Vectors.Right);
            // A little wide of the mouth, heading straight at the wall or turned a little either way.
            foreach (float aside in (float[])[-2.5f, -1, 1, 2.5f])
                foreach (float turn in (float[])[-15, 0, 15])
                    Walk(On(mouth.Spot.Ahead(9).Position + right * Beyond(aside)), turn, $"{aside} beyond the side of the mouth");
            // Turned well aside, from where a player who means to go through would stand, and aimed at the wall close beside the
            // mouth: within a body length of it, or, heading towards it, a little further, in the nook where the room's wall meets
            // the jamb or the corner of the passage.
            foreach (float aside in (float[])[-2.5f, -2, -1, 1, 2, 2.5f])
                foreach (float turn in (float[])[-45, -30, 30, 45])
                {
                    bool isTowards = MathF.Sign(turn) == MathF.Sign(aside);
                    if (!isTowards && MathF.Abs(aside) > 2)
                        continue;
                    Vector3 aim = Unguided(mouth.Spot.Ahead(8).Position + right * Beyond(aside) + Vectors.Up, -mouth.Spot.Forward, 12)
                        ?? throw new InvalidOperationException($"There is no wall beside the mouth at {mouth.Spot.Position}.");
                    Vector3 heading = Rotations.Yaw(mouth.Spot.Yaw + 180 + turn).Turn(Vectors.Forward);
                    // As far back as there is room for, and no further than the straight walks start.
                    float back = MathF.Min(9, (Unguided(aim - heading * 0.1f, -heading, 20)?.DistanceTo(aim) ?? 20) - 2.5f);
                    // In a round room, close beside the mouth and heading towards it, the mouse is already running along the wall;
                    // and heading away from it, just past the jamb, it would stand inside the jamb.
                    if (back >= 3)
                        Walk(On(aim - heading * back), turn, $"aimed {aside} beyond the side of the mouth from {back:0.0} back");
                }
            // Out of the passage, and a quarter turn to run along the wall either way.
            foreach (Key key in (Key[])[Key.A, Key.D])
            {
                game.Put(On(mouth.Spot.Ahead(-4).Position) with { Yaw = mouth.Spot.Yaw });
                Devices.ReportKey(Key.W, true);
                game.Until(() => Where().Out > 1.5f, seconds: 4);
                game.Hold(key, 0.55f);
                game.Hold(Key.W, 3);
                if (Where().Out < 0.5f && MathF.Abs(Where().Aside) < mouth.HalfWidth)
                    missed.Add($"{room}, led back in after turning along the wall with {key} on coming out: ended {Ended()}");
            }

            void Walk(Spot start, float turn, string how)
            {
                game.Put(start with { Yaw = mouth.Spot.Yaw + 180 + turn }, room);
                Playground.Sustain();
                game.Hold(Key.W, 6);
                if (Managers.player.CurLocation == room)
                    missed.Add($"{room}, {how} and turned {turn}: ended {Ended()}");
            }

            float Beyond(float aside) => MathF.CopySign(mouth.HalfWidth + MathF.Abs(aside), aside);

            (float Aside, float Out) Where()
            {
                Vector3 mouse = game.Player.Position - mouth.Spot.Position;
                return (Vector3.Dot(mouse, right), Vector3.Dot(mouse, mouth.Spot.Forward));
            }
            string Ended() => $"{Where().Aside:0.0} aside of the middle of the mouth and {Where().Out:0.0} out from it";
        }
        Assert.True(missed.Count == 0, string.Join('\n', missed));

        // Where a ray meets the walls, as if there were no unseen cheeks at the mouths.
        Vector3? Unguided(Vector3 from, Vector3 direction, float length)
        {
            SceneObject mouths = World.Find("Mouths")!;
            mouths.IsActive = false;
            bool isMet = Physics.RayCast(from, direction, length, [Layers.Floor, Layers.Barrier, Layers.Terrain], out Hit hit);
            mouths.IsActive = true;
            return isMet ? hit.Point : null;
        }

        LocationType RoomAt(Mouth mouth) => hole.Rooms.First(room => room.Volume.Grown(2).Contains(mouth.Spot.Ahead(3).Position)).Location;
    }

    [Theory]
    [InlineData(LocationType.ForestHole_Lobby)]
    [InlineData(LocationType.House_Lobby)]
    public void Running_from_the_middle_of_a_room_to_where_things_are_kept_is_not_led_off_into_a_passage(LocationType lobby)
    {
        using Playground game = InQuietHole(lobby);
        Hole hole = game.Layout.Hole;
        var missed = new List<string>();
        // From the middle of its room, straight at each place where things are kept, built or met.
        foreach (Spot place in hole.Piles.Values.Concat(hole.Statues.Values).Append(hole.Nest).Append(hole.Spouse))
        {
            Room room = hole.Rooms.First(room => room.Volume.Grown(2).Contains(place.Position));
            game.Put(Spot.Facing(On(room.Volume.Centre.WithY(place.Position.Y)).Position, place.Position), room.Location);
            Devices.ReportKey(Key.W, true);
            game.TryUntil(() => game.Player.Position.DistanceTo(place.Position) < 2.5f, seconds: 6);
            Devices.ReportKey(Key.W, false);
            game.Frames();
            if (game.Player.Position.DistanceTo(place.Position) > 3)
                missed.Add($"{place.Position} in {room.Location}: ended at {game.Player.Position} in {Managers.player.CurLocation}");
        }
        Assert.True(missed.Count == 0, string.Join('\n', missed));
    }

    private static Spot On(Vector3 point)
    {
        Assert.True(Physics.RayCast(point + Vectors.Up * 4, -Vectors.Up, 20, [Layers.Floor, Layers.Terrain], out Hit floor));
        return new(floor.Point);
    }

    [Theory]
    [InlineData(LocationType.ForestHole_Lobby)]
    [InlineData(LocationType.House_Lobby)]
    public void A_mouse_that_wakes_at_home_sees_the_way_out_before_it_moves(LocationType lobby)
    {
        using Playground game = InQuietHole(lobby);
        game.Put(game.Layout.Hole.Piles.Values.First());
        game.Player.Require<DamageTaker>().TakeDamage(this, 1000, isAttack: false);
        game.Until(() => !Managers.player.IsDead && Time.Scale > 0);
        game.Seconds(1);

        Vector3 door = Camera.Main!.ToScreen(game.Layout.Hole.FrontDoor.Inside.Threshold.Position + Vectors.Up * 2);
        Assert.InRange(door.X, 0.2f * App.ScreenSize.X, 0.8f * App.ScreenSize.X);
        Assert.InRange(door.Y, 0, App.ScreenSize.Y);
        Assert.True(door.Z > 0);
    }

    /// <summary>In the hole's lobby, with nothing about that would chase the mouse or call it away.</summary>
    private static Playground InQuietHole(LocationType lobby) =>
        Playground.Playing(() => Managers.player.CurLocation = lobby).WithoutWildlife().WithoutQuests();

    /// <summary>On that side, or in that room, with nothing about to chase the mouse, and every tunnel of the hole dug.</summary>
    private static Playground WithEveryTunnel(LocationType place)
    {
        Playground game = InQuietHole(place);
        foreach (ConstructionType tunnel in game.Layout.Hole.Tunnels.Keys)
            game.Build(tunnel);
        return game;
    }

    [Theory]
    [InlineData(LocationType.ForestHole_Lobby)]
    [InlineData(LocationType.House_Lobby)]
    public void At_each_way_out_of_the_hole_the_name_at_the_top_says_where_it_leads(LocationType lobby)
    {
        using Playground game = WithEveryTunnel(lobby);
        Hole hole = game.Layout.Hole;
        PlayerNameDetector names = game.Player.Require<PlayerNameDetector>();
        var shown = new List<string>();
        foreach (Passage way in hole.WaysOut)
        {
            game.Put(way.Inside.Threshold.Ahead(2).Turned(180), way.Inside.Location);
            game.Seconds(0.3f);
            shown.Add(names.CurNameBeh?.Name ?? "nothing");
        }

        Assert.DoesNotContain("nothing", shown);
        Assert.True(shown.Distinct().Count() == shown.Count, string.Join(", ", shown));
    }
}
