/*
 * Places a mouse's joints and supplies its own motions on top of what BeastRig does. Deeds names
 * each motion, the trigger or flag that starts it and the method that poses it. Those methods keep
 * no state: each works out its offsets from the Moment it is given and applies them to the Pose,
 * mostly through inherited helpers for feet, ears, eyes and tail. Clothes and MouseModel use the
 * same coordinates, so moving a joint means checking the shapes around it.
 */
namespace Crumbhollow.Content;

/// <summary>A mouse's joints, and the things that only mice are seen to do.</summary>
internal class MouseRig() : BeastRig(Joints)
{
    /// <summary>Where a carried thing is held.</summary>
    public static Vector3 Mouth => new(0, 0.6f, 1.12f);

    /// <summary>
    /// Paired joints are given for the +x side only. It is static because it is passed to the base
    /// constructor, before there is an instance to read from.
    /// </summary>
    private static Anatomy Joints => new()
    {
        Hips = new(0, 0.52f, -0.4f),
        Chest = new(0, 0.52f, 0.05f),
        Neck = new(0, 0.72f, 0.38f),
        Jaw = new(0, 0.695f, 0.76f),
        Nose = new(0, 0.81f, 1.155f),
        Eye = new(0.22f, 0.95f, 0.9f),
        Ear = new(0.25f, 1.1f, 0.48f),
        Foreleg = new(new(0.22f, 0.46f, 0.28f), new(0.25f, 0.26f, 0.24f), new(0.24f, 0.06f, 0.36f)),
        HindLeg = new(new(0.3f, 0.45f, -0.42f), new(0.35f, 0.26f, -0.3f), new(0.36f, 0.06f, -0.46f)),
        Tail =
        [
            new(0, 0.46f, -0.8f), new(-0.03f, 0.36f, -1.1f), new(-0.04f, 0.33f, -1.4f), new(0.06f, 0.42f, -1.68f),
            new(0.24f, 0.62f, -1.85f), new(0.36f, 0.88f, -1.9f), new(0.32f, 1.12f, -1.82f),
        ],
        HalfWidth = 0.52f,
    };

    /// <summary>
    /// Motions with a Trigger have a Duration and can follow now.Progress from 0 to 1. Those with a
    /// Flag have no set end, so their poses use now.Time or hold still.
    /// </summary>
    protected override Motion[] Deeds =>
    [
        new("respawn", ShakeAwake) { Trigger = "Respawn", Duration = 0.8f, Fade = 0.02f, IsOverlay = true },
        new("jump", Jump) { Trigger = "Jump", Duration = 0.34f, Fade = 0.09f },
        new("fall", Fall) { Flag = "isFalling", Fade = 0.14f },
        new("eat", Eat) { Flag = "isEating", Fade = 0.2f },
        new("drink", Drink) { Flag = "isDrinking", Fade = 0.2f },
        new("dig", Dig) { Flag = "isDigging", Fade = 0.18f },
        new("sleep", Sleep) { Flag = "isAsleep" },
        new("gnaw", Gnaw) { Flag = "isRuining", Fade = 0.18f },
    ];

    private void ShakeAwake(Pose pose, Moment now)
    {
        float shake = Swell(now.Progress, 0.1f, 0.4f, 1) * Wave(now.Time * 7);
        // At the start the second term is 1 and the mouse has no size. By a quarter of the motion,
        // 0.2 of its 0.8 duration, that term is gone and the first is at its peak, so the mouse
        // pops up 12% too large and settles by halfway.
        pose.Grow(Skeleton.Root, new(0.12f * Swell(now.Progress, 0.1f, 0.25f, 0.5f) - Maths.SmoothStep(0.25f, 0, now.Progress)));
        pose.Turn(Hips, roll: -10 * shake);
        pose.Turn(Head, roll: 34 * shake);
        Squint(pose, Swell(now.Progress, 0, 0.3f, 1));
    }

