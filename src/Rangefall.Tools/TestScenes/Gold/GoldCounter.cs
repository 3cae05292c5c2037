/*
 * Shows the inventory's gold in a pill, read afresh late in each frame, so that gains and spending
 * need not announce themselves.
 */
using Rangefall.Art.Skins;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;

namespace Rangefall.Tools.TestScenes.Gold;

/// <summary>The save's gold, in the top right corner.</summary>
internal static class GoldCounter
{
    private static int Gold => GameSettings.Instance.PlayerSaveData.Inventory.GetNum(ItemId.Gold);

    public static UiNode Build() => Skin.GoldPill(out var amount, out _)
        .Anchored(Anchor.TopRight, -Skin.ScreenMargin, -22).With(new Readout(() => amount.Show(Gold, "N0")));
}
