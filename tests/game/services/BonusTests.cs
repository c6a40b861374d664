/*
 * Measures what skins and statues do to a mouse by taking the same figure twice in one game, first
 * plain and then with the bonus, and comparing the ratio. Take picks a routine for the Measure;
 * Change, NextChange and the two frame samplers read figures, while Against and WithSpouse set up
 * company and clear it away again. Since Take runs twice, the routines have to leave the game
 * ready for another round: creature gone, spouse dismissed, windows closed.
 */
using static Crumbhollow.Game.Tests.BonusTests.Measure;
using static Nolbex.ConstructionType;
using static Nolbex.SkinType;

namespace Crumbhollow.Game.Tests;

public sealed class BonusTests
{
    /// <summary>
    /// Contains no flag, so the loop that builds statues finds nothing.
    /// </summary>
    private const ConstructionType NoStatue = 0;

    public enum Measure
    {
        /// <summary>
        /// A new member needs an arm in Take, which throws for a value it does not know.
        /// </summary>
        ForestPace, CottagePace, SpousePace, ForestLeap, CottageLeap, Bite, SpouseBite, Wound, CatsNotice, StolenHealth, StolenSatiety,
        Hunger, Experience, HealingDrink, ExtraAcorns, ExtraCheese, ExtraBranches, SkinPrice, FamilyHaul,
    }

    private static PlayerManager Record => Managers.player;

    /// <param name="expected">As a multiple of the plain mouse's figure; or, where that is 0, the figure itself.</param>
    [Theory]
    [InlineData(StolenHealth, Laboratory, NoStatue, 0.002)]
    [InlineData(StolenSatiety, Laboratory, NoStatue, 0.002)]
    [InlineData(Experience, Decorative, NoStatue, 2.5)]
    [InlineData(Hunger, Gold, NoStatue, 0.5)]
    [InlineData(Wound, Ghost, NoStatue, 0.01)]
    [InlineData(Bite, Ghost, NoStatue, 0.01)]
    [InlineData(SpouseBite, Ghost, NoStatue, 0.01)]
    [InlineData(ForestPace, Ghost, NoStatue, 1.5)]
    [InlineData(SpousePace, Ghost, NoStatue, 1.5)]
    [InlineData(ForestPace, Gray, NoStatue, 1.2)]
    [InlineData(CottageLeap, Gray, NoStatue, 1.1)]
    [InlineData(ForestLeap, Gray, NoStatue, 1)]
    [InlineData(ForestPace, Home, NoStatue, 1.4)]
    [InlineData(SpousePace, Home, NoStatue, 1.4)]
    [InlineData(CatsNotice, Home, NoStatue, 0)]
    [InlineData(Wound, Knight, NoStatue, 1 / 4.0)]
    [InlineData(Bite, Knight, NoStatue, 3)]
    [InlineData(CottagePace, Knight, NoStatue, 0.5)]
    [InlineData(HealingDrink, Simple, Forest_WaterStorage_Statue, 0.3)]
    [InlineData(ForestPace, Simple, Forest_Squirel_Statue, 1.3)]
    [InlineData(ExtraAcorns, Simple, Forest_Squirel_Statue, 2)]
    [InlineData(ExtraBranches, Simple, Forest_Tree_Statue, 1)]
    [InlineData(Wound, Simple, Forest_Heart_Statue, 1 / 2.0)]
    [InlineData(FamilyHaul, Simple, Forest_Heart_Statue, 1.2)]
    [InlineData(Experience, Simple, House_SpoungeDuck_Statue, 1.3)]
    [InlineData(SkinPrice, Simple, House_Moneybag_Statue, 0.5)]
    [InlineData(Wound, Simple, House_Mousetrap_Statue, 0.8)]
    [InlineData(ExtraCheese, Simple, House_Mousetrap_Statue, 2)]
    [InlineData(Experience, Decorative, House_SpoungeDuck_Statue, 1 + 1.5 + 0.3)]
    [InlineData(ForestPace, Ghost, Forest_Squirel_Statue, 1 + 0.5 + 0.3)]
    [InlineData(ForestPace, Knight, Forest_Squirel_Statue, 1.3 * 0.5)]
    [InlineData(SpousePace, Gray, Forest_Squirel_Statue, 1.3)]
    [InlineData(CottagePace, Home, Forest_Squirel_Statue, 1)]
    [InlineData(Wound, Ghost, House_Mousetrap_Statue, 0.01 * 0.8)]
    [InlineData(Wound, Knight, Forest_Heart_Statue | House_Mousetrap_Statue, 0.8 / (1 + 3 + 1))]
    [InlineData(HealingDrink, Knight, Forest_WaterStorage_Statue | Forest_Heart_Statue, 0.3)]
    public void A_bonus_acts_as_soon_as_the_skin_is_worn_and_the_statues_stand(
        Measure measure, SkinType skin, ConstructionType statues, double expected)
    {
        using Playground game = Playground.Playing(() =>
        {
            // Quests and wildlife are kept out because their rewards and bites would mix into the
            // figures.
            Playground.HaveFamily();
            Record.CurLocation = measure is CottagePace or CottageLeap or ExtraCheese ? LocationType.House : LocationType.Forest;
        }).WithoutWildlife().WithoutQuests();
        float plain = Take(game, measure);

        // The expected values show how bonuses combine. Ghost and squirrel statue add up to 1 +
        // 0.5 + 0.3 = 1.8 in pace, but the knight's 0.5 multiplies the statue's 1.3 to 0.65.
        // Knight and heart statue share the divisor of a wound, 1 + 3 + 1 = 5, and the mousetrap's
        // 0.8 over that gives 0.16.
        game.Wear(skin);
        foreach (ConstructionType statue in Enum.GetValues<ConstructionType>().Where(type => statues.HasFlag(type)))
            game.Build(statue);
        // A plain figure of 0 is replaced by 1, so that stolen health is compared as 0.002 itself.
        // The tolerance is 3% of the expected value, 0.045 for 1.5, and an expected 0 must be met
        // exactly.
        Assert.Equal(expected, Take(game, measure) / (plain == 0 ? 1 : plain), tolerance: expected * 0.03);
    }

