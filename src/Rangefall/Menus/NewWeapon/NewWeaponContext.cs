namespace Rangefall.Menus.NewWeapon;

/// <summary>What the window that presents new weapons is opened for.</summary>
public sealed record NewWeaponContext(NewWeaponContext.ContentType Type, Queue<int> WeaponId, string SuitIcon = "")
{
    /// <summary>Weapons one after another, or the picture of a whole suit.</summary>
    public enum ContentType
    {
        Weapon,
        GunSuit,
    }
}
