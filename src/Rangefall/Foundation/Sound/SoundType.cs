namespace Rangefall.Foundation.Sound;

/// <summary>The fixed cues of the menus.</summary>
public enum SoundType
{
    EquipSound,
    PurchaseSound,
    InsufficientSound,
    UpgradeSound,
    NormalSound,
}
