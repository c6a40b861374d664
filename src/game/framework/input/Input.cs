using System.Reflection;

namespace Nolbex;

/// <summary>
/// The virtual controller, whose flags buttons raise and the player consumes, and the two channels by which anything in the
/// game reports to the quests and the achievements.
/// </summary>
public static class Input
{
    public static bool isJumpPressed;
    public static bool isPickDropPressed;
    public static bool isEatPressed;
    public static bool isUpgradePressed;
    public static bool isNestUpgradePressed;
    public static bool isNestRepairPressed;
    public static bool isSleepPressed;
    public static bool isGetWifePressed;
    public static bool isMakeChildPressed;
    public static bool isSummonFamilyPressed;
    public static bool isGiveGiftPressed;
    public static bool isDrinkPressed;
    public static bool isMakeEatPressed;
    public static bool isMakeDrinkPressed;
    public static bool isMakeRuinPressed;
    public static bool isSummonWifePressed;
    public static bool isSummonChildPressed;
    public static bool isUnsummonPressed;
    public static bool isGiveFoodPressed;
    public static bool isSceneChangePressed;
    public static bool isRuinPressed;
    public static bool isDiggPressed;
    public static bool isTeleportPressed;
    public static bool IsQuestCancelPressed;
    public static bool isUndoPressed;

    /// <summary>Held down by its button, and never cleared by the player.</summary>
    public static bool isAttackPressed;

    /// <summary>Raised by exhaustion, and kept until a sleep succeeds.</summary>
    public static bool isSleepAction;

    private static float horAxis, vertAxis;

    public static event Action<QuestEventType, QuestEventArgs?>? QuestEvent;
    public static event Action<AchievementType, AchievementEventArgs?>? AchievementEvent;

    /// <summary>The keys or the gamepad when they say anything, else what the on-screen joystick last wrote.</summary>
    public static float HorAxis
    {
        get => Devices.Horizontal != 0 ? Devices.Horizontal : horAxis;
        set => horAxis = value;
    }

    /// <inheritdoc cref="HorAxis"/>
    public static float VertAxis
    {
        get => Devices.Vertical != 0 ? Devices.Vertical : vertAxis;
        set => vertAxis = value;
    }

    /// <summary>Whether a flag was raised; it is lowered either way.</summary>
    public static bool Consume(ref bool flag)
    {
        bool wasRaised = flag;
        flag = false;
        return wasRaised;
    }

    public static void FireQuestEvent(QuestEventType type, QuestEventArgs? args = null) => QuestEvent?.Invoke(type, args);

    public static void FireAchievementEvent(AchievementType type, AchievementEventArgs? args = null) =>
        AchievementEvent?.Invoke(type, args);

    internal static void Reset()
    {
        // Flags, axes and listeners alike, so that a new one cannot be forgotten here.
        foreach (FieldInfo field in typeof(Input).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            field.SetValue(null, null);
    }
}
