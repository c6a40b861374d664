namespace Crumbhollow.Game.Tests;

/// <summary>
/// What the real mouse can act on is what its nose is at: each thing comes into reach as the mouse walks up to it, once its nose
/// is near enough to any part of it, and not from farther off. What a press would act on is ringed.
/// </summary>
public sealed class ReachTests
{
    /// <summary>
    /// How far short of a thing the mouse may still be when the thing comes into reach: three eighths of its length. The mouse
    /// senses from its middle, so a part of a thing that lies to one side of its path comes into reach a little sooner than
    /// the part that it walks at.
    /// </summary>
    private const float Farthest = 0.75f;

    public static TheoryData<ItemType> Kinds => [.. ItemTuning.Facts.Keys];

    private static Vector3 Mouth(Playground game) => game.Player.Require<PlayerPicker>().slotToPick.Position;

    private static ReachMarker Marker(Playground game) => game.Player.Require<ReachMarker>();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_item_comes_into_reach_as_the_nose_reaches_either_end_or_either_side_of_it(ItemType kind)
    {
        using Playground game = Sandbox.Begin(frameRate: 60);
        SceneObject item = ItemTemplates.Of(kind).Instantiate(default, Rotations.Yaw(30));
        Mesh mesh = item.Require<MeshRenderer>().Mesh;
        PlayerPicker picker = game.Player.Require<PlayerPicker>();

        foreach (Vector3 side in (Vector3[])[Vectors.Right, -Vectors.Right, Vectors.Forward, -Vectors.Forward])
        {
            Vector3 way = item.Rotation.Turn(side);
            Vector3 edge = item.Position + way * MathF.Max(Vector3.Dot(mesh.Bounds.Max, side), Vector3.Dot(mesh.Bounds.Min, side)) * item.Scale.X;
            Approach(game, edge + way * 4, edge, () => picker.ItemToPick()?.Owner == item);
            Assert.InRange(Gap(BodyOf(game), mesh, item.ToWorld), 0, Farthest);
        }
    }

    [Theory]
    [InlineData(ItemType.Branch)]
    [InlineData(ItemType.Hay)]
    [InlineData(ItemType.Paper)]
    public void A_long_or_wide_item_beside_the_shoulder_is_in_reach_and_so_is_its_far_end_under_the_nose(ItemType kind)
    {
        using Playground game = Sandbox.Begin();
        SceneObject item = ItemTemplates.Of(kind).Instantiate(default, Quaternion.Identity);
        Bounds bounds = item.Require<MeshRenderer>().Bounds;
        PlayerPicker picker = game.Player.Require<PlayerPicker>();

        // Side by side, a hand's breadth apart, the item reaching from the shoulder back along the flank.
        game.Move(new(new(0.35f, 0, bounds.Min.Z - 0.75f), 90), LocationType.Forest);
        game.Seconds(0.3f);
        Assert.Same(item, picker.ItemToPick()?.Owner);

        // Facing across it, with only the tip of the nose over its far end.
        game.Move(new(new(bounds.Max.X - 0.1f, 0, bounds.Min.Z - 1.2f), 0), LocationType.Forest);
        game.Seconds(0.3f);
        Assert.Same(item, picker.ItemToPick()?.Owner);
    }

    [Theory]
    [InlineData(ItemType.Corn, 0)]
    [InlineData(ItemType.MushroomGood, 2)]
    public void A_food_pile_comes_into_reach_as_the_nose_reaches_its_tray(ItemType kind, int level)
    {
        using Playground game = Playground.Playing().WithoutQuests().WithoutWildlife();
        game.Build(ConstructionType.Forest_Storage, level);
        game.Stock(kind, 10);
        StorageHeap heap = World.FindAll<StorageHeap>().Single(heap => heap.type == kind);
        Mesh tray = PileModels.Tray(ConstructionType.Forest_Storage, level);
        PlayerEater eater = game.Player.Require<PlayerEater>();
        Vector3 pile = heap.Owner.Position, room = game.Layout.Hole.Storage.Volume.Centre.WithY(pile.Y);
        Vector3 way = (room - pile).WithY(0).Normalized();

        Approach(game, pile + way * 7, pile, () => eater.ChooseHeapToEat() == heap);

        Assert.InRange(Gap([Mouth(game).WithY(0)], tray, vertex => heap.Owner.ToWorld(vertex).WithY(0)), 0, Farthest);
        Assert.Contains(heap.Owner, Marker(game).Ringed);
    }

