/*
 * Walks the chain of pack levels once, at the start, to find the one to show, from which OnClick
 * later works out how many weapons are missing.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows.Toasts;

namespace Rangefall.Menus.SkillCollection;

/// <summary>Shows the level of skill packs that the player's weapons have opened, and how near the next is.</summary>
public sealed class SkillLevelUnlockViewController : Component
{
    private SkillPackGetLevelTemplateData _shown = null!;

    public required Label CurrentLevelText { get; init; }

    public required Bar Progress { get; init; }

    private static int Owned => GameSettings.Instance.PlayerSaveData.ProductData.OwnedCount;

    public void OnClick() => FloatingWindowController.SimpleFloatPrompt(
        _shown.NextLevel is null
            ? Localization.Get("UI_TEXT_TOP_LEVEL")
            : Localization.Format("UI_TEXT_UPGRADE_CONDITION", _shown.UnlockValue - Owned),
        FloatingWindowType.Green);

    protected override void OnStart()
    {
        _shown = TemplateDataManager.SkillPackGetLevelDataManager.GetLevel(PlayLevelType.NormalLevel, 0)!;
        var previous = _shown;
        // Stops at the first locked level or at the last of the chain, with previous one step
        // behind.
        while (_shown is { IsUnlock: true, NextLevel: { } next })
        {
            (previous, _shown) = (_shown, next);
        }

        // If previous takes 10 weapons, _shown 15 and the player has 12, the bar stands at 2 / 5 =
        // 0.4. The step is 0 when the very first level is still locked, and is then not divided
        // by.
        var step = _shown.UnlockValue - previous.UnlockValue;
        CurrentLevelText.Show(_shown.Level);
        Progress.Value = _shown.NextLevel is null ? 1 : step == 0 ? 0 : (float)(Owned - previous.UnlockValue) / step;
    }
}
