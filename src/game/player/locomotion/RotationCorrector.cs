namespace Nolbex;

/// <summary>Chooses which of the surfaces that the mouse touches it holds on to, and turns its feet towards them.</summary>
public sealed class RotationCorrector : Component
{
    /// <summary>Surfaces leaning less than this from the mouse's own up are underfoot. The others are walls, or overhead.</summary>
    private const float Underfoot = 60;
    private const float Overhead = 135;

    /// <summary>A wall is climbed when met within this angle of head-on, and otherwise only brushed.</summary>
    private const float HeadOn = 50;

    /// <summary>
    /// How far the mouse edges along under what it will not hold, looking for a way on. A top that juts out further than this
    /// beyond its leg, or a leg against a wall with no other way round, leaves it at the top of the leg.
    /// </summary>
    private const float Reach = 3.6f;

    /// <summary>How far along under a ledge, such as a long window sill, the mouse looks for the nearer end of it.</summary>
    private const float Farthest = 40;

    /// <summary>
    /// The share of its size with which the ball looks for a way. Any slimmer, and it would see a way past a corner that it cannot
    /// take; any fatter, and it would be stopped by what it touches.
    /// </summary>
    private const float Slim = 0.8f;

    public LayerMask correctionMask = Layers.Terrain;

    /// <summary>
    /// How far from the sky a surface may face and still be held, in degrees. Walls and slopes are climbed, but the mouse never
    /// hangs under a table or a shelf, nor leans further than this.
    /// </summary>
    public float rotateLimit = 360;

    /// <summary>The share of the turn that is made in a sixtieth of a second.</summary>
    public float lerpSpeed = 1;

    /// <summary>The same with nothing to hold on to, when the mouse rights itself.</summary>
    public float airLerpSpeed = 0.1f;

    private static readonly LayerMask solid = [Layers.Terrain, Layers.Floor, Layers.Barrier];

    private readonly List<Collider> crowding = [];
    private CharacterController controller = null!;

    /// <summary>What the mouse is edging out from under in this slice of its motion. It clings on meanwhile, and keeps its lean.</summary>
    private Hit? overhead;

    /// <summary>Whether this slice of its motion runs into something overhead, which it then edges round or out from under.</summary>
    private bool isUnderneath;

    /// <summary>
    /// Which way along what it holds the mouse goes under something overhead with no way out in reach, once that is known: 1 or
    /// -1, or 0 where neither way leads out from under it nearby. It keeps to that until it is out from under.
    /// </summary>
    private float? edgingSide;

    /// <summary>It is edging out from under something overhead, and so goes where it steps rather than hugging what it holds.</summary>
    public bool IsEdging => overhead is not null;

