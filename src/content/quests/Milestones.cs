/*
 * Ties events in the course of a game to the help pages that explain them. Each entry holds an
 * event and its pages, and each page joins a text key to one or two pictures, either scenes from
 * Vignettes or icons.
 */
using static Crumbhollow.Content.Vignettes;
using static Nolbex.AuxiliaryIUCPanel.AuxiliaryEventType;

namespace Crumbhollow.Content;

/// <summary>The help that opens by itself as a game goes on.</summary>
internal static class Milestones
{
    /// <summary>
    /// The initialiser runs once, so every reader gets the same array and the same pages. An entry
    /// may hold several pages, as Into does; list them in reading order.
    /// </summary>
    public static AuxiliaryIUCPanel.AuxiliaryEvent[] Help { get; } =
    [
        new(Into,
            Page("introduceIU1Info", Roaming(Footing.Meadow), Icons.Joystick),
            Page("introduceIU2Info", Eating(ItemType.Corn), Fighting(AIType.Spider))),
        new(FirstHoleEnter, Page("holeIU1Info", Storing(ItemTypes.ForestFood), Admiring(ConstructionType.Forest_Bedroom_Nest))),
        new(CottageFind, Page("cottageIU1Info", ToTheCottage, Carrying(ItemTypes.HouseFood))),
        new(FirstBuildEnter, Page("cottageGameplayIU1Info", Gnawing, Roaming(Footing.Floorboards))),
        new(PotentialWife, Page("getSpouseIU1Info", Courting(Figures.Candidate), Icons.Love)),
        new(GetWife, Page("spouseIU1Info", Strolling, Storing(ItemTypes.ForestFood))),
        new(MakeChild, Page("makeChildIU1Info", Parents, Icons.Cradle)),
        new(Child1Stage, Page("feedChildIU1Info", FeedingTheBaby)),
        new(Child2Stage, Page("teachChildIU1Inf", Outing(ChildLevelingData.Pupil), Fighting(AIType.Spider))),
        new(Child3Stage, Page("adultChildIU1Info", Outing(ChildLevelingData.Adult), Storing(ItemTypes.ForestFood))),
        new(ChildLeave, Page("childGoneIU1Info", Parents, Farewell)),
    ];
}
