namespace Crumbhollow.Engine;

/// <summary>A ball standing on its object's origin, which slides along solid colliders and is met by nothing itself.</summary>
public sealed class CharacterController(float radius) : Component
{
    /// <summary>A surface counts as touched from this far off. With less, a body walking over hills keeps losing the ground.</summary>
    private const float ContactMargin = 0.12f;

    private const int MostPushes = 4;
    private const float Slack = 1e-3f;

    /// <summary>The share of its radius to which the ball may be squeezed and still go on.</summary>
    private const float TightestFit = 0.95f;

    private readonly List<Hit> touches = [];
    private readonly List<Hit> contacts = [];

    /// <summary>The way of the move under way, which a one-way gate lets through or not.</summary>
    private Vector3 heading;

    public float Radius => radius;

    /// <summary>The middle of the ball.</summary>
    public Vector3 Centre
    {
        get => Owner.Position + Owner.Up * radius;
        set => Owner.Position = value - Owner.Up * radius;
    }

    /// <summary>One for each surface that it touched at the end of its last move, the nearest first.</summary>
    public IReadOnlyList<Hit> Contacts => contacts;

    /// <summary>Goes as far as it can, in steps too short to pass through anything.</summary>
    public void Move(Vector3 displacement)
    {
        heading = displacement;
        int steps = Math.Max(1, (int)MathF.Ceiling(displacement.Length() / (radius / 2)));
        Vector3 centre = Centre;
        for (int i = 0; i < steps; i++)
            centre = Step(centre, displacement / steps);
        Centre = centre;
        GatherContacts();
    }

    /// <summary>Turns about the middle of the ball, which so stays clear of whatever it touches.</summary>
    public void TurnTo(Quaternion rotation)
    {
        Vector3 centre = Centre;
        Owner.Rotation = rotation;
        Centre = centre;
    }

    private Vector3 Step(Vector3 from, Vector3 step)
    {
        Vector3 to = from + step;
        Hit nearest = Nearest(to);
        for (int i = 0; i < MostPushes && nearest.Distance < radius - Slack; i++)
        {
            to += nearest.Normal * (radius - nearest.Distance);
            nearest = Nearest(to);
        }
        if (nearest.Distance > radius * TightestFit)
            return to;

        // A gap too narrow for the ball: it may work its way out of one, but never further in.
        if (Nearest(from).Distance > nearest.Distance)
            return from;

        // The contacts are gathered from the last search, which must be from where the ball ends.
        Nearest(to);
        return to;
    }

    private Hit Nearest(Vector3 centre)
    {
        Physics.FindTouches(centre, radius + ContactMargin, touches);
        for (int i = touches.Count - 1; i >= 0; i--)
            if (touches[i].Collider.LetsThrough(heading))
                touches.RemoveAt(i);
        return NearestTouch();
    }

    private Hit NearestTouch()
    {
        var nearest = new Hit { Distance = float.PositiveInfinity };
        foreach (Hit touch in touches)
            if (touch.Distance < nearest.Distance)
                nearest = touch;
        return nearest;
    }

    private void GatherContacts()
    {
        contacts.Clear();
        while (touches.Count > 0)
        {
            Hit contact = NearestTouch();
            contacts.Add(contact);
            // What does not rise above this contact's plane is more of the same surface, however finely that is cut.
            for (int i = touches.Count - 1; i >= 0; i--)
                if (Vector3.Dot(touches[i].Point - contact.Point, contact.Normal) < 0.02f)
                    touches.RemoveAt(i);
        }
    }
}
