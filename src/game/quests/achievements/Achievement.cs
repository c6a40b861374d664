namespace Nolbex;

/// <summary>The achievements, roughly in the order in which a player meets them.</summary>
public enum Achievement
{
    HomeSweetHome,
    FirstBrick,
    Soldier,
    Jacuzzi,
    Mole,
    DeepSleep,
    Marriage,
    Love,
    Genes,
    HappyFamily,
    ResponsibleParents,
    Gourmet,
    Glutton,
    Gatherer,
    Cleaner,
    MrDollar,
    Apartment,
    LittleMonster,
    HardWorker,
    GoldRush,
    TrueGamer,
    ThankYou,
    ForestOwner,
}
