/*
 * Declares contact sheets in which figures are frozen at a chosen instant of a motion. A Still
 * holds that instant and turns a figure into a scene object, and Group sets several such objects
 * side by side. The exhibits take functions, so figures are made when an exhibit's function is
 * called and not while the sheet is being listed.
 */
namespace Crumbhollow.Playtest;

/// <summary>The mouse, its family and the wildlife, held still in their motions.</summary>
internal sealed class AnimalPictures : ITourTopic
{
    private static readonly Still standing = new("standing", "move");
    /// <summary>
    /// Shares the "move" motion with standing; the pace of 1 against 0 is what sets the two apart.
    /// </summary>
    private static readonly Still moving = new("moving", "move", 0.95f, Pace: 1);
    private static readonly Still biting = new("biting", "bite", 0.2f);

    /// <summary>
    /// A with expression copies the shared still and changes only its label, so a change to
    /// standing, moving or biting shows here and on the creatures sheet alike.
    /// </summary>
    private static readonly Still[] mousePoses =
    [
        standing with { Label = "idle" }, new("walk", "move", 0.5f, Pace: 0.35f), moving with { Label = "run" },
        new("jump", "jump", 0.3f, Height: 0.4f), new("fall", "fall", 1, Height: 0.7f), new("eat", "eat", 0.2f), new("drink", "drink", 0.3f),
        biting with { Label = "bite" }, new("dig", "dig", 0.3f), new("gnaw", "gnaw", 0.28f),
        new("hurt", "hurt", 0.2f), new("death", "death", 1),
    ];

    /// <summary>
    /// None is a member of the enum but stands for no creature, so it is left out before anything
    /// is built from it.
    /// </summary>
    private static IEnumerable<AIType> Wildlife => Enum.GetValues<AIType>().Where(type => type != AIType.None);

    public void Visit(Tour tour)
    {
        tour.Sheet("mouse-poses",
            mousePoses.Select(still => new Exhibit(still.Label, () => still.Of(Figures.Mouse())) { Yaw = 55, Pitch = 12 }));
        tour.Sheet("creatures", BesideTheMouse(standing, moving, biting));
        tour.Sheet("skins", Enum.GetValues<SkinType>().Select(skin => new Exhibit($"{skin}", () => Family(skin)) { Yaw = 28, Pitch = 22 }));
        // The three candidates are turned by 40 * i - 30, which gives yaws of -30, 10 and 50
        // degrees. The children run through stages 1 to 3.
        tour.Sheet("family",
        [
            .. Enumerable.Range(0, 3).Select(i => new Exhibit("sweetheart", () => standing.Of(Figures.Candidate(i))) { Yaw = 40 * i - 30 }),
            .. Enumerable.Range(1, 3).Select(stage => new Exhibit($"child at stage {stage}", () => Child(SkinType.Simple, stage))),
        ]);
    }

    /// <summary>
    /// The stills vary fastest, so each creature's pictures follow one another before the next
    /// creature begins.
    /// </summary>
    private static IEnumerable<Exhibit> BesideTheMouse(params Still[] stills) =>
        from type in Wildlife
        from still in stills
        select new Exhibit($"{type}, {still.Label}", () =>
        {
            SceneObject mouse = standing.Of(Figures.Mouse());
            mouse.LocalRotation = Rotations.Yaw(180);
            // The mouse is turned half round to face the creature at the origin, and stands 0.6
            // beyond its reach. A reach of 1.4 puts the mouse at 2, so bigger creatures get more
            // room.
            return Group((still.Of(Figures.Creature(type)), default), (mouse, new(0, 0, Species.Of(type).Reach + 0.6f)));
        })
        { Yaw = 72, Pitch = 20 };

    private static SceneObject Family(SkinType skin) => Group(
        (standing.Of(Figures.Mouse(skin)), new(-1, 0, 0)),
        (standing.Of(Figures.Spouse(skin)), new(1, 0, 0)),
        (Child(skin, 2), new(0.6f, 0, 1.7f)));

    private static SceneObject Child(SkinType skin, int stage)
    {
        MouseFigure child = Figures.ChildAt(stage, skin);
        // Stages 1, 2 and 3 give scales of 0.45, 0.65 and 0.85, so a child stays smaller than a
        // grown mouse of scale 1.
        child.Model.LocalScale = new(0.25f + 0.2f * stage);
        return standing.Of(child);
    }

    private static SceneObject Group(params (SceneObject Member, Vector3 Place)[] members)
    {
        var group = new SceneObject("Group");
        foreach ((SceneObject member, Vector3 place) in members)
            group.Add(member).LocalPosition = place;
        return group;
    }

    /// <summary>
    /// Progress, pace and height default to 0, so a pose names only what differs from the start of
    /// a motion on the ground.
    /// </summary>
    private sealed record Still(string Label, string Motion, float Progress = 0, float Pace = 0, float Height = 0)
    {
        public SceneObject Of(Figure figure)
        {
            // The motion is frozen and the model raised before the figure becomes an object, so
            // callers receive it already posed.
            figure.Animator.Freeze(Motion, Progress, Pace);
            figure.Model.LocalPosition = Vectors.Up * Height;
            return figure.ToObject(Label);
        }
    }
}
