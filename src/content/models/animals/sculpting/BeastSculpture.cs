namespace Crumbhollow.Content;

/// <summary>The colours of a furry animal.</summary>
/// <param name="Back">The darker fur along the spine, or that of its stripes.</param>
/// <param name="Bare">Nose, paws and the inside of the ears.</param>
internal sealed record Pelt(Colour Fur, Colour Back, Colour Belly, Colour Bare, Colour Iris);

/// <summary>A four-legged animal in the making: a trunk and a head of clay, and the parts that are too fine for clay.</summary>
internal sealed class BeastSculpture(BeastRig rig, Pelt pelt, bool isCoarse) : Sculpture(isCoarse)
{
    public BeastRig Rig => rig;
    public Pelt Pelt => pelt;
    public Clay Trunk { get; } = new() { JointWidth = 0.3f };
    public Clay Head { get; } = new Clay().On(rig.Head);

    /// <summary>Runs a step for the left side and for the right, given the index into pairs and the mirror for points.</summary>
    public static void Pair(Action<int, float> add)
    {
        for (int i = 0; i < 2; i++)
            add(i, AnimalRig.Sides[i]);
    }

    /// <summary>Melts shoulders and thighs into the trunk, and hangs the legs from them.</summary>
    /// <param name="girth">The radius at the top of the leg, at the knee and at the ankle.</param>
    public void Legs(Leg[] pair, Vector3 girth, Colour sock, Colour? stocking = null) => Pair((i, _) =>
    {
        (int upper, int lower, int foot) = pair[i];
        Vector3 hip = rig.Skeleton.Pivot(upper), knee = rig.Skeleton.Pivot(lower), ankle = rig.Skeleton.Pivot(foot);
        Trunk.On(upper).Limb(hip, girth.X, Vector3.Lerp(hip, knee, 0.85f), girth.Y * 1.1f, pelt.Fur, 0.1f);
        Limb(Curve(hip, knee, ankle), t => float.Lerp(girth.Y * 0.85f, girth.Z, Maths.SmoothStep(0.4f, 1, t)),
            (t, _) => (stocking ?? pelt.Fur).Mixed(sock, Maths.Share(0.6f, 0.9f, t)),
            t => Along([upper, lower], (t - 0.35f) / 0.3f), rings: 6, sides: 8);
    });

    public void Paws(Leg[] pair, Vector3 radii, Colour colour, float clawLength = 0) => Pair((i, side) =>
    {
        int foot = pair[i].Foot;
        Quaternion splay = Rotations.Yaw(10 * side);
        Vector3 centre = rig.Skeleton.Pivot(foot).WithY(radii.Y) + splay.Turn(new(0, 0, radii.Z * 0.45f));
        Bead(foot, centre, radii, colour, splay, sides: 8);
        for (int toe = -1; toe <= 1 && !IsCoarse; toe++)
        {
            Vector3 at = centre + splay.Turn(new Vector3(0.58f * toe, -0.3f, 0.86f - 0.16f * toe * toe) * radii);
            Bead(foot, at, new(radii.X * 0.4f, radii.Y * 0.68f, radii.X * 0.56f), colour * 1.03f, splay, sides: 5);
            if (clawLength > 0)
                Spike(foot, radii.X * 0.2f, Ivory, at, at + splay.Turn(new(0.015f * toe, -radii.Y * 0.5f, clawLength)));
        }
    });

    /// <param name="size">Half the width, and half the height.</param>
    /// <param name="point">How much it narrows to the tip: 0 is round, 1 a triangle.</param>
    /// <param name="splay">Degrees by which it leans outward.</param>
    public void Ears(Vector2 size, float point, float splay, Colour outside, Colour inside) => Pair((i, side) =>
    {
        Vector2[] dish = [new(0, -0.36f), new(0.55f, -0.28f), new(0.88f, -0.1f), new(1, 0.1f), new(0.9f, 0.19f), new(0.77f, 0.08f),
            new(0.48f, -0.1f), new(0, -0.18f)];
        Surface ear = Shapes.Lathe(outside, IsCoarse ? 8 : point > 0 ? 16 : 22, dish).Change(vertex =>
        {
            float radius = vertex.Position.OnMap().Length(), up = -vertex.Position.Z;
            float narrow = 1 - point * Maths.Share(-0.6f, 1, up) * MathF.Sqrt(1 - 0.3f * MathF.Max(up, 0));
            float across = vertex.Position.X * narrow, depth = vertex.Position.Y * narrow + (0.12f + 0.7f * point) * across * across;
            return vertex with
            {
                Position = new(across * size.X, (up + 0.75f) * size.Y, depth * size.X),
                Colour = vertex.Normal.Y > 0 && radius < 0.8f
                    ? inside * (0.86f + 0.16f * radius + 0.06f * up)
                    : outside.Mixed(pelt.Fur, (1 - point) * Maths.Share(0.6f, 1, radius) * 0.8f),
                // Thin ears let the light through.
                Glow = 0.12f,
            };
        });
        Add(rig.Ears[i], ear.Smooth(), rig.Skeleton.Pivot(rig.Ears[i]), Rotations.Euler(-8, 26 * side, -splay * side));
    });

