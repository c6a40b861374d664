/*
 * Plays family life through from courtship to the grown child's departure, driving the game by
 * carried items, clicked buttons and elapsed seconds, then checking the shared Managers state and
 * the scene. The first test runs six chapter methods in order on one Playground. A chapter begins
 * from the state the previous one left, so their order matters and none sets up a family by
 * itself. The second test starts with a ready-made baby instead and looks at its sign and an
 * interrupted meal.
 */
using static Nolbex.ChildLevelingData;

namespace Crumbhollow.Game.Tests;

public sealed class FamilyStoryTests
{
    private static FamilyManager Family => Managers.family;

    [Fact]
    public void From_courtship_to_the_child_leaving_home_with_a_restart_at_each_stage()
    {
        using Playground game = Playground.Playing(() => Managers.player.levelingData.curLevel = Family.levelForWife - 1);
        // The restart after a chapter means the next one only works if its starting state, such as
        // the marriage or the child's stage, came through the restart.
        foreach (Action<Playground> chapter in (Action<Playground>[])[Marry, ReapLove, HaveBaby, FeedBaby, TeachChild, LetChildGo])
        {
            chapter(game.WithoutWildlife());
            game.Restart().Play().Seconds(0.5f);
        }
        // After the farewell the stage is back at Newborn and haveChild is false, but wasHaveChild
        // stays true as the trace of the first child.
        Assert.Equal((true, false, true, Newborn), (Family.haveWife, Family.haveChild, Family.wasHaveChild, Family.childStageLvl));
        Assert.False(World.Find<BedroomChild>()!.meshObj.IsActive || World.Find<WildWife>() is not null);
    }

    [Fact]
    public void The_baby_s_sign_shows_its_real_wish_and_food_that_leaves_play_in_mid_meal_is_left_alone()
    {
        using Playground game = Playground.Playing(() => Playground.HaveFamily(ChildLevelingData.Baby));
        game.Put(game.Layout.Hole.Child.Opposite(2.2f));
        ChildStage1Panel sign = World.Find<ChildStage1Panel>()!;
        Assert.Equal(sign.needsSprites(Family.curChildNeed), sign.needsImg.Sprite);

        Item berry = game.Carry(ItemType.Berry);
        int returns = 0;
        berry.DestroyEvent += _ => returns++;
        game.Click<MakeChildEatButton>();
        // The berry goes away while the meal is still running. A return count of 1 shows that the
        // meal does not destroy it a second time, and CanEat shows that the baby is free for
        // another meal.
        berry.SelfDestroy();
        game.Seconds(3);
        Assert.Equal((1, 0, true), (returns, Family.childLevelingData.CurExp, World.Find<BedroomChild>()!.CanEat()));
    }

    private static void Marry(Playground game)
    {
        Assert.Null(World.Find<WildWife>());
        // The game started one level below levelForWife, so a gain of maxExp supplies the missing
        // level.
        Managers.player.levelingData.ExpGain(Managers.player.levelingData.maxExp);
        game.Put(game.Layout.SpouseCandidates[0].Opposite(3));
        game.Seconds(1);
        // Standing by the candidate is not enough: the button must stay away until a flower is
        // carried.
        Assert.Null(game.Control<GetWifeButton>());

        Item flower = game.Carry(ItemType.Flower);
        game.Click<GetWifeButton>();
        // The flower that wins her also counts as the first gift, so love starts at its ExpPerUse
        // and not at zero.
        Assert.Equal((true, flower.ExpPerUse), (Family.haveWife, Family.curWifeLove));
        Assert.Equal(LocationType.ForestHole_Bedroom, Managers.player.CurLocation);
        Assert.True(World.Find<BedroomWife>()!.meshObj.IsActive && World.Find<WildWife>() is null);
        Assert.False(game.Player.Require<PlayerPicker>().IsItemPicked);
    }

