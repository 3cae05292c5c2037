using Rangefall.Foundation.Windows;
using static Rangefall.Foundation.Windows.WindowIds;

namespace Rangefall.Game.Flow;

public sealed partial class GameController
{
    // The menus and dialogs. Toasts, the busy sign and the scenery are no reason to stop.
    private static readonly HashSet<string> _covers =
        [.. WindowManager.ExclusiveWindowList, SceneMap, GunCollections, WeaponShare, TransferWindow, AgeNotice,
            CommonDialog];

    private bool _isPausePageDue;

    private static bool IsBattleCovered()
    {
        var windows = WindowManager.Instance.Windows;
        for (var i = 0; i < windows.Count; i++)
        {
            if (_covers.Contains(windows[i].WindowId))
            {
                return true;
            }
        }

        return false;
    }

    // Asked in every frame, since play may begin or resume after the player has looked away, or under a window that
    // a late answer opened, such as a checkout or the guns that it delivered. The pause page waits for such a window
    // to go, so that the back key and the pointer serve the window that is seen on top.
    private void PauseIfUnseen()
    {
        var isCovered = IsBattleCovered();
        if (State == GameState.Running && (Application.IsPaused || isCovered))
        {
            OnGamePause();
            _isPausePageDue = true;
            if (Application.IsPaused)
            {
                LoginAntiAddiction();
            }
        }

        if (_isPausePageDue && (State != GameState.Pause || !isCovered))
        {
            _isPausePageDue = false;
            if (State == GameState.Pause)
            {
                ShowPauseUI();
            }
        }
    }
}
