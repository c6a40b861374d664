namespace Crumbhollow.Content;

/// <summary>Makes the figure of anyone who lives in the game.</summary>
public static class Figures
{
    public static MouseFigure Mouse(SkinType skin = SkinType.Simple) => Wearing(skin, new(MouseCoats.Rig, MouseCoats.Player, (int)skin));

    public static MouseFigure Spouse(SkinType skin = SkinType.Simple) =>
        Wearing(skin, new(MouseCoats.Rig, MouseCoats.Spouse, (int)skin, scale: 0.94f));

    public static MouseFigure Candidate(int number) =>
        new(MouseCoats.Rig, MouseCoats.Candidates, number % MouseCoats.Candidates.Length, scale: 0.94f);

    /// <summary>As large as its parents until it is scaled. The animator's "stage", 0 to 3, sets its proportions and its clothes.</summary>
    public static MouseFigure Child(SkinType skin = SkinType.Simple) =>
        Wearing(skin, new(MouseCoats.ChildRig, MouseCoats.Child, (int)skin));

    /// <summary>A child that stays at one stage, for a picture.</summary>
    public static MouseFigure ChildAt(int stage, SkinType skin = SkinType.Simple)
    {
        MouseFigure child = Child(skin);
        child.Animator.SetFloat("stage", stage);
        return child;
    }

    public static Figure Creature(AIType type)
    {
        var species = Species.Of(type);
        return new(species.Rig, species.Coats, firstCoat: 0, species.Scale);
    }

    private static MouseFigure Wearing(SkinType skin, MouseFigure figure)
    {
        figure.Halo.IsActive = skin == SkinType.Ghost;
        return figure;
    }
}
