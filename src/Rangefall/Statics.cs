/*
 * Puts static state back to its starting values in one call, so that a second run in the same
 * process meets no leftovers. Classes with a Reset clear themselves; the rest are assigned here.
 */
using Rangefall.BattleView;
using Rangefall.BattleView.Hints;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Menus.Home;
using Rangefall.Services;

namespace Rangefall;

/// <summary>
/// The one place where everything that the game keeps in static members goes back to how a process starts.
/// </summary>
internal static class Statics
{
    public static void Reset()
    {
        Logger.Reset();
        GlobalNofitier.Reset();
        MyUtils.Reset();
        SoundManager.Reset();
        TemplateDataManager.Reset();
        GameConfig.Reset();
        GameSettings.Reset();
        UnsavedProgress.Reset();
        OnlineServices.Reset();
        BattleViewSetup.Reset();
        HitButtonController.SetCanHit(true);
        // The null! marks members typed as non-null, which must be assigned again before use;
        // LevelController.Instance may be null, and Battle checks it.
        WindowManager.Instance = null!;
        GameController.Instance = null!;
        HintController.Instance = null!;
        ProgressManager.Instance = null!;
        ItemGenerator.Instance = null!;
        LevelController.Instance = null;
    }
}