    /// <summary>
    /// Going in and out by the door shrinks what lies outside and grows it back, a stored item goes back to its pool, and an
    /// eaten one is laid again: afterwards every acorn by the door still comes into reach as the mouse walks at it.
    /// </summary>
    [Fact]
    public void After_storing_and_eating_and_passing_the_door_each_acorn_by_the_door_comes_into_reach()
    {
        using Playground game = Playground.Playing().WithoutWildlife();
        Opening door = game.Layout.Hole.FrontDoor.Outside;
        Vector3 outside = door.Landing.Position;
        PlayerPicker picker = game.Player.Require<PlayerPicker>();
        List<Item> ByTheDoor(ItemType kind) => [.. World.FindAll<Item>()
            .Where(item => item.Type == kind && item.Rend.Enabled && item.Owner.Position.DistanceTo(outside) < 20)
            .OrderBy(item => item.Owner.Position.DistanceTo(outside))];

        game.Fetch(ByTheDoor(ItemType.MushroomGood)[0]);
        game.Pass(door);
        game.Store(game.Carried!);
        game.Seconds(20);
        game.Pass(game.Layout.Hole.FrontDoor.Inside);
        Item meal = game.Fetch(ByTheDoor(ItemType.Corn)[0]);
        game.Press(Key.E);
        game.Press(Key.R);
        game.Seconds(1.5f);
        Assert.False(meal.Owner.IsActiveInHierarchy && meal.Owner.Position.DistanceTo(game.Player.Position) < 3);

        List<Item> acorns = ByTheDoor(ItemType.Corn);
        Assert.True(acorns.Count >= 4, $"Only {acorns.Count} acorns lie by the door.");
        foreach (Item acorn in acorns)
        {
            game.Until(() => acorn.Owner.Require<Collider>().Enabled, seconds: 2);
            Vector3 at = acorn.Owner.Position;
            Approach(game, at + (outside - at).WithY(0).Normalized() * 4, at, () => picker.ItemToPick(item => item == acorn) is not null);
            Assert.Contains(acorn.Owner, Marker(game).Ringed);
        }
    }

