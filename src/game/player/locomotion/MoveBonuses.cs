/*
 * Works out movement bonuses from the current skin, buildings and location at each read, and keeps
 * no state, so a change counts from the next read. PlayerMove multiplies its base values by 1 +
 * Speed and 1 + Jump, and takes Burden off as 1 - Burden.
 */
namespace Nolbex;

/// <summary>What the worn skin and the buildings add to the mouse's pace and leap just now, as shares of the plain ones.</summary>
internal static class MoveBonuses
{
    /// <summary>
    /// Shares are added, not compounded: 0.2, 0.1 and 0.1 give a pace of 1.4 times the plain one.
    /// </summary>
    public static float Speed => Managers.player.IsPlayerInForest ? SkinSpeed + SquirrelSpeed + NestSpeed : 0;
    public static float Jump => Managers.player.IsPlayerInForest ? 0 : SkinJump + NestJump;
    /// <summary>
    /// Unlike Speed and Jump, this does not depend on where the player is.
    /// </summary>
    public static float Burden => Managers.skin.curSkin == SkinType.Knight ? Managers.skin.knight_speedReduce : 0;

    /// <summary>Followers share them all but the grey skin's.</summary>
    public static float FamilySpeed =>
        Managers.player.IsPlayerInForest && Managers.skin.curSkin == SkinType.Gray ? Speed - SkinSpeed : Speed;

    private static float SkinSpeed => Managers.skin.curSkin switch
    {
        SkinType.Gray => Managers.skin.gray_forestSpeedBoost,
        SkinType.Ghost => Managers.skin.ghost_speedBoost,
        SkinType.Home => Managers.skin.home_forestSpeedBoost,
        _ => 0,
    };

    private static float SquirrelSpeed =>
        Managers.holes.IsBuilt(ConstructionType.Forest_Squirel_Statue) ? Managers.holes.squirrel_SpeedBoost : 0;

    /// <summary>
    /// Level 1 gives the value named for nest 2, and level 2 that for nest 3; any other level adds
    /// nothing.
    /// </summary>
    private static float NestSpeed => Managers.holes.LevelOf(ConstructionType.Forest_Bedroom_Nest) switch
    {
        1 => Managers.holes.forestNest2_SpeedBoost,
        2 => Managers.holes.forestNest3_SpeedBoost,
        _ => 0,
    };

    private static float SkinJump => Managers.skin.curSkin == SkinType.Gray ? Managers.skin.gray_houseJumpHeightBoost : 0;

    private static float NestJump => Managers.holes.LevelOf(ConstructionType.House_Bedroom_Nest) switch
    {
        1 => Managers.holes.houseNest2_JumpHeightBoost,
        2 => Managers.holes.houseNest3_JumpHeightBoost,
        _ => 0,
    };
}
