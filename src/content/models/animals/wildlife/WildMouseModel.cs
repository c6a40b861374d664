/*
 * Gives the common mouse body a wild look in two coats. Make hands the shared sculptor this rig, a
 * pelt and Ruffle, which adds the stripe, hackles and forelock to the sculpture, while the nested
 * rig adjusts the base rig's pose and bite as the mouse moves.
 */
namespace Crumbhollow.Content;

/// <summary>A scruffy, scowling field mouse with a black stripe down its back.</summary>
internal static class WildMouseModel
{
    /// <summary>
    /// Must stand above Coats: static initialisers run in textual order, and the lambda in Make
    /// reads this property.
    /// </summary>
    public static MouseRig Rig { get; } = new WildMouseRig { TopCadence = 4.6f, Spring = 0.2f, BoundsFrom = 0.5f };

    public static Coat[] Coats { get; } =
    [
        Make(new(0x86735A, 0x3C322A, 0xD6CBB4, 0xCE9488, 0xC07A20)),
        Make(new(0x6C6662, 0x302C2C, 0xC4BFB8, 0xC4908C, 0xC07A20)),
    ];

    private static Coat Make(Pelt pelt) =>
        Sculpture.ToCoat(isCoarse => MouseModel.Sculpt(Rig, pelt, isCoarse, Ruffle, scowl: 30), MouseModel.FarFrom / 2);

    private static void Ruffle(BeastSculpture mouse)
    {
        mouse.Trunk.Stain(new(0, 0.85f, -0.85f), new(0, 1.05f, -0.4f), 0.09f, Sculpture.Ink, 0.1f);
        mouse.Hackles(-0.65f, 0.05f, count: 6, length: 0.2f);
        MouseModel.Forelock(mouse);
    }

    private sealed class WildMouseRig : MouseRig
    {
        /// <summary>It is leaner than a mouse with a larder, and has one crumpled ear.</summary>
        protected override void Live(Pose pose, Moment now)
        {
            base.Live(pose, now);
            pose.Grow(Rump, new(-0.14f, -0.1f, 0));
            pose.Grow(Ears[0], new(-0.3f, -0.12f, 0));
            pose.Grow(Ears[1], new(-0.25f, -0.35f, 0));
            pose.Turn(Ears[1], pitch: 20, roll: -30);
        }

        /// <summary>It boxes as it bites.</summary>
        protected override void Bite(Pose pose, Moment now)
        {
            base.Bite(pose, now);
            // Both additions are scaled by Strike, so the rearing and the punches vanish together
            // when it is zero. The 0.5 in the wave puts the two forefeet out of step.
            Rear(pose, 20 * Strike(now));
            for (int i = 0; i < 2; i++)
                pose.Move(Forelegs[i].Foot, Vectors.Forward * 0.2f * Strike(now) * Wave(now.Progress * 2.5f + i * 0.5f));
        }
    }
}
