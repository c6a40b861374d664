/*
 * Covers the home side of play: carrying, working, sleeping, the holes' rooms, tunnels and the
 * building windows. Scenes share helpers that build, stock and place before they click, because a
 * window or button depends on what the mouse stands beside. VisitHole yields three pictures for
 * whichever hole its arrange action selects. GoToBed also serves the family scene in
 * CreaturePictures.
 */
using static Nolbex.ConstructionType;

namespace Crumbhollow.Playtest;

/// <summary>Carrying things home, what becomes of them there, and the things to find and work on.</summary>
internal sealed class HomePictures : ITourTopic
{
    public void Visit(Tour tour)
    {
        tour.Playing("carrying", game =>
        {
            game.Carry(ItemType.Corn);
            game.SwingCamera(-125);
        });
        tour.Playing("gnawing", game => Work<RuinItem, RuinButton>(game, seconds: 2.3f), InCottage);
        tour.Playing("digging", game => Work<SnowHeap, DiggButton>(game, seconds: 0.4f), InWinter);
        tour.Playing("sleep", game =>
        {
            GoToBed(game);
            // Sleep has been requested but not reached when GoToBed returns, so this waits until
            // the game stops its time.
            game.Until(() => Time.Scale == 0);
            game.Seconds(1);
        });
        VisitHole(tour, "hole", Forest_Storage, Forest_Bedroom_Nest, arrange: null);
        VisitHole(tour, "cottage-home", House_Storage, House_Bedroom_Nest, InCottage);
        tour.Playing("tunnel", game =>
        {
            (ConstructionType type, Passage passage) = game.Layout.Hole.Tunnels.First();
            game.Build(type);
            // Six units out from the threshold, a turn of 165 degrees looks back at the tunnel, 15
            // degrees short of straight on. The tunnel is built first so that there is something
            // to see.
            game.Put(passage.Outside.Threshold.Ahead(6).Turned(165), passage.Outside.Location);
            game.Seconds(1);
        });
        tour.Playing("tunnel-inside", game =>
        {
            (ConstructionType type, Passage passage) = game.Layout.Hole.Tunnels.First();
            game.Build(type);
            game.Put(passage.Inside.Threshold.Ahead(6).Turned(160), passage.Inside.Location);
            game.Seconds(1);
        });

        tour.Playing("build-window", game => OpenBuildWindow(game, Forest_Heart_Statue));
        tour.Playing("repair-window", game =>
        {
            game.Build(Forest_Bedroom_Nest, 1);
            game.Stock(ItemType.Branch, 3);
            game.VisitSite(Forest_Bedroom_Nest);
            // The nest must have been built by now, since the search would otherwise find none.
            // Its durability is lowered before the click, so the window opens on a worn nest.
            World.Find<Nest>()!.CurDurability = 43;
            game.Click("repairNestTxt");
            game.Seconds(0.5f);
        });
        tour.Playing("video", game =>
        {
            OpenBuildWindow(game, Forest_Tree_Statue);
            game.Click("Watch");
            game.Seconds(5.2f);
        });
    }

    /// <summary>
    /// Leaves the sleep request raised and returns at once; callers wait for the result they need.
    /// </summary>
    public static void GoToBed(Playground game)
    {
        game.Build(Forest_Bedroom_Nest);
        game.Put(game.Layout.Hole.Nest);
        game.Seconds(0.5f);
        Input.isSleepAction = true;
    }

    private static void InWinter() => Managers.season.curSeason = SeasonType.Winter;

    private static void InCottage() => Managers.player.CurLocation = LocationType.House_Lobby;

    private static void Work<TThing, TButton>(Playground game, float seconds) where TThing : Component where TButton : SpecialButton
    {
        // The pause comes before the search, so the world has run for 1.5 seconds when the thing
        // is looked up. At least one such thing must exist in the arranged location.
        game.WithoutQuests().WithoutWildlife().Seconds(1.5f);
        SceneObject thing = World.Find<TThing>()!.Owner;
        game.Put(Spot.Facing(thing.Position + new Vector3(-0.6f, 0.3f, 3), thing.Position));
        game.SwingCamera(-50);
        game.Click<TButton>();
        // The time is chosen to stop partway through the work: 2.3 seconds for gnawing, 0.4 for
        // digging.
        game.Seconds(seconds);
    }

    /// <summary>
    /// A null arrange keeps the default start, which serves the forest hole; the cottage needs its
    /// location set.
    /// </summary>
    private static void VisitHole(Tour tour, string name, ConstructionType storage, ConstructionType nest, Action? arrange)
    {
        tour.Playing($"{name}-storage", game =>
        {
            game.Build(storage, 1);
            // The fill cycles through 90, 65, 40 and 15 % of each pile's limit, so neighbours
            // differ. A limit of 20 gives 18, 13, 8 and 3, then 18 again. Rounding up keeps any
            // pile with a positive limit from being empty.
            foreach ((int index, ItemType kind) in game.Layout.Hole.Piles.Keys.Index())
                game.Stock(kind, (int)MathF.Ceiling(Managers.holes.StorageOf(kind).maxCount * (0.9f - index % 4 * 0.25f)));
            game.Put(game.Layout.Hole.StorageSite.Opposite(18));
            game.Seconds(1);
        }, arrange);
        tour.Playing($"{name}-bedroom", game =>
        {
            game.Build(nest, 1);
            game.Put(game.Layout.Hole.Nest.Opposite(6.5f));
            game.Seconds(1);
        }, arrange);
        tour.Playing($"{name}-statues", game =>
        {
            foreach (ConstructionType type in game.Layout.Hole.Statues.Keys)
                game.Build(type);
            // Only the first statue sets the viewpoint, 9 units off and slightly askew; the rest
            // are built to fill the view.
            game.Put(game.Layout.Hole.Statues.Values.First().Turned(18).Opposite(9).Turned(-12));
            game.Seconds(1);
        }, arrange);
    }

    private static void OpenBuildWindow(Playground game, ConstructionType type)
    {
        // The stock is laid in before the visit, so the window opens with these amounts already in
        // store.
        game.Stock(ItemType.Branch, 9);
        game.Stock(ItemType.Hay, 4);
        game.Stock(ItemType.Corn, 14);
        game.VisitSite(type);
        game.Click<OpenBuildingWindowButton>();
        game.Seconds(0.5f);
    }
}
