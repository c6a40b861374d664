/*
 * Shows the quest display at rest, opened, completed and with its help. Most scenes first pass
 * through the hole with KnowTheHole, and the panel is opened only after play has settled.
 */
namespace Crumbhollow.Playtest;

internal sealed class QuestPictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Playing("quest", game => game.Seconds(4));
        tour.Playing("quest-chain", OpenPanel, () =>
        {
            KnowTheHole();
            Managers.holes.AddFood(6);
            Managers.holes.AddResource(ItemType.Branch, 2);
        });
        tour.Playing("quest-complete", game =>
        {
            game.Seconds(6);
            // The food is added during play and not in the arrange step, so the quest completes on
            // screen.
            Managers.holes.AddFood(3);
            game.Seconds(0.5f);
        }, KnowTheHole);
        tour.Playing("help", game =>
        {
            OpenPanel(game);
            game.Click<QuestHelpButton>();
            game.Seconds(0.5f);
        }, KnowTheHole);
    }

    private static void KnowTheHole()
    {
        // Goes into the hole and straight back, so the visit is made yet play starts in the
        // forest.
        Managers.player.CurLocation = Locations.ForestHole;
        Managers.player.CurLocation = LocationType.Forest;
    }

    private static void OpenPanel(Playground game)
    {
        game.Seconds(6);
        game.Click<QuestPanelOpenButton>();
        game.Seconds(0.5f);
    }
}
