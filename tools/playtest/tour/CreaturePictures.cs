/*
 * Stages fights, courtship and family scenes by playing the game until the moment worth a picture.
 * In each entry the arrange action sets the managers' state, and the main action drives the
 * playground. Waits on health, an AI state, the time scale or a control find the moment, and short
 * fixed times then let it develop. The sleeping scene borrows its first steps from HomePictures.
 */
namespace Crumbhollow.Playtest;

/// <summary>A fight, and the life of the family.</summary>
internal sealed class CreaturePictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Playing("fight", game =>
        {
            DamageTaker mouse = game.WithoutQuests().WithoutWildlife().Player.Require<DamageTaker>();
            game.SwingCamera(-58);
            game.Meet(AIType.Rat, ahead: 5);
            // Waits for the first blow before noting the health, so the second wait can end only
            // on a later loss. If health falls from 100 to 90, 90 is noted, and the picture comes
            // 0.13 seconds after it drops below that.
            game.Until(() => mouse.CurHealth < mouse.MaxHealth);
            float health = mouse.CurHealth;
            Input.isAttackPressed = true;
            game.Until(() => mouse.CurHealth < health);
            game.Seconds(0.13f);
        });

        tour.Playing("fight-cat", game =>
        {
            game.WithoutQuests().WithoutWildlife().Put(Spot.Facing(game.Layout.Route[11], game.Layout.Route[11] + Vectors.Right));
            AIBrain cat = game.Meet(AIType.Cat, ahead: 10);
            // The attack state marks only the start of the cat's move, so a further 2.2 seconds
            // pass before the camera swings.
            game.Until(() => cat.cur_state == AIBrain.AI_State.ATTACK);
            game.Seconds(2.2f);
            game.SwingCamera(24);
        }, arrange: () => Managers.player.CurLocation = LocationType.House);

        tour.Playing("death", game =>
        {
            game.WithoutWildlife().Meet(AIType.Badger, ahead: 10);
            // A time scale of 0 is the sign that play has stopped. The badger has to cover 10
            // units first, hence the explicit limit of 20 seconds.
            game.Until(() => Time.Scale == 0, seconds: 20);
            game.Seconds(1);
        });

        tour.Playing("courtship", game =>
        {
            game.Put(game.Layout.SpouseCandidates[2].Opposite(3.4f));
            game.Carry(ItemType.Flower);
            game.SwingCamera(-62);
        }, arrange: () => Managers.player.levelingData.curLevel = Managers.family.levelForWife);

        tour.Playing("wedding", game =>
        {
            // The nest is built before the mouse goes to the candidate and the wedding button is
            // clicked.
            game.Build(ConstructionType.Forest_Bedroom_Nest, level: 2);
            game.Put(game.Layout.SpouseCandidates[0].Opposite(3));
            game.Carry(ItemType.Flower);
            game.Seconds(1);
            game.Click<GetWifeButton>();
            game.Seconds(1);
        }, arrange: () => Managers.player.levelingData.curLevel = Managers.family.levelForWife);

        // Both follower pictures run the same steps; the type argument picks whose summon button
        // is clicked, and the second family has a child at the Pupil level.
        tour.Playing("follower", WalkOut<SummonWifeButton>, arrange: () => Playground.HaveFamily());
        tour.Playing("follower-child", WalkOut<SummonChildButton>, arrange: () => Playground.HaveFamily(ChildLevelingData.Pupil));

        tour.Playing("family-home", game =>
        {
            Hole hole = game.Layout.Hole;
            Vector3 between = (hole.Spouse.Position + hole.Child.Position) / 2;
            // Stands 2 units from the midpoint of the pair, along the mean of their facings. With
            // the spouse at x = 0 and the child at x = 2, both facing +z, that is x = 1, z = 2.
            // Their facings must not cancel out, since a zero sum has no direction.
            Vector3 inFront = between + Vector3.Normalize(hole.Spouse.Forward + hole.Child.Forward) * 2;
            game.Build(ConstructionType.Forest_Bedroom_Nest, level: 2);
            // The mouse is turned 75 degrees away from the pair, and the camera then swung 88, so
            // the view does not simply follow the mouse's facing.
            game.Put(Spot.Facing(inFront, between).Turned(-75), hole.Bedroom.Location);
            game.SwingCamera(88);
        }, arrange: () =>
        {
            Playground.HaveFamily(ChildLevelingData.Baby);
            Managers.family.curWifeLove = Managers.family.maxWifeLove * 0.7f;
        });

        tour.Playing("make-child", game =>
        {
            game.Put(game.Layout.Hole.Spouse.Opposite(3), game.Layout.Hole.Bedroom.Location);
            game.Seconds(0.5f);
            game.Click<OpenChildWindowButton>();
            game.Seconds(0.5f);
        }, arrange: () =>
        {
            // The family, the level and the food are all put in place here, because the main
            // action only walks up to the spouse and clicks.
            Playground.HaveFamily();
            Managers.player.levelingData.curLevel = FamilyTuning.ChildLevel;
            Managers.holes.AddResources(32, ItemTypes.ForestFood);
        });

        tour.Playing("family-haul", game =>
        {
            // GoToBed only asks for sleep, so the scene has to wait for Collect to appear, and
            // then for Next, before it is ready.
            HomePictures.GoToBed(game);
            game.AwaitAndClick("Collect");
            game.Until(() => game.Control("Next") is not null);
        }, arrange: () =>
        {
            Playground.HaveFamily(ChildLevelingData.Adult);
            (Managers.family.curWifeLove, Managers.family.curChildLove) = (Managers.family.maxWifeLove, Managers.family.maxChildLove / 2);
        });
    }

    private static void WalkOut<TButton>(Playground game) where TButton : FamilyButton
    {
        // The love is set to 60 % of its maximum before the click. The walk afterwards takes the
        // mouse onward, and the last half second passes with the key released.
        Managers.family.curWifeLove = Managers.family.maxWifeLove * 0.6f;
        game.Click<TButton>();
        game.Hold(Key.W, seconds: 1);
        game.Seconds(0.5f);
    }
}
