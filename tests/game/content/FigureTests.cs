/*
 * Poses each figure in its coats and motions, and checks that no vertex strays too far from the
 * origin, which is how a badly bound bone shows. AssertWhole does this for creatures and mice
 * alike, and a separate test covers what a change of coat replaces and what it keeps.
 */
namespace Crumbhollow.Game.Tests;

public sealed class FigureTests
{
    private static readonly string[] commonMotions = ["move", "bite", "hurt", "death"];

    /// <summary>
    /// Taken from the enum, so a new kind of creature is tested as soon as it is added.
    /// </summary>
    public static TheoryData<AIType> Wildlife => [.. Enum.GetValues<AIType>().Where(type => type != AIType.None)];

    [Theory]
    [MemberData(nameof(Wildlife))]
    public void No_motion_tears_a_creature_apart(AIType type) =>
        AssertWhole(Figures.Creature(type), commonMotions, within: 3.2f * Species.Of(type).Reach);

    [Fact]
    public void No_motion_tears_a_mouse_apart_in_any_skin()
    {
        foreach (Figure figure in (Figure[])[Figures.Mouse(), Figures.Spouse(), Figures.Child()])
            AssertWhole(figure, [.. commonMotions, "jump", "fall", "eat", "drink", "dig", "gnaw", "respawn"], within: 4);
    }

    [Fact]
    public void A_change_of_skin_changes_the_look_and_keeps_the_snow()
    {
        MouseFigure mouse = Figures.Mouse();
        Mesh plain = mouse.Body.Mesh;
        mouse.Body.Material = mouse.Body.Material with { Decal = Colour.White };

        // Coats are indexed by the value of SkinType, so their order has to follow the enum.
        mouse.Coats[(int)SkinType.Ghost].PutOn(mouse.Body);

        Assert.NotSame(plain, mouse.Body.Mesh);
        Assert.True(mouse.Body.Material.IsSeeThrough);
        Assert.Equal(Colour.White, mouse.Body.Material.Decal);
    }

    private static void AssertWhole(Figure figure, string[] motions, float within)
    {
        Assert.InRange(figure.Body.Bones!.Length, 1, MeshRenderer.MostBones);
        foreach (Coat coat in figure.Coats)
        {
            // The coat is put on before the vertices are counted, since it can change the mesh.
            coat.PutOn(figure.Body);
            foreach (string motion in motions)
            {
                foreach (float progress in (float[])[0, 0.25f, 1])
                {
                    // The pace goes up with the progress: 0, 0.5 and 2.
                    figure.Animator.Freeze(motion, progress, pace: 2 * progress);
                    IEnumerable<Vector3> points = Enumerable.Range(0, figure.Body.Mesh.Vertices.Length).Select(figure.Body.PosedVertex);
                    // A point that is not a number is not within any distance.
                    Assert.True(points.All(point => point.Length() < within), $"{motion} at {progress}");
                }
            }
        }
    }
}