    private void Jump(Pose pose, Moment now)
    {
        pose.Turn(Skeleton.Root, pitch: float.Lerp(-28, -10, now.Progress));
        pose.Move(Skeleton.Root, new(0, 0.25f, 0.1f));
        // Longer by 14% and thinner by 7% both ways: 0.93 * 0.93 * 1.14 is about 0.99, so the body
        // stretches without seeming to gain bulk.
        pose.Grow(Hips, new(-0.07f, -0.07f, 0.14f));
        pose.Turn(Head, pitch: 6);
        MoveFeet(pose, Forelegs, new(0, 0.28f, 0.45f), -10);
        MoveFeet(pose, HindLegs, new(0, 0.06f, -0.45f), 115);
        FoldEars(pose, 0.8f);
        StraightenTail(pose, 0.75f);
        pose.Turn(Tail[0], pitch: 24);
    }

    /// <summary>
    /// Fright is 0 until 0.3 into the fall and 1 from 0.9. At 0.6 it is 0.5: the jaw opens 15
    /// degrees, the feet spread by 0.22 and the flailing has 0.3 + 0.35 = 0.65 of its full swing.
    /// </summary>
    private void Fall(Pose pose, Moment now)
    {
        // A hop is taken calmly; a long drop is not.
        float fright = Maths.SmoothStep(0.3f, 0.9f, now.Time), flail = Wave(now.Time * 5) * (0.3f + 0.7f * fright);
        pose.Turn(Skeleton.Root, pitch: 10);
        pose.Move(Skeleton.Root, new(0, 0.1f, 0));
        pose.Turn(Head, pitch: -8);
        pose.Turn(Jaw, pitch: 30 * fright);
        MoveFeet(pose, Forelegs, new(0.12f + 0.2f * fright, 0.05f + 0.2f * fright, 0.22f), -20);
        MoveFeet(pose, HindLegs, new(0.12f + 0.2f * fright, 0.05f + 0.15f * fright, -0.2f), 40);
        for (int i = 0; i < 2; i++)
        {
            // Multiplying by Sides makes left and right paddle in opposition, on top of the spread
            // that MoveFeet gave them.
            pose.Move(Forelegs[i].Foot, new Vector3(0, 0.06f, 0.1f) * flail * Sides[i]);
            pose.Move(HindLegs[i].Foot, new Vector3(0, 0.06f, -0.1f) * flail * Sides[i]);
            pose.Turn(Ears[i], roll: (14 + 6 * flail) * Sides[i]);
            pose.Grow(Eyes[i], new(0.2f * fright));
        }
        StraightenTail(pose, 0.6f);
        pose.Turn(Tail[0], pitch: 35);
        SwayTail(pose, now.Time * 2.5f, 10);
    }

    private void Eat(Pose pose, Moment now)
    {
        // One wave drives head, cheeks, jaw, paws and ears, so they stay in step. The jaw swings
        // between 0 and 24 degrees and so never closes past its rest; Drink keeps to the same rule
        // with 0 to 26.
        float chew = Wave(now.Time * 6);
        Rear(pose, 48);
        pose.Turn(Head, pitch: 16 + 4 * chew, roll: 5 * Wave(now.Time * 0.9f));
        pose.Grow(Head, new(0.025f * chew, 0, 0));
        pose.Turn(Jaw, pitch: 12 + 12 * chew);
        MoveFeet(pose, Forelegs, new(0.05f, 0.03f + 0.02f * chew, 0.12f), -50);
        Squint(pose, 0.35f);
        FoldEars(pose, 0.06f * chew - 0.2f);
    }

    private void Drink(Pose pose, Moment now)
    {
        float lap = Wave(now.Time * 4);
        Bow(pose, 12);
        pose.Turn(Head, pitch: 17 + 4 * lap);
        pose.Turn(Jaw, pitch: 13 + 13 * lap);
        MoveFeet(pose, Forelegs, new(0.14f, 0, 0.08f));
        Squint(pose, 0.9f);
        FoldEars(pose, 0.5f);
    }

