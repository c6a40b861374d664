/*
 * Lets the mouse eat, drink, sleep, freeze and get hurt, and compares the percentages kept in the
 * player's record with exact expected amounts. The record is mostly set in the arrange step, so a
 * need starts near the point where something should happen. Short waits of two or three frames let
 * the senses notice things that were just put down or taken away.
 */
namespace Crumbhollow.Game.Tests;

public sealed class NeedsTests
{
    private static PlayerManager Record => Managers.player;

    /// <summary>
    /// Three hundred seconds without a drink raise the cost from 0.125 to 0.15, and the Gold skin
    /// halves that to 0.075.
    /// </summary>
    [Theory]
    [InlineData(SkinType.Simple, 0, 0.125f)]
    [InlineData(SkinType.Simple, 300, 0.15f)]
    [InlineData(SkinType.Gold, 300, 0.075f)]
    public void A_minute_costs_satiety_according_to_thirst_and_skin(SkinType skin, float sinceDrink, float lost)
    {
        using Playground game = Sandbox.Begin(arrange: () => (Managers.skin.curSkin, Record.drinkAbilityCooldown) = (skin, sinceDrink));
        game.Seconds(62);
        Assert.Equal(1 - lost, Record.curSatietyPercent, 0.004f);
    }

    /// <summary>
    /// Both values start at 0.5, so corn gives 0.05 health and 0.18 satiety, while the bad mushroom
    /// takes 0.2 health and gives 0.05 satiety.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Corn, 0.55f, 0.68f)]
    [InlineData(ItemType.MushroomBad, 0.3f, 0.55f)]
    public void Food_in_reach_is_picked_up_and_eaten_unless_the_meal_is_broken_off(ItemType kind, float health, float satiety)
    {
        using Playground game = Sandbox.Begin(arrange: () => Record.curHealthPercent = Record.curSatietyPercent = 0.5f);
        SceneObject food = ItemTemplates.Of(kind).Instantiate(Vectors.Forward, Quaternion.Identity);
        game.Frames(2);

        game.Press(Key.R);
        // Forward is held during the meal to show that eating keeps the mouse in its place, which
        // the check on Z below confirms.
        game.Hold(Key.W, 0.3f);
        game.Press(Key.Escape);
        Assert.Equal(0, game.Player.Position.Z, 0.4f);
        // Breaking off leaves the food in hand and uneaten, so the next press starts a whole meal
        // with the same item.
        Assert.True(game.Player.Require<PlayerEater>().IsFoodPicked);
        Assert.Equal(0.5f, Record.curSatietyPercent);

        game.Press(Key.R);
        game.Seconds(1.1f);
        Assert.Equal(health, Record.curHealthPercent, 0.01f);
        Assert.Equal(satiety, Record.curSatietyPercent, 0.01f);
        Assert.False(food.IsActiveInHierarchy || game.Player.Require<PlayerPicker>().IsItemPicked);
    }

    [Fact]
    public void A_drink_counts_only_when_it_is_finished_even_if_the_water_was_left_meanwhile()
    {
        using Playground game = Sandbox.Begin(arrange: () => Record.drinkAbilityCooldown = 300);
        SceneObject water = Sandbox.Put(default, Layers.Water, new SphereCollider(1) { IsTrigger = true }, new Water { expPerDrink = 5 });
        PlayerEater eater = game.Player.Require<PlayerEater>();
        game.Frames(2);

        Input.isDrinkPressed = true;
        // Stops short of the full drink, which 2.1 seconds are enough to finish further down.
        game.Seconds(1.5f);
        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.True(eater.IsThirst() && eater.CanDrink());

        Input.isDrinkPressed = true;
        game.Seconds(1);
        // The water goes away halfway through, and the drink must still count when its time is up.
        water.Position = new(50, 0, 0);
        game.Seconds(1.1f);
        // The water is brought back so that only the wait since the last drink can keep the mouse
        // from drinking again.
        water.Position = default;
        // Exactly one drink's worth, so the one that was broken off gave nothing.
        Assert.Equal(5, Record.levelingData.curExp);
        // Not ready within 14 seconds but ready within 2 more, which puts the wait between 14 and
        // 16.
        Assert.False(eater.IsThirst() || game.TryUntil(eater.CanDrink, 14));
        game.Until(eater.CanDrink, 2);
    }

