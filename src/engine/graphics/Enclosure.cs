namespace Crumbhollow.Engine;

/// <summary>
/// A room whose walls, floor and ceiling cannot be seen through but at its ways in, such as doors, in a building that is seen
/// from within: while the eye is in another such room and none of this one's ways in is in sight, what lies wholly within this
/// one is not drawn. It still casts its shadows, and its lamps still light what is in sight.
/// </summary>
/// <param name="inside">In the world, from wall to wall and from the floor to the ceiling.</param>
/// <param name="waysIn">In the world, each reaching through the wall that it is in.</param>
public sealed class Enclosure(Bounds inside, Bounds[] waysIn) : Listed<Enclosure>
{
    // Whatever stands flat against the outside of a wall touches the room's bounds without being in the room.
    private const float Inset = 0.5f;

    // A floor or a rug lies a little below the level of the room, and a beam a little above its ceiling.
    private const float Overhang = 1;

    private readonly Bounds within = new(inside.Min + new Vector3(Inset, -Overhang, Inset), inside.Max - new Vector3(Inset, -Overhang, Inset));
    private bool isShut;

    internal bool Holds(Vector3 eye) => inside.Contains(eye);

    /// <param name="isIndoors">Whether the eye is in one of the rooms.</param>
    internal void SeeFrom(Vector3 eye, bool isIndoors, Func<Bounds, bool> isInSight)
    {
        isShut = isIndoors && !inside.Contains(eye);
        foreach (Bounds way in waysIn)
            isShut &= !isInSight(way);
    }

    internal bool Hides(in Bounds bounds) => isShut && within.Contains(bounds);
}
