/*
 * Announces a 1 when the pack starts and a single 0 when it is gone, whether it was opened or
 * lost.
 */
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;

namespace Rangefall.Game.Targets;

/// <summary>The pack that experience earns, which opens the pick of a skill.</summary>
public sealed class SkillPackController : PackController
{
    private bool _isDestroyedByPlayer;

    protected override void OnStart()
    {
        base.OnStart();
        Announce(isThere: true);
    }

    protected override void Open()
    {
        WindowManager.Instance.OpenWindow(WindowIds.SkillSelectUI, rawContext: ScreenPoint);
        Announce(isThere: false);
        _isDestroyedByPlayer = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // An opened pack has sent its 0 already, and its node is removed seconds later. One that
        // lands sends it only here, when its lingering node goes.
        if (!_isDestroyedByPlayer)
        {
            Announce(isThere: false);
        }
    }

    private static void Announce(bool isThere) =>
        GlobalNofitier.Instance.Send(GlobalEvent.GameSkillPackEvent, new(isThere ? 1 : 0));
}
