namespace Nolbex;

/// <summary>Chooses which of the surfaces that the mouse touches it holds on to, and turns its feet towards them.</summary>
public sealed class RotationCorrector : Component
{
    /// <summary>Surfaces leaning less than this from the mouse's own up are underfoot. The others are walls, or overhead.</summary>
    private const float Underfoot = 60;
    private const float Overhead = 135;

    /// <summary>A wall is climbed when met within this angle of head-on, and otherwise only brushed.</summary>
    private const float HeadOn = 50;

    public LayerMask correctionMask = Layers.Terrain;

    /// <summary>The share of the turn that is made in a sixtieth of a second.</summary>
    public float lerpSpeed = 1;

    /// <summary>The same with nothing to hold on to, when the mouse rights itself.</summary>
    public float airLerpSpeed = 0.1f;

    private CharacterController controller = null!;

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

        Vector3 calcNormal = held.LengthSquared() > 0.01f ? held : Vectors.Up;
        float share = 1 - MathF.Pow(1 - (foothold is null ? airLerpSpeed : lerpSpeed), sixtieths);
        controller.TurnTo(Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(Owner.Up, calcNormal), share) * Owner.Rotation);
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

    protected override void OnCreate() => controller = Owner.Require<CharacterController>();

    private static bool IsLevel(Hit contact) => contact.Normal.AngleTo(Vectors.Up) < Underfoot;

    /// <summary>Where the mouse's back would point if it stood on this surface, or null if it will not.</summary>
    private Vector3? Hold(Hit contact, Vector3 heading, bool isRising)
    {
        if (!correctionMask.Contains(contact.Collider.Layer))
            return !isRising && IsLevel(contact) ? Vectors.Up : null;

        // Running down over the edge of a table, it drops to the floor rather than going on round to the underside.
        if (contact.Normal.Y < -0.3f && heading.Y < -0.5f)
            return null;
        float lean = contact.Normal.AngleTo(Owner.Up);
        bool isHeadedFor = heading != Vector3.Zero && heading.AngleTo(-contact.Normal.OnPlane(Owner.Up)) < HeadOn;
        bool isGround = contact.Normal.AngleTo(Vectors.Up) < Underfoot / 2;
        bool isHeld = lean < Underfoot ? !isRising : lean < Overhead && (isHeadedFor || (isGround && !isRising));
        return isHeld ? contact.Normal : null;
    }
}
