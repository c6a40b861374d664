namespace Crumbhollow.Engine;

/// <summary>A wall along its object's x axis that cannot be seen over or under. What lies wholly behind it is not drawn.</summary>
public sealed class Occluder(float length) : Listed<Occluder>
{
    // The part of the map that it hides lies beyond the wall, and between the sight lines past its two ends.
    private HalfPlane beyond, pastOneEnd, pastOtherEnd;

    internal void SeeFrom(Vector3 eye)
    {
        Vector2 from = eye.OnMap(), reach = Owner.Right.OnMap() * length / 2;
        (Vector2 left, Vector2 right) = (Owner.Position.OnMap() - reach, Owner.Position.OnMap() + reach);
        if (HalfPlane.LeftOf(left, right).Holds(from, default))
            (left, right) = (right, left);
        (beyond, pastOneEnd, pastOtherEnd) = (HalfPlane.LeftOf(left, right), HalfPlane.LeftOf(left, from), HalfPlane.LeftOf(from, right));
    }

    internal bool Hides(in Bounds bounds)
    {
        (Vector2 centre, Vector2 reach) = (bounds.Centre.OnMap(), bounds.Size.OnMap() / 2);
        return beyond.Holds(centre, reach) && pastOneEnd.Holds(centre, reach) && pastOtherEnd.Holds(centre, reach);
    }

    private readonly record struct HalfPlane(Vector2 Point, Vector2 Inward)
    {
        public static HalfPlane LeftOf(Vector2 from, Vector2 to) => new(from, new(from.Y - to.Y, to.X - from.X));

        public bool Holds(Vector2 centre, Vector2 reach) => Vector2.Dot(centre - Point, Inward) > Vector2.Dot(reach, Vector2.Abs(Inward));
    }
}
