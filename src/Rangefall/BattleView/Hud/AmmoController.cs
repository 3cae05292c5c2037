/*
 * Shows the rounds in the clip, the shots left in reserve and a bar for the clip's share or a
 * reload's progress. The clip is polled each frame, the player and the reserve report through
 * model events, and GunWatcher reports reloads. Refill hands the bar to a tween for the length of
 * the reload, and EndRefill stops it and forgets the drawn count. With limited clips, the next
 * frame then draws the real state again.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;
using Rangefall.Weapons.Guns;

namespace Rangefall.BattleView.Hud;

/// <summary>Shows the rounds in the clip over the shots in reserve, and a bar that refills during a reload.</summary>
public sealed class AmmoController : ProgressItemBase
{
    /// <summary>
    /// Lower than a count of rounds can be, so the next comparison in OnFrame finds a difference
    /// and redraws.
    /// </summary>
    private const int Unknown = -1;

    private int _currentClip = Unknown;
    private Tween? _scrollbarTweener;

    public required Label LeftText { get; init; }

    public required Image ScrollBarFg { get; init; }

    public required GunWatcher Watcher { get; init; }

    private static GameModel Model => GameController.Instance.ViewWrapper.MyGameModel;

    private static GunController? Gun => GameController.Instance.ViewWrapper.CurrentGun;

    protected override void OnCreate() => RegisterProgress();

    protected override void OnStart()
    {
        Model.OnPlayerModelChanged += OnPlayerModelChanged;
        Model.PlayerModel.OnAttributeUpdate += OnAttributeUpdate;
        Watcher.ReloadStarted += Refill;
        Watcher.ReloadEnded += EndRefill;
        UiPosition.Instance.AmmoIndicator = ScrollBarFg.Node;
        Draw();
        UnregisterProgress();
    }

    protected override void OnFrame()
    {
        // Redrawing only on a change also leaves the bar to the reload's tween while the count
        // stands still.
        if (!GameConfig.Instance.UnlimitedClip && Gun is { } gun && gun.GetClipCount() != _currentClip)
        {
            _currentClip = gun.GetClipCount();
            Draw();
        }
    }

    protected override void OnDestroy()
    {
        Model.OnPlayerModelChanged -= OnPlayerModelChanged;
        Model.PlayerModel.OnAttributeUpdate -= OnAttributeUpdate;
    }

    private static int CaclulateCurrentMax(GunController gun)
    {
        var reserve = Model.PlayerModel.CurrentAttribute[PlayerAttribute.AmmunitionCount];
        var cost = gun.BulletTemplateData?.Attribute[BulletAttribute.AmmunitionCost] ?? 0;
        // Rounds up, so a rest too small for a full shot still counts as one: a reserve of 10 at a
        // cost of 3 gives 12 / 3 = 4. Without bullet data or a cost, the reserve is shown as it
        // is, which also avoids dividing by zero.
        return cost > 0 ? (reserve + cost - 1) / cost : reserve;
    }

    private void OnPlayerModelChanged(PlayerModel player) => Draw();

    private void OnAttributeUpdate(PlayerAttribute attr, int value)
    {
        if (attr == PlayerAttribute.AmmunitionCount)
        {
            Draw();
        }
    }

    private void Draw()
    {
        if (Gun is { } gun)
        {
            DrawText(gun, gun.GetClipCount());
            // The cast comes before the division, as whole numbers would give 0 for anything short
            // of a full clip.
            DrawBar((float)gun.GetClipCount() / gun.GetMaxClipCount());
        }
    }

    private void DrawText(GunController gun, int clip)
    {
        // Outside normal levels, only a temporary gun has a reserve worth counting; others show ∞.
        if (GameController.Instance.LevelType == PlayLevelType.NormalLevel || gun.IsTempGun)
        {
            LeftText.Show($"<size=36>{clip}</size>\n/{CaclulateCurrentMax(gun)}");
        }
        else
        {
            LeftText.Show($"<size=36>{clip}</size>\n/∞");
        }

        LeftText.Color = gun.ItemId == Model.OwnGunId ? Color.White : Color.Yellow;
    }

    private void DrawBar(float fill)
    {
        ScrollBarFg.FillAmount = fill;
        // Doubling splits the bar into two colour ranges: a fill of 0.25 is halfway from red to
        // yellow, 0.75 halfway from yellow to white.
        var level = 2 * ScrollBarFg.FillAmount;
        ScrollBarFg.Color = level >= 1
            ? Color.Lerp(Color.Yellow, Color.White, level - 1)
            : Color.Lerp(Color.Red, Color.Yellow, level);
    }

    private void Refill()
    {
        // The attribute is in milliseconds, so 1500 gives 1.5 seconds. There must be a gun in hand
        // here, which holds because the watched gun raises the event.
        var seconds = Gun!.CurrentAttribute[GunAttribute.ReloadTime] / 1000f;
        _scrollbarTweener?.Stop();
        _scrollbarTweener = Node.Animate(seconds, DrawBar).Eased(Ease.Linear);
        // Empties the bar at once instead of waiting for the tween's first step.
        DrawBar(0);
        DrawText(Gun, clip: 0);
    }

    // A reload that found nothing to load must not leave a full bar behind.
    private void EndRefill()
    {
        _scrollbarTweener?.Stop();
        _currentClip = Unknown;
    }
}
