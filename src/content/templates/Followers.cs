namespace Crumbhollow.Content;

/// <summary>The spouse and the child as they wait, unseen, below the player until they are summoned.</summary>
internal static class Followers
{
    public static void AddTo(SceneObject player)
    {
        // Off to one side, where a follower who lags a little does not come between the camera and the mouse.
        player.AddChild("Followers' place", new(2.4f, 0, 0.8f)).Add(new FamilyFollowPos());
        SceneObject holder = player.AddChild("Followers");
        player.Add(new PlayerFamilyController
        {
            wifeFollower = Spouse(holder),
            childFollower = Child(holder),
            drinkPos = player.AddChild("Followers' drinking place", new(1.6f, 0, 0.3f)),
        });
    }

    private static WifeFollower Spouse(SceneObject holder)
    {
        MouseFigure figure = Figures.Spouse();
        SceneObject body = holder.Add(Body("Spouse", figure));
        return Finished(body, figure, new WifeFollower { meshObj = figure.Model, slotToPick = body.AddChild("Mouth slot") });
    }

    private static ChildFollower Child(SceneObject holder)
    {
        MouseFigure figure = Figures.Child();
        SceneObject body = holder.Add(Body("Child", figure));
        var needs = new ChildNeedsSpawner { minStage = ChildLevelingData.Pupil, maxStage = ChildLevelingData.Pupil };
        FamilySigns.AboveChildOutWalking(figure.Model, needs);
        return Finished(body, figure, new ChildFollower
        {
            meshObj = figure.Model,
            slotToPick = body.AddChild("Mouth slot"),
            needsSpawner = body.Add(needs),
            _attackDamage = 10,
        });
    }

    private static SceneObject Body(string name, MouseFigure figure)
    {
        figure.Model.IsActive = figure.Animator.Enabled = false;
        SceneObject body = figure.ToObject(name).Dressed(figure);
        body.Add(new NavigationAgent { Radius = PlayerTemplate.Radius, Enabled = false });
        return body;
    }

    private static T Finished<T>(SceneObject body, MouseFigure figure, T follower) where T : FamilyFollower
    {
        // Faster than the mouse, who can cut across what a follower must go round.
        follower.followSpeed = 13;
        follower.followStoppingDist = 0.6f;
        follower.followSampleRadius = 8;
        follower.jumpSpeed = 0.6f;
        (follower.idleMinRadius, follower.idleMaxRadius, follower.minStayTime) = (2.5f, 4.5f, 3);
        follower.attackRange = 1.6f;
        follower.callingStopDist = 2.4f;
        follower.ruinStopDist = 0.3f;
        follower.slotToPick.Add(new FollowerPickSlot { follower = follower, slotBone = figure.Mouth });
        return body.Add(follower);
    }
}
