namespace Crumbhollow.Engine;

/// <summary>
/// A room whose walls, floor and ceiling cannot be seen through but at its ways in, such as doors, in a building that is seen
/// from within. While the eye is in one such room, another is seen only along a line through ways in that are in sight, room by
/// room; what lies wholly within a room that no such line reaches is not drawn. It still casts its shadows, and its lamps still
/// light what is in sight.
/// </summary>
/// <param name="inside">In the world, from the floor to the ceiling, and into the walls as far as no other room reaches.</param>
/// <param name="waysIn">In the world, each reaching through the wall that it is in. A way between two rooms is given to both.</param>
public sealed class Enclosure(Bounds inside, Bounds[] waysIn) : Listed<Enclosure>
{
    // Whatever stands flat against the outer edge of the room touches its bounds without being in it.
    private const float Inset = 0.5f;

    // A floor or a rug lies a little below the level of the room, and a beam a little above its ceiling.
    private const float Overhang = 1;

    // Nearer a way in than this, the eye may see through it in any direction.
    private const float AtTheWay = 6;

    private readonly Bounds inside = inside;
    private readonly Bounds[] waysIn = waysIn;
    private readonly Bounds within =
        new(inside.Min + new Vector3(Inset, -Overhang, Inset), inside.Max - new Vector3(Inset, -Overhang, Inset));
    private bool isShut;

    internal bool Hides(in Bounds bounds) => isShut && within.Contains(bounds);

    /// <summary>Finds which rooms the eye can see into, if it is in one of them.</summary>
    internal static void SeeFrom(List<Enclosure> rooms, Vector3 eye, Func<Bounds, bool> isInSight)
    {
        Enclosure? home = null;
        foreach (Enclosure room in rooms)
        {
            room.isShut = true;
            if (room.inside.Contains(eye))
                home = room;
        }
        if (home is null)
        {
            foreach (Enclosure room in rooms)
                room.isShut = false;
            return;
        }
        home.isShut = false;
        home.LookOn(rooms, eye.OnMap(), isInSight, Span.All, rooms.Count);
    }

    /// <summary>Through each way in that is in sight and within the span of directions, into the room beyond and on.</summary>
    private void LookOn(List<Enclosure> rooms, Vector2 eye, Func<Bounds, bool> isInSight, Span through, int roomsLeft)
    {
        if (roomsLeft == 0)
            return;
        foreach (Bounds way in waysIn)
        {
            if (!isInSight(way) || (through & Span.Of(way, eye)) is not { IsEmpty: false } onward)
                continue;
            foreach (Enclosure beyond in rooms)
                if (beyond != this && Array.IndexOf(beyond.waysIn, way) >= 0)
                {
                    beyond.isShut = false;
                    beyond.LookOn(rooms, eye, isInSight, onward, roomsLeft - 1);
                }
        }
    }

    /// <summary>The directions on the map, as angles from the first way looked through, in which the eye may see.</summary>
    private readonly record struct Span(Vector2 Reference, float From, float To)
    {
        public static Span All => new(default, float.NegativeInfinity, float.PositiveInfinity);

        public bool IsEmpty => From > To;

        public static Span Of(in Bounds way, Vector2 eye)
        {
            (Vector2 min, Vector2 max) = (way.Min.OnMap(), way.Max.OnMap());
            if (Vector2.Distance(Vector2.Clamp(eye, min, max), eye) < AtTheWay)
                return All;
            var span = new Span(Vector2.Normalize((min + max) / 2 - eye), float.PositiveInfinity, float.NegativeInfinity);
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
            {
                float angle = span.AngleTo(corner - eye);
                span = span with { From = MathF.Min(span.From, angle), To = MathF.Max(span.To, angle) };
            }
            return span;
        }

        /// <summary>What two spans share, measured from the first of them that has a reference.</summary>
        public static Span operator &(Span a, Span b)
        {
            if (a.Reference == default)
                return b.Reference == default ? a : b with { From = MathF.Max(b.From, a.From), To = MathF.Min(b.To, a.To) };
            if (b.Reference == default)
                return a with { From = MathF.Max(a.From, b.From), To = MathF.Min(a.To, b.To) };
            float turn = a.AngleTo(b.Reference);
            return a with { From = MathF.Max(a.From, b.From + turn), To = MathF.Min(a.To, b.To + turn) };
        }

        private float AngleTo(Vector2 direction) =>
            MathF.Atan2(Reference.X * direction.Y - Reference.Y * direction.X, Vector2.Dot(Reference, direction));
    }
}
