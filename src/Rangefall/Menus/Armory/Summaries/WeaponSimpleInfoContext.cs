using Rangefall.Data.Tables;

namespace Rangefall.Menus.Armory.Summaries;

/// <summary>A gun in short, with its four statistics as shares of a full bar, which they may exceed.</summary>
public sealed record WeaponSimpleInfoContext(int GunId, string Title, string IconPath)
{
    public float AtkValue { get; init; }

    public float SpeedValue { get; init; }

    public float StableValue { get; init; }

    public float ReloadTimeValue { get; init; }

    public int ClipSize { get; init; }

    public int Penetration { get; init; }

    public string? SpecialSkill { get; init; }

    public Action? OnGoButtonClick { get; set; }

    public string GoButtonText { get; set; } = "";

    /// <summary>The summary of a gun, or null when the tables know no such gun.</summary>
    public static WeaponSimpleInfoContext? GetInfoFromGunId(int gunId)
    {
        if (TemplateDataManager.ItemTemplateManager.Get(gunId) is not { } item
            || WeaponStats.OfGun(gunId) is not { } stats)
        {
            return null;
        }

        return new(gunId, item.Name, item.Icon)
        {
            AtkValue = stats.Attack / WeaponStats.MaxAtk,
            SpeedValue = stats.Speed / WeaponStats.MaxSpd,
            StableValue = stats.Stable / WeaponStats.MaxStable,
            ReloadTimeValue = stats.ReloadTime / WeaponStats.MaxReloadTime,
            ClipSize = stats.ClipSize,
            Penetration = stats.Penetration,
            SpecialSkill = stats.SpecialSkill,
        };
    }
}
