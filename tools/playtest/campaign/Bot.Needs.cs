/*
 * Keeps the mouse alive ahead of its errands: Step asks FaceDanger, then SeeToNeeds, and a true
 * from either ends the step. isEating and isWarming outlast a step, so that a need once taken up
 * is followed until it is well met. Eat and Sleep serve the quests as well, and EmptyMouth reads
 * isEating to drop a load on the spot.
 */
namespace Crumbhollow.Playtest;

// Staying alive. Each of these is true if it had anything to do.
internal sealed partial class Bot
{
    private bool isEating, isWarming;

    private bool FaceDanger()
    {
        if (!game.Player.Require<PlayerAgressor>().IsAggro() || !Me.IsPlayerOutside)
            return false;
        List<AIBrain> foes = World.FindAll<AIBrain>()
            .FindAll(creature => creature.cur_state is AIBrain.AI_State.PURSUIT or AIBrain.AI_State.ATTACK);
        if (foes.MinBy(foe => foe.Owner.Position.DistanceTo(Here)) is not { } nearest)
            return false;
        // The foes are weighed together, and if the nearest is of the kind that the quest wants
        // teased, it flees even from foes that it could beat.
        if (!CanBeat(foes) || (Quest is AngryPredatorQuest tease && tease.aiMask.HasFlag(nearest.type)))
            Flee();
        else if (nearest.Owner.Position.DistanceTo(Here) < nearest.attackRange + 3)
            Bite(nearest);
        else
            return false;
        return true;
    }

    private void Flee()
    {
        // Choose would otherwise keep the old target without weighing the danger near it again.
        target = null;
        GoTo(Hole.Lobby);
    }

    private bool CanBeat(params List<AIBrain> foes)
    {
        PlayerDamageDealer teeth = game.Player.Require<PlayerDamageDealer>();
        // Reckons as if the foes all bit until the last is dead. Two with 30 health each, against
        // 10 damage every 0.5 seconds, last 60 / 10 * 0.5 * 1.2 = 3.6 seconds. At 5 damage a
        // second each they deal 36, which is below 0.8 of a health of 50, so they can be beaten.
        float seconds = foes.Sum(foe => foe.Health.CurHealth) / teeth.Damage * teeth.attackInterval * 1.2f;
        return seconds * foes.Sum(foe => foe.attackDamage / foe.attackInterval) < game.Player.Require<DamageTaker>().CurHealth * 0.8f;
    }

    private void Bite(AIBrain creature)
    {
        Vector3 place = creature.Owner.Position;
        if (!GoTo(place, near: creature.attackRange + 0.3f))
            return;
        if (game.Player.Forward.AngleTo((place - Here).OnPlane(game.Player.Up)) > 20)
        {
            legs.Face(place);
            return;
        }
        game.Press(Key.V);
        game.Seconds(0.1f);
    }

    private bool SeeToNeeds()
    {
        // It lets each need get as low as the quests' warnings, as a player who is busy would.
        isWarming = Me.curHeatPercent < (isWarming ? 0.92f : 0.25f);
        // The old value of isEating sets the limits: at full health, eating starts below 0.22
        // satiety, goes on at 0.5, and stops at 0.75.
        isEating = Me.curSatietyPercent < (isEating ? 0.75f : 0.22f) || Me.curHealthPercent < (isEating ? 0.7f : 0.4f);
        if (isWarming && Me.IsPlayerOutside)
            GoTo(Hole.Lobby);
        else if (isEating && (!isWarming || Managers.holes.CurForestFood > 0))
            Eat();
        else if (Me.curCheerfulPercent < 0.2f)
            Sleep();
        else
            return isWarming;
        return true;
    }

    /// <summary>From the piles if it is at home and they hold anything, and otherwise whatever lies nearest.</summary>
    private void Eat()
    {
        Spot[] piles = [.. Hole.Piles.Where(pile => pile.Key.IsIn(ItemTypes.Food) && game.Stored(pile.Key) > 0).Select(pile => pile.Value)];
        bool isAtPiles = !Me.IsPlayerOutside && piles.Length > 0 && game.Carried?.Type.IsIn(ItemTypes.Food) != true;
        if (isAtPiles ? EmptyMouth() && GoTo(piles[0].Position, near: 3) : Fetch(ItemTypes.Food))
        {
            game.Press(Key.R);
            game.Seconds(1.1f);
        }
    }

    private void Drink()
    {
        if (game.Player.Require<PlayerEater>().HaveNearWater)
        {
            // EmptyMouth is false on the step that drops the load, so the drink waits for a later
            // one.
            if (EmptyMouth(isInHaste: true) && TryClick<DrinkButton>())
                game.Seconds(2.1f);
            return;
        }
        IEnumerable<Vector3> waters = Layout.Areas.SelectMany(area => area.Water).Select(patch => patch.Centre);
        Vector3 from = Me.IsPlayerOutside ? Here : Hole.FrontDoor.Outside.Landing.Position;
        GoTo(waters.MinBy(water => water.DistanceTo(from)), near: 0);
    }

    private void Sleep()
    {
        if (GoTo(Hole.Nest.Position, near: 3.5f))
            TryClick<SleepButton>();
    }
}