    /// <summary>Sets the eyes into the head, looking out from its <paramref name="centre"/>.</summary>
    /// <param name="scowl">Degrees by which brows slope down to the nose; none are drawn for 0.</param>
    public void Eyes(Vector3 centre, Vector3 radii, float scowl = 0, float slit = 0) => Pair((i, side) =>
    {
        Vector3 outward = (rig.Skeleton.Pivot(rig.Eyes[i]) - centre).Normalized();
        Vector3 at = Head.Exit(centre, outward) - outward * radii.Z * 0.2f;
        Quaternion gaze = Rotations.Look(outward + Vectors.Forward * 0.15f) * Rotations.Euler(0, 0, scowl * side * 0.6f);
        Eye(rig.Eyes[i], at, gaze, radii, pelt.Iris, slit);
        if (scowl != 0)
            Bead(rig.Head, at + gaze.Turn(new(0, radii.Y * 0.82f, radii.Z * 0.3f)), radii * new Vector3(1.3f, 0.42f, 0.95f), pelt.Back,
                gaze * Rotations.Euler(0, 0, scowl * side * 0.4f));
    });

    public void Nose(Vector3 radii, Colour colour) => Add(rig.Nose, Shapes.Bead(radii, colour, Count(10))
        .Change(vertex => vertex with { Position = vertex.Position * new Vector3(1 + 0.35f * vertex.Position.Y / radii.Y, 1, 1) }),
        rig.Anatomy.Nose);

    /// <summary>The lower jaw, reaching forward from its hinge, and the inside of the mouth that it hides.</summary>
    public void Jaw(Vector3 radii, Colour colour)
    {
        Vector3 centre = rig.Anatomy.Jaw + new Vector3(0, -radii.Y * 0.5f, radii.Z * 0.6f);
        Bead(rig.Jaw, centre, radii, colour, sides: 10);
        Bead(rig.Jaw, centre + new Vector3(0, radii.Y * 0.45f, 0), radii * new Vector3(0.78f, 0.7f, 0.88f), 0xE5707E, sides: 8);
        Bead(rig.Head, centre + new Vector3(0, radii.Y * 0.4f, -radii.Z * 0.2f), radii * new Vector3(0.85f, 1, 0.9f), Gullet, sides: 8);
    }

    public void Incisors(Vector3 at, float length, Colour colour) => Pair((_, side) =>
        Bead(rig.Head, at + new Vector3(length * 0.36f * side, 0, 0), new Vector3(0.42f, 1, 0.22f) * length, colour, sides: 6));

    public void Fangs(Vector3 right, float length) => Pair((_, side) =>
    {
        Vector3 root = AnimalRig.On(side, right), below = root + new Vector3(-0.015f * side, -length * 0.55f, -0.04f);
        Spike(rig.Head, length * 0.22f, Ivory, root, root + new Vector3(0, -length, 0.01f));
        Spike(rig.Jaw, length * 0.16f, Ivory, below, below + new Vector3(0, length * 0.6f, 0));
    });

    public void Whiskers(Vector3 right, float length, Colour colour) => Pair((_, side) =>
    {
        Vector3 root = AnimalRig.On(side, right);
        foreach (float lift in (float[])[-0.2f, 0.02f, 0.24f])
            Spike(rig.Nose, length * 0.014f, colour, root, root + new Vector3(0.5f * side, lift * 0.6f + 0.03f, 0.02f) * length,
                root + new Vector3(side, lift - 0.04f, -0.14f) * length);
    });

    /// <summary>Fur that stands on end along the spine, between two places on the trunk.</summary>
    public void Hackles(float back, float front, int count, float length, Colour? colour = null)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 outward = new(0.25f * Noise.Hash(i), 1, 0);
            Vector3 root = Trunk.Exit(rig.Anatomy.Hips with { Z = float.Lerp(back, front, i / (count - 1f)) }, outward) - outward * 0.04f;
            Spike(Trunk.BonesAt(root).Bone0, length * 0.36f, colour ?? pelt.Back, root,
                root + (outward * 0.8f - Vectors.Forward * 0.8f) * length);
        }
    }

    public void Tail(Func<float, float> radius, Func<float, Vertex, Colour> colour, int rings = 20, int sides = 7)
    {
        int[] bones = [rig.Hips, .. rig.Tail];
        Limb(Curve(rig.Anatomy.Tail), radius, colour, t => Along(bones, t * rig.Tail.Length + 0.5f), rings, sides);
    }

    /// <summary>The naked, faintly ringed tail of a mouse or a rat.</summary>
    public void BareTail(float girth) => Tail(t => t == 1 ? 0 : girth * (1 - 0.7f * t),
        (t, _) => pelt.Fur.Mixed(pelt.Bare * (0.97f + 0.04f * MathF.Cos(t * 20 * MathF.PI)), t * 7));
}
