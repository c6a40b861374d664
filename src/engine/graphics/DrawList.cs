using System.Runtime.InteropServices;

namespace Crumbhollow.Engine;

/// <summary>The first <paramref name="TriangleCount"/> triangles of a mesh, at a pose in the world.</summary>
public readonly record struct Draw(Mesh Mesh, int TriangleCount, Matrix4x4 Pose, Material Material, Matrix4x4[]? Bones = null)
    : IComparable<Draw>
{
    /// <summary>If there are any, it is drawn at each of these instead of at its pose.</summary>
    public ReadOnlyMemory<Placement> Copies { get; init; }

    /// <summary>Whether any of the list's lamps reaches it.</summary>
    public bool IsLamplit { get; init; }

    internal float Order { get; init; }

    public int CompareTo(Draw other) => Order.CompareTo(other.Order);
}

public readonly record struct LampLight(Vector3 Position, float Range, Colour Colour);

/// <summary>What a host must draw for one picture of the world, culled and in order. It is refilled for each frame.</summary>
public sealed class DrawList
{
    public const int MostLamps = 8;

    // The last lamps to make the list dim over this distance, so that none is seen to go out.
    private const float LampFade = 10;

    private readonly List<Draw> solid = [];
    private readonly List<Draw> seeThrough = [];
    private readonly List<LampLight> lamps = [];
    private List<Occluder> occluders = [];
    private List<Enclosure> enclosures = [];
    private readonly Func<Bounds, bool> isInSight;
    private Frustum frustum;

    public DrawList() => isInSight = opening => IsInSight(opening, opening.DistanceTo(View.Position));

    public Viewpoint View { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = new();
    public Shadows Shadows { get; } = new();

    /// <summary>Nothing is drawn beyond this distance.</summary>
    internal float Farthest { get; private set; }

    /// <summary>Nearest first, so that what is hidden is not shaded.</summary>
    public ReadOnlySpan<Draw> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Farthest first, so that each blends over what lies behind it.</summary>
    public ReadOnlySpan<Draw> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public ReadOnlySpan<LampLight> Lamps => CollectionsMarshal.AsSpan(lamps);

    /// <summary>Lists the running scene.</summary>
    public void Gather(Viewpoint view) =>
        Gather(view, Scenes.Active.Atmosphere, Renderer.Running, Lamp.Running, Occluder.Running, Enclosure.Running);

    internal void Gather(
        Viewpoint view, Atmosphere atmosphere, List<Renderer> renderers, List<Lamp> allLamps, List<Occluder> walls,
        List<Enclosure> rooms)
    {
        (View, Atmosphere, occluders, enclosures) = (view, atmosphere, walls, rooms);
        foreach (Occluder wall in walls)
            wall.SeeFrom(view.Position);
        frustum = new(view.WorldToClip);
        Farthest = atmosphere.Farthest(view.Far);
        Enclosure.SeeFrom(rooms, view.Position, isInSight);
        solid.Clear();
        seeThrough.Clear();
        ChooseLamps(allLamps);

        Shadows.Begin(view, atmosphere);
        foreach (Renderer renderer in renderers)
            renderer.Submit(this);
        Shadows.End();

        CollectionsMarshal.AsSpan(solid).Sort();
        CollectionsMarshal.AsSpan(seeThrough).Sort();
    }

    internal bool Sees(in Bounds bounds, float distance) => IsInSight(bounds, distance) && !IsShutAway(bounds);

    internal void Add(Draw draw, in Bounds bounds)
    {
        bool isLamplit = false;
        foreach (LampLight lamp in lamps)
            isLamplit |= bounds.DistanceTo(lamp.Position) < lamp.Range;

        // By the far side: the ground and the room that the camera is in lie behind what stands in them.
        float order = bounds.Centre.DistanceTo(View.Position) + bounds.Size.Length() / 2;
        if (draw.Material.IsSeeThrough)
            seeThrough.Add(draw with { IsLamplit = isLamplit, Order = -order });
        else
            solid.Add(draw with { IsLamplit = isLamplit, Order = order });
    }

    private bool IsInSight(in Bounds bounds, float distance) =>
        distance <= Farthest && frustum.Touches(bounds) && !IsWalledOff(bounds);

    private bool IsShutAway(in Bounds bounds)
    {
        foreach (Enclosure room in enclosures)
            if (room.Hides(bounds))
                return true;
        return false;
    }

    private bool IsWalledOff(in Bounds bounds)
    {
        foreach (Occluder wall in occluders)
            if (wall.Hides(bounds))
                return true;
        return false;
    }

    private void ChooseLamps(List<Lamp> allLamps)
    {
        lamps.Clear();
        foreach (Lamp lamp in allLamps)
        {
            var light = new LampLight(lamp.Owner.Position, lamp.Range, lamp.Colour);
            // A lamp in a room that is out of sight may still light what is in sight, through its door.
            if (!IsInSight(Bounds.Around(light.Position, new(2 * light.Range)), Gap(light)))
                continue;
            int place = lamps.Count;
            while (place > 0 && Gap(lamps[place - 1]) > Gap(light))
                place--;
            lamps.Insert(place, light);
        }
        if (lamps.Count <= MostLamps)
            return;
        float firstLeftOut = Gap(lamps[MostLamps]);
        lamps.RemoveRange(MostLamps, lamps.Count - MostLamps);
        for (int i = 0; i < lamps.Count; i++)
            lamps[i] = lamps[i] with { Colour = lamps[i].Colour * Maths.Share(0, LampFade, firstLeftOut - Gap(lamps[i])) };
    }

    private float Gap(LampLight lamp) => lamp.Position.DistanceTo(View.Position) - lamp.Range;
}