    private static float Take(Playground game, Measure measure)
    {
        // Health and satiety start half full both times, so that gains and losses have room: a
        // drink that heals 0.3 ends at 0.8.
        game.Put(game.Layout.Spawn);
        (Record.curHealthPercent, Record.curSatietyPercent) = (0.5f, 0.5f);
        // Losses are negated into positive figures. A leap's height grows with the square of its
        // take-off speed, so the root is taken: a leap of 1.1 rises 1.21 times as high.
        return measure switch
        {
            ForestPace or CottagePace => TopSpeed(game, () => game.Player.Position.WithY(0), () => game.Hold(Key.W, 0.3f)),
            ForestLeap or CottageLeap => MathF.Sqrt(LeapHeight(game)),
            SpousePace => WithSpouse(game, spouse =>
            {
                // The distance makes the spouse run to catch up, so that its top speed shows.
                game.Put(game.Layout.Spawn.Ahead(-25));
                return TopSpeed(game, () => spouse.Position.WithY(0), () => game.Seconds(2.5f));
            }),
            Bite => Against(game, AIType.Badger, badger => -Change(() => badger.Health.CurHealth, () => game.Press(Key.V))),
            SpouseBite => WithSpouse(game, _ => Against(game, AIType.Badger, badger =>
            {
                // The player's own bite lands during the key press, as the Bite measure relies on
                // too, so the next change in health is the spouse's.
                game.Press(Key.V);
                return -NextChange(game, () => badger.Health.CurHealth);
            })),
            Wound => Against(game, AIType.Spider, _ => -NextChange(game, () => Record.curHealthPercent)),
            CatsNotice => Against(game, AIType.Cat, cat => game.TryUntil(() => cat.cur_state != AIBrain.AI_State.PATROL, 1) ? 1 : 0),
            StolenHealth => Against(game, AIType.Badger, _ => Change(() => Record.curHealthPercent, () => game.Press(Key.V))),
            StolenSatiety => Against(game, AIType.Badger, _ => Change(() => Record.curSatietyPercent, () => game.Press(Key.V))),
            Hunger => -NextChange(game, () => Record.curSatietyPercent),
            Experience => Against(game, AIType.Spider, spider => Change(() => Record.levelingData.curExp, () => game.Fight(spider))),
            HealingDrink => Change(() => Record.curHealthPercent, () => Drink(game)),
            ExtraAcorns => Extra(game, ItemType.Corn),
            ExtraCheese => Extra(game, ItemType.Cheese),
            ExtraBranches => Extra(game, ItemType.Branch),
            SkinPrice => Price(game),
            FamilyHaul => Haul(game),
            _ => throw new ArgumentOutOfRangeException(nameof(measure)),
        };
    }

