/*
 * Holds the strings that tie a window's opener to its scene. WindowManager loads the scene of that
 * name and finds windows by it, and WindowContextInitializer compares it before passing on the
 * context, so a changed value must match the scene's name too.
 */
namespace Rangefall.Foundation.Windows;

/// <summary>The ids of the windows, which are also the names of their scenes.</summary>
public static class WindowIds
{
    public const string AchieveFloatingWindow = "AchieveFloatingWindow";
    public const string Achievement = "Achievement";
    public const string AgeNotice = "AgeNotice";
    public const string BattleMode1 = "BattleMode1";
    public const string BattleMode2 = "BattleMode2";
    public const string BattleMode3 = "BattleMode3";
    public const string BattleUI = "BattleUI";
    public const string Collection = "Collection";
    public const string CommonDialog = "CommonDialog";
    public const string DailyTask = "DailyTask";
    /// <summary>
    /// Not one of WindowManager's single windows, so several toasts can be open together; closing
    /// by this id takes the oldest.
    /// </summary>
    public const string FloatingWindow = "FloatingWindow";
    public const string GunCollections = "GunCollections";
    public const string NewWeapon = "NewWeapon";
    public const string Property = "Property";
    public const string RankWindow = "RankWindow";
    public const string SceneMap = "SceneMap";
    public const string Setting = "Setting";
    /// <summary>
    /// A C# name can't begin with a digit, so the constant differs from its value here.
    /// </summary>
    public const string SevenDaysReward = "7DaysReward";
    public const string Shop = "Shop";
    public const string SkillCollection = "SkillCollection";
    public const string SkillSelectUI = "SkillSelectUI";
    public const string Start = "Start";
    public const string TopBar = "TopBar";
    public const string TransferWindow = "TransferWindow";
    public const string Waiting = "Waiting";
    public const string Weapon = "Weapon";
    public const string WeaponShare = "WeaponShare";
}