    private void Dig(Pose pose, Moment now)
    {
        float cycles = now.Time * 5.5f;
        Bow(pose, 27);
        pose.Turn(Hips, yaw: 5 * Wave(cycles / 2), roll: 6 * Wave(cycles));
        // Rolls against the hips by the same 6 degrees and takes back 22 of the 27 degrees of the
        // bow, so the head stays fairly steady while the body rocks.
        pose.Turn(Head, pitch: -22, roll: -6 * Wave(cycles));
        for (int i = 0; i < 2; i++)
        {
            // The paws are half a cycle apart. Lift runs a quarter cycle ahead of reach and is cut
            // off at 0, so a paw is raised while it swings forward and stays down while it pulls
            // back.
            float forward = Wave(cycles + i * 0.5f), up = MathF.Max(Wave(cycles + i * 0.5f + 0.25f), 0);
            pose.Move(Forelegs[i].Foot, new(0.22f * Sides[i], 0.3f * up, 0.08f + 0.28f * forward));
            pose.Turn(Forelegs[i].Foot, pitch: 20 - 40 * forward);
        }
        MoveFeet(pose, HindLegs, new(0.12f, 0, 0));
        pose.Turn(Tail[0], pitch: 15);
        Squint(pose, 0.5f);
        FoldEars(pose, 0.8f);
        SwayTail(pose, cycles / 2, 12);
    }

    private void Gnaw(Pose pose, Moment now)
    {
        // Biting, tugging and the turns of the head run at different rates, so the motion does not
        // look like a short loop. The jaw stays between 2 and 38 degrees open.
        float chomp = Wave(now.Time * 8), tug = Wave(now.Time * 1.5f);
        Rear(pose, 20);
        pose.Move(Hips, new(0, 0, 0.1f + 0.07f * tug));
        pose.Turn(Head, 3 * chomp - 4, 9 * Wave(now.Time * 4), 30 * Wave(now.Time * 0.6f));
        pose.Turn(Jaw, pitch: 20 + 18 * chomp);
        MoveFeet(pose, Forelegs, new(0.14f, 0.1f, 0.36f), -70);
        Squint(pose, 0.55f);
        FoldEars(pose, 0.55f + 0.1f * chomp);
        SwayTail(pose, now.Time * 1.5f, 14);
    }

    /// <summary>Chin on its paws, and the tail drawn round. It is only ever seen in pictures, for night draws a curtain.</summary>
    private void Sleep(Pose pose, Moment now)
    {
        pose.Move(Hips, new(0, -0.13f, 0));
        pose.Turn(Chest, pitch: 8, yaw: 14);
        pose.Move(Head, new(0, -0.08f, 0));
        pose.Turn(Head, -6, 22, 14);
        MoveFeet(pose, Forelegs, new(0.04f, 0.02f, 0.4f));
        Squint(pose, 1.11f);
        for (int i = 0; i < 2; i++)
            pose.Turn(Eyes[i], roll: -20 * Sides[i]);
        FoldEars(pose, 0.45f);
        // Most of the tail's own bends are taken out first, so that the curl is even along its
        // length.
        StraightenTail(pose, 0.9f);
        CurlTail(pose, 0, -36);
    }

    /// <summary>Shoulders down and rump up.</summary>
    private void Bow(Pose pose, float degrees)
    {
        pose.Turn(Hips, pitch: degrees);
        // Turning the hips lowers the chest, whose joint is 0.45 ahead: at Dig's 27 degrees by
        // about 0.20. Raising the hips by 27 * 0.007 = 0.19 gives nearly all of it back, so the
        // chest does not sink into the ground.
        pose.Move(Hips, Vectors.Up * degrees * 0.007f);
    }
}