    private static float Change(Func<float> figure, Action deed)
    {
        float before = figure();
        deed();
        return figure() - before;
    }

    private static float NextChange(Playground game, Func<float> figure)
    {
        float before = figure();
        // Waits for the first step away from the old value and returns that step's size, negative
        // for a loss.
        return Change(figure, () => game.Until(() => figure() != before));
    }

    private static float TopSpeed(Playground game, Func<Vector3> position, Action deed)
    {
        (Vector3 last, float top) = (position(), 0);
        // The right side is worked out before anything is assigned, so the new position is
        // compared with the previous frame's. The result is distance per frame, not per second,
        // which cancels out in a ratio.
        game.FrameEvent += () => (last, top) = (position(), MathF.Max(top, position().DistanceTo(last)));
        deed();
        return top;
    }

    private static float LeapHeight(Playground game)
    {
        game.Seconds(1);
        (float ground, float peak) = (game.Player.Position.Y, float.MinValue);
        game.FrameEvent += () => peak = MathF.Max(peak, game.Player.Position.Y);
        game.Press(Key.Space);
        game.Seconds(1);
        return peak - ground;
    }

    private static float Against(Playground game, AIType species, Func<AIBrain, float> measure)
    {
        // Just after a step of hunger, so that none falls into a short measurement; and long after the last bite.
        game.Seconds(0.5f);
        NextChange(game, () => Record.curSatietyPercent);
        AIBrain creature = game.Meet(species, ahead: 2.5f);
        float figure = measure(creature);
        creature.Owner.DestroyNow();
        return figure;
    }

    private static float WithSpouse(Playground game, Func<SceneObject, float> measure)
    {
        game.Click<SummonWifeButton>();
        game.Seconds(1);
        float figure = measure(World.Find<WifeFollower>()!.Owner);
        game.Click<UnsummonButton>();
        game.Seconds(1);
        return figure;
    }

    private static void Drink(Playground game)
    {
        game.Put(new(NavigationGround.NearestPoint(World.Find<Water>()!.Owner.Position, 30)!.Value));
        // Thirst falls due when the counter reaches the interval, so this leaves a tenth of a
        // second; a value below 1 later shows that the drink has reset it.
        Record.drinkAbilityCooldown = game.Player.Require<PlayerEater>().thirstInterval - 0.1f;
        game.Until(() => game.Control<DrinkButton>() is not null);
        game.Click<DrinkButton>();
        game.Until(() => Record.drinkAbilityCooldown < 1);
    }

    private static float Extra(Playground game, ItemType kind)
    {
        int ownWorth = game.Carry(kind) is Food food ? food.m_storagePoints : 1;
        game.VisitStorage();
        // The load's own worth is taken off, which leaves the bonus: corn worth w that raises the
        // store by w + 2 gives 2.
        return Change(() => game.Stored(kind), () => game.Press(Key.E)) - ownWorth;
    }

    private static float Price(Playground game)
    {
        // The first round buys this skin, so it has to be marked unsold again for the second.
        Managers.skin.skinBuyStates.Find(state => state.type == Gray)!.isBuyed = false;
        Managers.holes.AddFood(200);
        game.OpenShopAt(Gray);
        float price = -Change(() => Managers.holes.CurFood, () => game.Click("Buy"));
        game.Click("Close");
        return price;
    }

    private static float Haul(Playground game)
    {
        Managers.family.curWifeLove = Managers.family.maxWifeLove;
        float haul = Change(() => Managers.holes.CurFood, () =>
        {
            game.Put(game.Layout.Hole.Nest);
            Input.isSleepAction = true;
            // The haul is in the store by the time this button appears, so the clicks that follow
            // just clear the windows away.
            game.Until(() => game.Control("Collect") is not null);
        });
        game.Click("Collect");
        game.AwaitAndClick("Next");
        return haul;
    }
}