    /// <summary>
    /// A forest nest of grade 0 in full repair gives 0.7 even to a mouse asleep in the storage.
    /// Worn down to 0, or at grade -1, it leaves 0.4, and the house bedroom gets 0.4 however good
    /// the forest's nest is.
    /// </summary>
    [Theory]
    [InlineData(LocationType.Forest, 0, 100, 0.2f)]
    [InlineData(LocationType.ForestHole_Storage, 0, 100, 0.7f)]
    [InlineData(LocationType.ForestHole_Bedroom, 0, 0, 0.4f)]
    [InlineData(LocationType.ForestHole_Bedroom, -1, 100, 0.4f)]
    [InlineData(LocationType.House_Bedroom, 0, 100, 0.4f)]
    public void An_exhausted_mouse_sleeps_as_well_as_place_and_nest_allow(LocationType place, int nest, float wear, float gain)
    {
        using Playground game = Sandbox.Begin(arrange: () =>
        {
            (Record.CurLocation, Record.curCheerfulPercent) = (place, 0.001f);
            Managers.holes.BuildingOf(ConstructionType.Forest_Bedroom_Nest).curUpgrade = nest;
            Managers.holes.DurabilityOf(ConstructionType.Forest_Bedroom_Nest).curDurable = wear;
        });

        // No key is pressed: at 0.001 the mouse falls asleep by itself, and the jump in the value
        // marks the end of the sleep.
        game.Until(() => Record.curCheerfulPercent > 0.01f, 3);

        Assert.Equal(gain, Record.curCheerfulPercent, 0.001f);
        Assert.False(Input.isSleepAction);
    }

    [Fact]
    public void The_sleep_button_waits_at_the_nest_until_the_mouse_is_tired()
    {
        using var game = Playground.Playing(() => Record.curCheerfulPercent = 0.32f);
        SleepButton offer = World.Find<SleepButton>()!;
        game.Build(ConstructionType.Forest_Bedroom_Nest);
        Assert.False(offer.button.IsRunning);

        game.Put(game.Layout.Hole.Nest);
        // At the nest the button appears but cannot be pressed yet, as 0.32 is still too lively.
        Assert.Equal((true, false), (offer.button.IsRunning, offer.button.Interactable));
        game.Until(() => game.Control<SleepButton>() is not null, 20);
        game.Click<SleepButton>();
        Assert.Equal(1, Record.curCheerfulPercent, 0.01f);
        game.Until(() => Time.Scale == 1);
        Assert.Null(game.Control<SleepButton>());
    }

    [Fact]
    public void Winter_frosts_and_then_hurts_the_mouse_outdoors_and_the_hole_thaws_it()
    {
        using Playground game = Sandbox.Begin(arrange: () => Record.curHeatPercent = 0.1f);
        Renderer fur = game.Player.Require<PlayerWarmBody>().meshRend;
        game.Seconds(5);
        // Compared exactly, because outside winter the heat must not move at all, up or down.
        Assert.Equal(0.1f, Record.curHeatPercent);

        Managers.season.curSeason = SeasonType.Winter;
        // The heat has to run out before health suffers, so the first loss of health also marks
        // the moment when heat is 0.
        game.Until(() => Record.curHealthPercent < 1, 18);
        Assert.True(Record.curHeatPercent == 0 && fur.Material.Decal.A > 0.5f);

        Record.CurLocation = LocationType.ForestHole_Lobby;
        game.Until(() => Record.curHeatPercent == 1, 35);
        Assert.Equal(0, fur.Material.Decal.A);
    }

    [Fact]
    public void A_ghost_shrugs_off_bites_but_not_hunger_and_a_level_raises_health_at_once()
    {
        using Playground game = Sandbox.Begin(arrange: () => Managers.skin.curSkin = SkinType.Ghost);
        PlayerDamageTaker health = game.Player.Require<PlayerDamageTaker>();

        health.TakeDamage(this, 100, isAttack: true);
        health.TakeDamage(this, -49, isAttack: false);
        // The bite takes nothing and -49 counts as a loss of 49, so 50 left means that the ghost
        // began with 99.
        Assert.Equal(50, health.CurHealth, 0.01f);

        Record.levelingData.ExpGain(Record.levelingData.maxExp);
        Assert.Equal(52, health.CurHealth, 0.01f);
    }

    [Fact]
    public void The_nearest_name_shows_until_its_thing_is_picked_up_and_again_once_it_is_dropped()
    {
        using Playground game = Sandbox.Begin();
        PlayerNameDetector names = game.Player.Require<PlayerNameDetector>();
        SceneObject far = ItemTemplates.Of(ItemType.Corn).Instantiate(Vectors.Forward * 1.6f, Quaternion.Identity);
        game.Frames(2);
        // Hay at 1 unit is nearer than the corn at 1.6, so its name must take over although the
        // corn was noticed first.
        SceneObject near = ItemTemplates.Of(ItemType.Hay).Instantiate(Vectors.Right, Quaternion.Identity);
        game.Frames(2);
        Assert.Same(near, names.CurNameBeh?.Owner);

        game.Press(Key.E);
        game.Frames(2);
        // The hay is now carried and no longer counts as a thing nearby, which leaves the corn as
        // the nearest.
        Assert.Same(far, names.CurNameBeh?.Owner);

        // What is dropped comes back into the senses, and goes for good when it leaves play.
        far.Require<Item>().SelfDestroy();
        game.Press(Key.E);
        game.Frames(3);
        Assert.Same(near, names.CurNameBeh?.Owner);
        near.Require<Item>().SelfDestroy();
        game.Frames(2);
        Assert.Null(names.CurNameBeh);
    }
}