    private static void ReapLove(Playground game)
    {
        game.Put(game.Layout.Spawn);
        game.Click<SummonWifeButton>();
        while (Family.curWifeLove < Family.maxWifeLove)
        {
            Item flower = game.Carry(ItemType.Flower);
            game.Click<GiveGiftButton>();
            // The next flower is handed out only once this one is used up, which shows either as a
            // destroyed item or as an inactive owner.
            game.Until(() => !flower.IsAlive || !flower.Owner.IsActive);
        }

        int foodBefore = Managers.holes.CurFood;
        Sleep(game);
        game.Click("Collect");
        game.Until(() => game.Control("Next") is not null);
        Assert.Equal($"x{Family.foodForLove}", World.Find<FamilyResourcesPanel>()!.foodCountText.Text);
        game.Click("Next");
        // Collecting empties the love and pays foodForLove exactly once. A Time.Scale of 1 shows
        // that closing the panel leaves the game running at normal speed.
        Assert.Equal((0, Family.foodForLove, 1), (Family.curWifeLove, Managers.holes.CurFood - foodBefore, Time.Scale));
    }

    private static void HaveBaby(Playground game)
    {
        StandBy(game, game.Layout.Hole.Spouse);
        game.Click<OpenChildWindowButton>();
        Assert.False(World.Find<GetChildButton>()!.myButton.Interactable);
        game.Click("Close");

        // The window was opened once below this level to see the button locked. The level is now
        // set directly, and the window is opened anew to see it unlocked.
        Managers.player.levelingData.curLevel = FamilyTuning.ChildLevel;
        int foodBefore = Managers.holes.CurFood;
        game.Click<OpenChildWindowButton>();
        game.Click<GetChildButton>();
        Assert.Equal((Baby, Family.FoodForChild), (Family.childStageLvl, foodBefore - Managers.holes.CurFood));
    }

    private static void FeedBaby(Playground game)
    {
        StandBy(game, game.Layout.Hole.Child);
        for (int meal = 0; Family.childStageLvl == Baby; meal++)
        {
            (ChildNeed wish, float grown) = (Family.curChildNeed, Family.childLevelingData.CurExp);
            // The first meal is cheese whatever the wish, to earn the plain value; later meals
            // follow the wish and earn double. This relies on the first wish not being cheese.
            Item food = game.Carry(meal == 0 ? ItemType.Cheese : wish.ToItemType());
            game.Click<MakeChildEatButton>();
            game.Seconds(2.2f);
            Assert.NotEqual(wish, Family.curChildNeed);
            // The meal that ends the Baby stage is left out, because experience is then no longer
            // counted from the same start as grown.
            if (Family.childStageLvl == Baby)
                Assert.Equal(food.ExpPerUse * (meal == 0 ? 1 : 2), Family.childLevelingData.CurExp - grown);
        }
    }

    private static void TeachChild(Playground game)
    {
        game.Put(game.Layout.Spawn);
        game.Click<SummonChildButton>();
        ChildFollower child = World.Find<ChildFollower>()!;
        // The cap of 60 meals keeps a child that never grows from looping forever; the check for
        // Adult below then fails instead.
        for (int meal = 0; meal < 60 && Family.childStageLvl == Pupil; meal++)
        {
            game.Lay(ItemType.Berry);
            game.Click<FamilyEatButton>();
            game.Until(() => child.TakesOrders);
        }
        Assert.Equal((Adult, Family.CurStage.childScale), (Family.childStageLvl, child.meshObj.LocalScale.X));
    }

    private static void LetChildGo(Playground game)
    {
        (Family.curChildLove, Family.childReleaseCooldown) = (Family.maxChildLove, Family.childReleaseInterval - 1);
        // The cooldown was set one short of childReleaseInterval, so 1.1 seconds bring it to the
        // end before the mouse sleeps.
        game.Seconds(1.1f);
        Sleep(game);
        Assert.Equal((false, 0, 0), (Family.haveChild, Family.curChildLove, Family.childReleaseCooldown));
        // Love was emptied in ReapLove, so this night ends without a reward to collect.
        Assert.Null(game.Control("Collect"));
    }

    private static void StandBy(Playground game, Spot figure) =>
        game.Put(figure.Opposite(2.5f), game.Layout.Hole.Bedroom.Location);

    private static void Sleep(Playground game)
    {
        // The mouse has to lie in the nest before the sleep action is given, and 3.5 seconds let
        // the night run its course.
        game.Put(game.Layout.Hole.Nest, game.Layout.Hole.Bedroom.Location);
        Input.isSleepAction = true;
        game.Seconds(3.5f);
    }
}