    [Fact]
    public void The_pond_and_the_stream_come_into_reach_as_the_nose_reaches_the_water_s_edge()
    {
        using Playground game = Playground.Playing(() => Managers.player.drinkAbilityCooldown = 300).WithoutQuests().WithoutWildlife();
        Func<Vector2, float> toWater = game.Layout.ToWater!;
        PlayerEater eater = game.Player.Require<PlayerEater>();
        Patch pond = game.Layout.Areas.SelectMany(area => area.Water).MaxBy(water => water.Radius);
        // Half-way between two of the places to drink along the stream, which follow its middle.
        Vector3[] stream = [.. game.Layout.Areas.SelectMany(area => area.Water).Where(water => water.Radius < 5).Select(water => water.Centre)];
        (Vector3 one, Vector3 other) = stream.SelectMany(one => stream, (one, other) => (one, other))
            .First(pair => pair.one.DistanceTo(pair.other) > 20 && toWater(((pair.one + pair.other) / 2).OnMap()) < -1);
        Vector3 between = (one + other) / 2, across = Vector3.Cross(other - one, Vectors.Up).Normalized();

        foreach ((Vector3 water, Vector3 way) in ((Vector3, Vector3)[])[(pond.Centre, Vectors.Right), (between, across), (between, -across)])
        {
            Vector3 edge = water;
            while (toWater(edge.OnMap()) < 0)
                edge += way * 0.1f;
            Approach(game, edge + way * 5, edge - way, eater.CanDrink);
            Assert.InRange(ToEdge(toWater, Mouth(game).OnMap()), 0, Farthest);
            Assert.Contains(Marker(game).Ringed, ringed => ringed.TryGet(out Water? _));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cat_s_bowl_and_a_hole_in_the_ice_come_into_reach_as_the_nose_reaches_their_rim(bool isCottage)
    {
        using Playground game = Playground.Playing(() =>
        {
            Managers.player.drinkAbilityCooldown = 300;
            if (isCottage)
                Managers.player.CurLocation = LocationType.House;
            else
                Managers.season.curSeason = SeasonType.Winter;
        }).WithoutQuests().WithoutWildlife();
        PlayerEater eater = game.Player.Require<PlayerEater>();
        Patch water = game.Layout.Areas.SelectMany(area => area.Water).MinBy(water => water.Centre.DistanceTo(game.Player.Position));
        float rim = isCottage ? 4 : 2.9f;
        Vector3 way = isCottage ? -Vectors.Right : Vectors.Right;

        Approach(game, water.Centre + way * (rim + 5), water.Centre, eater.CanDrink);

        Assert.InRange(Mouth(game).WithY(0).DistanceTo(water.Centre.WithY(0)) - rim, 0, Farthest);
    }

    [Fact]
    public void The_rings_show_what_E_would_take_and_what_R_would_eat_and_go_while_the_mouse_carries_or_eats()
    {
        using Playground game = Sandbox.Begin();
        ReachMarker marker = Marker(game);
        Assert.Empty(marker.Ringed);

        // The acorn comes near first, so R would eat it; the twig lies nearer, so E would take it.
        SceneObject acorn = ItemTemplates.Of(ItemType.Corn).Instantiate(new(1.5f, 0, 0.5f), Quaternion.Identity);
        game.Frames(2);
        SceneObject twig = ItemTemplates.Of(ItemType.Branch).Instantiate(new(0, 0, 1.5f), Quaternion.Identity);
        game.Frames(2);
        Assert.Equal([twig, acorn], marker.Ringed);
        Assert.All(marker.rings.Take(2), ring => Assert.True(ring.IsActiveInHierarchy));

        game.Press(Key.E);
        Assert.Same(twig, game.Carried?.Owner);
        Assert.Empty(marker.Ringed);
        Assert.All(marker.rings, ring => Assert.False(ring.IsActiveInHierarchy));

        game.Press(Key.E);
        Assert.Equal([twig, acorn], marker.Ringed);
        game.Press(Key.R);
        Assert.Empty(marker.Ringed);
        game.Seconds(1.2f);
        Assert.Equal([twig], marker.Ringed);
    }

    [Fact]
    public void A_ring_lies_on_what_its_thing_rests_on_though_the_mouse_walks_through_it()
    {
        // The cottage's plates are only to be seen: the cheese on one lies above the table that the mouse walks on.
        using Playground game = Playground.Playing(() => Managers.player.CurLocation = LocationType.House).WithoutWildlife().WithoutQuests();
        Item cheese = World.FindAll<Item>().First(item => item is Food && item.Owner.Position.Y > 10 &&
            Physics.RayCast(item.Owner.Position + Vectors.Up * 0.5f, -Vectors.Up, 1.5f, LayerMask.Of(Layers.Terrain, Layers.Floor), out Hit under) &&
            under.Point.Y < item.Owner.Position.Y - 0.05f);
        game.Until(() => cheese.Owner.Require<Collider>().Enabled, seconds: 2);
        Vector3 at = cheese.Owner.Position;
        Approach(game, at - Vectors.Forward * 3, at, () => game.Player.Require<PlayerPicker>().ItemToPick(item => item == cheese) is not null);

        ReachMarker marker = Marker(game);
        int ringed = marker.Ringed.ToList().IndexOf(cheese.Owner);
        Assert.True(ringed >= 0, $"The cheese at {cheese.Owner.Position} is not ringed; the mouse is at {game.Player.Position}, ringed {string.Join(",", marker.Ringed.Select(r => r.Name))}.");
        Assert.True(marker.rings[ringed].Position.Y > cheese.Owner.Position.Y, $"The ring lies below the cheese, at {marker.rings[ringed].Position.Y}.");
    }

    [Fact]
    public void Ringing_what_is_in_reach_costs_a_steady_frame_nothing()
    {
        using Playground game = Sandbox.Begin();
        ItemTemplates.Of(ItemType.Corn).Instantiate(new(0.5f, 0, 1.5f), Quaternion.Identity);
        ItemTemplates.Of(ItemType.Branch).Instantiate(new(-0.5f, 0, 1.5f), Rotations.Yaw(40));
        FindTemplates.Ruinable(RuinItemType.RuinItem4).Instantiate(new(0, 0, -2), Quaternion.Identity).Require<RuinItem>().OnRespawn();
        game.Seconds(1);
        Assert.Equal(3, Marker(game).Ringed.Count());

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_thing_to_gnaw_or_dig_is_ringed_while_its_button_is_offered()
    {
        using Playground game = Sandbox.Begin();
        ReachMarker marker = Marker(game);
        SceneObject carton = FindTemplates.Ruinable(RuinItemType.RuinItem4).Instantiate(new(0, 0, 2.2f), Quaternion.Identity);
        carton.Require<RuinItem>().OnRespawn();
        game.Frames(2);
        Assert.NotNull(game.Control<RuinButton>());
        Assert.Equal([carton], marker.Ringed);

        carton.Position = new(0, 0, 5);
        game.Frames(2);
        Assert.Null(game.Control<RuinButton>());
        Assert.Empty(marker.Ringed);

        SceneObject drift = FindTemplates.SnowHeap.Instantiate(new(0, 0, 3.6f), Quaternion.Identity);
        game.Frames(2);
        Assert.NotNull(game.Control<DiggButton>());
        Assert.Equal([drift], marker.Ringed);
    }

    [Fact]
    public void The_site_of_a_building_that_can_still_rise_is_ringed_while_the_mouse_stands_at_it()
    {
        using Playground game = Playground.Playing().WithoutQuests().WithoutWildlife();
        ConstructionSite site = World.FindAll<ConstructionSite>().First(site => site.Type == ConstructionType.Forest_Heart_Statue);
        game.VisitSite(ConstructionType.Forest_Heart_Statue);
        Assert.NotNull(game.Control<OpenBuildingWindowButton>());
        Assert.Equal([site.myTrigger.Owner], Marker(game).Ringed);

        game.Build(ConstructionType.Forest_Heart_Statue);
        game.Put(new(game.Layout.Hole.Storage.Volume.Centre));
        game.VisitSite(ConstructionType.Forest_Heart_Statue);
        Assert.Empty(Marker(game).Ringed);
    }

    /// <summary>Walks the mouse from one point towards another until something is in reach, and stops it there.</summary>
    private static void Approach(Playground game, Vector3 from, Vector3 to, Func<bool> isInReach)
    {
        // As a screen would show it, for what the mouse senses is a frame behind where it is.
        game.FrameRate = 60;
        if (Physics.RayCast(from + Vectors.Up * 50, -Vectors.Up, 100, LayerMask.Of(Layers.Terrain, Layers.Floor), out Hit ground))
            from = ground.Point;
        game.Move(Spot.Facing(from, to), Managers.player.CurLocation);
        game.Seconds(0.5f);
        Assert.False(isInReach(), $"It is in reach from {from}.");
        Devices.ReportKey(Key.W, true);
        bool reached = game.TryUntil(isInReach, seconds: 3);
        Devices.ReportKey(Key.W, false);
        Assert.True(reached, $"It never came into reach, walking from {from} to {game.Player.Position}.");
    }

    /// <summary>Points along the middle of the mouse, from its rump to its nose, and along its flanks.</summary>
    private static Vector3[] BodyOf(Playground game)
    {
        Vector3 mouth = Mouth(game);
        SceneObject mouse = game.Player;
        return [mouth, .. ((Vector3[])[new(0, 0.5f, -0.9f), new(0.5f, 0.5f, -0.4f), new(-0.5f, 0.5f, -0.4f), new(0.45f, 0.5f, 0.3f),
            new(-0.45f, 0.5f, 0.3f), new(0, 0.8f, 0.8f)]).Select(mouse.ToWorld)];
    }

    /// <summary>How far a point on land is from the nearest water, looked for all round it.</summary>
    private static float ToEdge(Func<Vector2, float> toWater, Vector2 point)
    {
        if (toWater(point) <= 0)
            return toWater(point);
        for (float distance = 0.02f; ; distance += 0.02f)
            for (int i = 0; i < 64; i++)
                if (toWater(point + new Vector2(MathF.Cos(i * MathF.Tau / 64), MathF.Sin(i * MathF.Tau / 64)) * distance) <= 0)
                    return distance;
    }

    /// <summary>How far the nearest of some points is from the nearest corner of what a mesh shows where it is placed.</summary>
    private static float Gap(Vector3[] points, Mesh mesh, Func<Vector3, Vector3> placed)
    {
        float nearest = float.MaxValue;
        foreach (PackedVertex vertex in mesh.Vertices)
            foreach (Vector3 point in points)
                nearest = MathF.Min(nearest, placed(vertex.Position).DistanceTo(point));
        return nearest;
    }
}
