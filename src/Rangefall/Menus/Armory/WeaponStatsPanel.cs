/*
 * Fills the armoury's stats area for the selected weapon. Show picks the gun or the grenade form
 * by the weapon's type and hides the other, then ShowGun or ShowGrenade writes the numbers. Gun
 * bars are fractions of limits that WeaponStats derives from the statistics of all guns, while a
 * grenade gets a sentence.
 */
using Rangefall.Data.Tables;

namespace Rangefall.Menus.Armory;

/// <summary>The part of the armoury that shows a gun's bars and numbers, or what a grenade does.</summary>
public sealed class WeaponStatsPanel
{
    // An ice grenade's numbers are in thousandths.
    private const float IceScale = 1000;

    public required Node ClipPanel { get; init; }

    public required Label ClipText { get; init; }

    public required Label PenetrationText { get; init; }

    public required Node GunPanel { get; init; }

    public required Image AtkScrollbar { get; init; }

    public required Image SpeedScrollbar { get; init; }

    public required Image StableBar { get; init; }

    public required Image ReloadTimeBar { get; init; }

    public required Label SpecialSkill { get; init; }

    public required Node GrenadePanel { get; init; }

    public required Label Description { get; init; }

    /// <summary>
    /// With null, or a type that is neither gun nor grenade, all the panels are hidden and their
    /// old contents stay unseen.
    /// </summary>
    public void Show(WeaponItemContext? weapon)
    {
        ClipPanel.IsShown = GunPanel.IsShown = weapon?.ShownType == WeaponShownType.Gun;
        GrenadePanel.IsShown = weapon?.ShownType == WeaponShownType.Grenade;
        switch (weapon?.ShownType)
        {
            case WeaponShownType.Gun:
                ShowGun(weapon.Stats);
                break;
            case WeaponShownType.Grenade:
                ShowGrenade(weapon.ItemId, weapon.Stats);
                break;
        }
    }

    private void ShowGun(WeaponStats stats)
    {
        // A share of the limit, not of the strongest gun: an attack of 50 against a limit of 200
        // fills a quarter.
        AtkScrollbar.FillAmount = stats.Attack / WeaponStats.MaxAtk;
        SpeedScrollbar.FillAmount = stats.Speed / WeaponStats.MaxSpd;
        // The fraction is dropped first, so 7.9 counts as 7.
        StableBar.FillAmount = MathF.Truncate(stats.Stable) / WeaponStats.MaxStable;
        ReloadTimeBar.FillAmount = stats.ReloadTime / WeaponStats.MaxReloadTime;
        ClipText.Show(stats.ClipSize);
        PenetrationText.Show(stats.Penetration);
        // Emptied for a gun without a skill, or the previous gun's text would remain.
        SpecialSkill.Text = stats.SpecialSkill ?? "";
    }

    private void ShowGrenade(int grenadeId, WeaponStats stats)
    {
        // The id must be in the grenade table. The function found there picks both the scale and
        // the text.
        var function = TemplateDataManager.GrenadeDataManager.Get(grenadeId)!.FunctionId;
        var scale = function == GrenadeFunctionType.IceBomb ? IceScale : 1;
        // An ice grenade's attack of 1500 reads as 1.5; other kinds show their numbers unscaled.
        Description.Text = Localization.Format($"GrenadeDes{(int)function}", stats.Attack / scale, stats.Speed / scale);
    }
}
