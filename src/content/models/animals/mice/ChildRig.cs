/*
 * Adds four joints to the mouse's skeleton, one for each thing a child may wear, and an overlay
 * motion that reads "stage" and sets the child's proportions. Clothes.ChildsThings hangs every
 * garment on its own joint, so Age can hide one without touching the others.
 */
namespace Crumbhollow.Content;

/// <summary>A young mouse, whose proportions and clothes follow the animator's "stage".</summary>
internal sealed class ChildRig : MouseRig
{
    private const int Youth = 2, Adult = 3;

    public ChildRig()
    {
        Dummy = Skeleton.Add(Head, Anatomy.Jaw);
        Nappy = Skeleton.Add(Rump, Anatomy.Hips);
        Satchel = Skeleton.Add(Rump, Anatomy.Hips);
        Bundle = Skeleton.Add(Rump, Anatomy.Hips);
        Motions = [new("age", Age) { IsOverlay = true }, .. Motions];
    }

    public int Dummy { get; }
    public int Nappy { get; }
    public int Satchel { get; }
    public int Bundle { get; }

    private void Age(Pose pose, Moment now)
    {
        // Stage 0 gives young = 1, stage 2 gives 1/3 and stage 3 gives 0. The head therefore grows
        // by 0.48, 0.20 and 0.06: even an adult child keeps a slightly larger head. Without a
        // "stage" value it counts as 2.
        float stage = now.Values.GetValueOrDefault("stage", Youth), young = 1 - stage / Adult;
        pose.Grow(Head, new(0.06f + 0.42f * young));
        pose.Move(Head, new Vector3(0, 0.03f, -0.2f) * young);
        pose.Grow(Tail[0], new(-0.55f * young));
        for (int i = 0; i < 2; i++)
        {
            pose.Grow(Eyes[i], new(0.25f * young));
            pose.Grow(Ears[i], new(-0.2f * young));
            pose.Turn(Ears[i], roll: -30 * young * young * Sides[i]);
        }

        // Growing by -1 shrinks a joint to nothing, and with it what hangs there.
        Vector3 outgrown = new(stage < Youth ? 0 : -1);
        pose.Grow(Dummy, outgrown);
        pose.Move(Dummy, new(0, 0, 0.015f * Wave(now.Clock * 2)));
        pose.Grow(Nappy, outgrown);
        pose.Grow(Satchel, new(stage >= Youth ? 0 : -1));
        pose.Grow(Bundle, new(stage >= Adult ? 0 : -1));
    }
}
