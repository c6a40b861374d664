/*
 * Plants faults in the quests and their panel, one at a time, and expects QuestChecks to name
 * each. An entry of Faults notes the old list or number before it changes the shared survey, and
 * AssertFinds has it put back before it asserts.
 */
namespace Crumbhollow.Playtest.Tests;

[Collection(nameof(Surveyed))]
public sealed class QuestCheckTests(Surveyed surveyed)
{
    private static readonly Dictionary<string, Func<Survey, Planted>> Faults = new()
    {
        ["a quest with no display entry"] = survey =>
        {
            QuestPanel panel = survey.All<QuestPanel>().First();
            IReadOnlyList<QuestPanel.QuestUI> entries = panel.questUI;
            QuestBehaviour quest = entries[0].questBeh;
            // Drops every entry of the quest and not just the first, because one left over could
            // still give it help.
            panel.questUI = [.. entries.Where(entry => entry.questBeh != quest)];
            return new($"{quest} has no entry with help in the quest panel.", () => panel.questUI = entries);
        },
        ["a chain with no display entry"] = survey =>
        {
            QuestPanel panel = survey.All<QuestPanel>().First();
            IReadOnlyList<QuestPanel.QCUI> entries = panel.qcUI;
            QuestChainBehaviour chain = entries[0].questChainBeh;
            // The filter fills a new list and leaves the old one whole, so mending just assigns it
            // back.
            panel.qcUI = [.. entries.Where(entry => entry.questChainBeh != chain)];
            return new($"{chain} has no entry in the quest panel.", () => panel.qcUI = entries);
        },
        ["a target that no capacity allows"] = survey =>
        {
            // Takes the first storage quest that is no link of any chain.
            StorageQuest quest = survey.All<StorageQuest>().First(quest =>
                !survey.All<QuestChainBehaviour>().Any(chain => chain.questChain.Any(element => element.quest == quest)));
            float target = quest.NeedProgress;
            quest.NeedProgress = 100_000;
            return new($"{quest} asks for 100000, which no storage allows.", () => quest.NeedProgress = target);
        },
        ["a need quest that would complete at its start"] = survey =>
        {
            SatisfyHungerQuest quest = survey.All<SatisfyHungerQuest>().First();
            float mark = quest.satietyPercToStart;
            quest.satietyPercToStart = 100_000;
            return new($"{quest} would complete at its start.", () => quest.satietyPercToStart = mark);
        },
    };

    /// <summary>
    /// Read from the dictionary, so a new entry there becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_fault_of_the_quests_is_named(string fault) => surveyed.AssertFinds(new QuestChecks(), Faults[fault]);
}