    /// <summary>Turns for some sixtieths of a second, and returns the nearest surface that is held.</summary>
    /// <param name="heading">The direction of walking, or zero.</param>
    /// <param name="isRising">While it leaps, the mouse catches only what it is heading for.</param>
    public Hit? Align(Vector3 heading, bool isRising, float sixtieths)
    {
        Hit? foothold = null;
        Vector3 held = default;
        Vector3 touched = default;
        for (int i = 0; i < controller.Contacts.Count; i++)
        {
            Hit contact = controller.Contacts[i];
            touched += contact.Normal;
            if (Hold(contact, heading, isRising) is not { } normal)
                continue;
            foothold ??= contact;
            held += normal;
        }
        // Caught in a cleft whose sides are both too steep, it stands on the two together.
        if (foothold is null && !isRising && controller.Contacts.Count > 1 && touched.Normalized().Y > 0.7f)
            foothold = controller.Contacts[0];
        if (foothold is null && overhead is not null)
            (foothold, held) = (overhead, Owner.Up);

        Vector3 calcNormal = Within(held.LengthSquared() > 0.01f ? held.Normalized() : Vectors.Up);
        float share = 1 - MathF.Pow(1 - (foothold is null ? airLerpSpeed : lerpSpeed), sixtieths);
        Quaternion turned = Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(Owner.Up, calcNormal), share) * Owner.Rotation;
        Vector3 back = turned.Turn(Vectors.Up);
        controller.TurnTo(Rotations.FromTo(back, Within(back)) * turned);
        return foothold;
    }

    /// <summary>The part of a walk that goes along what cannot be climbed. Uphill, the rest would lift the mouse off its feet.</summary>
    public Vector3 AlongBarriers(Vector3 travel)
    {
        for (int i = 0; i < controller.Contacts.Count; i++)
        {
            Hit contact = controller.Contacts[i];
            Vector3 away = contact.Normal.OnPlane(Owner.Up).Normalized();
            bool isBarrier = !correctionMask.Contains(contact.Collider.Layer) && !IsLevel(contact);
            if (isBarrier && contact.Distance < controller.Radius + 0.02f && Vector3.Dot(travel, away) < 0)
                travel = travel.OnPlane(away);
        }
        return travel;
    }

    /// <summary>
    /// Where a climb goes that runs into something overhead that the mouse will not hold, such as the underside of a table at the
    /// top of a leg: out from under it, by the shortest way to a place from which the way up is open. Climbing the inside of a
    /// leg, the mouse so edges round it, and from a leg under a jutting top it reaches out to the edge, and then climbs on over it.
    /// </summary>
    public Vector3 UnderOverhangs(Vector3 travel)
    {
        overhead = null;
        // On the level, what is too low to pass simply stops the mouse.
        Hit? ceiling = travel.Normalized().Y < 0.3f ? null : CeilingAhead(travel);
        isUnderneath = ceiling is not null;
        if (ceiling is not { } above)
        {
            edgingSide = null;
            return travel;
        }
        (Vector3 centre, float radius) = (controller.Centre, controller.Radius);
        for (float step = radius; step <= Reach; step += radius / 2)
        {
            // Of the ways out at this distance, the one that strays least from what it holds, so that past the end of a ledge it
            // keeps to the wall rather than reaching out into the air, where it would take hold of the ledge's end.
            (Vector3 best, float outwards) = (default, float.MaxValue);
            for (int bearing = 0; bearing < 360; bearing += 30)
            {
                Vector3 way = Rotations.Yaw(bearing).Turn(Vectors.Forward), there = centre + way * step;
                float outward = Vector3.Dot(way, Owner.Up);
                if (outward >= outwards || Physics.SphereCast(centre, Slim * radius, way, step + radius, solid, out _))
                    continue;
                Physics.OverlapSphere(there, radius * 0.9f, solid, crowding);
                if (crowding.Count == 0 && !Physics.SphereCast(there, radius * 0.9f, Vectors.Up, 2 * radius, solid, out _))
                    (best, outwards) = (way, outward);
            }
            if (outwards < float.MaxValue)
            {
                overhead = above;
                return best * travel.Length();
            }
        }

        // With no way out in sight, it goes on along what it holds: towards the nearer end of what is overhead, as from under a
        // long window sill, or else the way that is clear the furthest, to look round the corner.
        Vector3 along = Vector3.Cross(Owner.Up, Vectors.Up).Normalized();
        edgingSide ??= NearerWayUp(centre, along, radius);
        if (edgingSide != 0)
            return along * edgingSide.Value * travel.Length();
        float right = Clearance(centre, along, radius), left = Clearance(centre, -along, radius);
        return MathF.Max(right, left) > radius ? (right >= left ? along : -along) * travel.Length() : travel;
    }

    /// <summary>1 if the way up opens nearer along the given way than the other way along, -1 if the other way, 0 if neither.</summary>
    private static float NearerWayUp(Vector3 centre, Vector3 along, float radius)
    {
        float right = WayUpAlong(centre, along, radius), left = WayUpAlong(centre, -along, radius);
        return float.IsPositiveInfinity(MathF.Min(right, left)) ? 0 : right <= left ? 1 : -1;
    }

    /// <summary>How far along under what is overhead the way up opens; infinity if the way along is stopped first, or is long.</summary>
    private static float WayUpAlong(Vector3 centre, Vector3 way, float radius)
    {
        float clear = Clearance(centre, way, radius, Farthest);
        for (float step = radius; step <= clear; step += radius)
            if (!Physics.SphereCast(centre + way * step, radius * 0.9f, Vectors.Up, 2 * radius, solid, out _))
                return step;
        return float.PositiveInfinity;
    }

    protected override void OnCreate() => controller = Owner.Require<CharacterController>();

    /// <summary>The direction, turned towards the sky as far as it leans beyond the limit.</summary>
    private Vector3 Within(Vector3 direction)
    {
        float lean = direction.AngleTo(Vectors.Up);
        return lean <= rotateLimit
            ? direction
            : Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(direction, Vectors.Up), 1 - rotateLimit / lean).Turn(direction);
    }

    private static float Clearance(Vector3 from, Vector3 way, float radius, float reach = Reach) =>
        way == Vector3.Zero ? 0 : Physics.SphereCast(from, Slim * radius, way, reach, solid, out Hit hit) ? hit.Distance : reach;

    /// <summary>What the mouse knocks its head on, of what it will not hold.</summary>
    private Hit? CeilingAhead(Vector3 travel)
    {
        for (int i = 0; i < controller.Contacts.Count; i++)
        {
            Hit contact = controller.Contacts[i];
            if (correctionMask.Contains(contact.Collider.Layer) && FacesTheGround(contact)
                && contact.Distance < controller.Radius + 0.1f && Vector3.Dot(travel, contact.Normal) < 0)
                return contact;
        }
        return null;
    }

    private bool FacesTheGround(Hit contact) => contact.Normal.AngleTo(Vectors.Up) > rotateLimit;

    private static bool IsLevel(Hit contact) => contact.Normal.AngleTo(Vectors.Up) < Underfoot;

    /// <summary>Where the mouse's back would point if it stood on this surface, or null if it will not.</summary>
    private Vector3? Hold(Hit contact, Vector3 heading, bool isRising)
    {
        if (!correctionMask.Contains(contact.Collider.Layer))
            return !isRising && IsLevel(contact) ? Vectors.Up : null;
        if (FacesTheGround(contact))
            return null;

        // Running down over the edge of a table, it drops to the floor rather than going on round to the underside.
        if (contact.Normal.Y < -0.3f && heading.Y < -0.5f)
            return null;
        float lean = contact.Normal.AngleTo(Owner.Up);
        // Climbing a wall, it does not turn on to the side of something that faces the ground, such as the end of a window sill
        // that it brushes past on its way up: from there it would be carried round on to the sill, and off it. Edging round from
        // under a table's top, it does.
        if (!isUnderneath && lean >= Underfoot && contact.Normal.Y < -0.3f && Owner.Up.Y < 0.5f)
            return null;
        bool isHeadedFor = heading != Vector3.Zero && heading.AngleTo(-contact.Normal.OnPlane(Owner.Up)) < HeadOn;
        bool isGround = contact.Normal.AngleTo(Vectors.Up) < Underfoot / 2;
        bool isHeld = lean < Underfoot ? !isRising : lean < Overhead && (isHeadedFor || (isGround && !isRising));
        return isHeld ? contact.Normal : null;
    }
}
