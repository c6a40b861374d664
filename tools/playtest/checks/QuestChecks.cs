/*
 * Holds each quest against the quest panel, the storage capacities and its own starting
 * conditions. Problems first looks for chains without a panel entry, then settles each quest's
 * target and applies the rules that fit its type; one quest can break several. It yields as it
 * goes, and the two helpers below do the sums on capacity.
 */
namespace Crumbhollow.Playtest;

/// <summary>Every quest can be shown, can be reached, and takes some doing.</summary>
internal sealed class QuestChecks : ICheck
{
    public IEnumerable<string> Problems(Survey survey)
    {
        QuestPanel panel = survey.All<QuestPanel>().First();
        HolesManager holes = survey.All<HolesManager>().First();
        List<QuestChainBehaviour> chains = [.. survey.All<QuestChainBehaviour>()];
        foreach (QuestChainBehaviour chain in chains.Where(chain => !panel.qcUI.Any(entry => entry.questChainBeh == chain)))
            yield return $"{chain} has no entry in the quest panel.";

        foreach (QuestBehaviour quest in survey.All<QuestBehaviour>())
        {
            // A chain's needProgress overrides the quest's own, which counts only when no chain
            // contains the quest. In several chains, the first decides.
            float target = chains.SelectMany(chain => chain.questChain).FirstOrDefault(element => element.quest == quest)?.needProgress
                ?? quest.NeedProgress;
            if (!panel.questUI.Any(entry => entry.questBeh == quest && entry.IUCList.Count > 0))
                yield return $"{quest} has no entry with help in the quest panel.";
            // If the capacities at level 2 add up to 80, a theft may ask for 80, other gathering
            // for 79.
            if (quest is StorageQuest gathering && target > MostAskable(gathering))
                yield return $"{quest} asks for {target}, which no storage allows.";
            if (quest is ForageQuest forage && CanFillItsPile(forage, holes))
                yield return $"{quest} may fill its pile before the last piece is brought.";
            if (quest is NeedQuest need && target <= need.LowMark)
                yield return $"{quest} would complete at its start.";
        }
    }

    private static bool CanFillItsPile(ForageQuest quest, HolesManager holes)
    {
        // Facts must know the quest's Kinds as one key, with a Meal, or this throws.
        int worth = ItemTuning.Facts[quest.Kinds].Meal!.StoragePoints + quest.Kinds switch
        {
            ItemType.Corn => holes.squirrel_CornBoost,
            ItemType.Cheese => holes.mousetrap_CheeseBoost,
            _ => 0,
        };
        // The right side is the room left by the fullest permitted start. With a worth of 10, a
        // maxPartToStart of 0.5 and a capacity of 80 that is 40: an endRandVal of 5 gives 40 and
        // passes, 6 gives 50 and is reported.
        return (quest.endRandVal - 1) * worth > (1 - quest.maxPartToStart) * StorageTuning.Capacity(quest.Kinds, level: 0);
    }

    /// <summary>A theft may fill its heap; other gathering is offered only for a target below the capacity.</summary>
    private static int MostAskable(StorageQuest quest) => (quest is StealQuest ? 0 : -1) + EnumUtil.GetValues<ItemType>()
        .Where(kind => kind.IsIn(quest.Kinds))
        .Sum(kind => StorageTuning.Capacity(kind, level: 2));
}
