/*
 * Turns events from the game view and the gun watcher into fades of three overlay screens and a
 * blinking reload prompt. Each screen is animated through Fade, which replaces whatever fade that
 * screen was running. Health changes also start or stop a repeating call that reports each second
 * at one heart, and a bomb shakes the camera and is passed on to the level.
 */
using Rangefall.BattleView.Hud;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;

namespace Rangefall.BattleView.Feedback;

/// <summary>
/// The flashes and tints over the whole screen, and the reload prompt. It also tells the level of a bomb, and counts
/// the seconds spent on the last heart.
/// </summary>
public sealed class FullScreenEffectController : Component
{
    private const float HurtSeconds = 0.3f;
    private const float FreezeSeconds = 1;
    private const float BombRiseSeconds = 0.1f;
    private const float BombHoldSeconds = 0.5f;
    private const float BombFadeSeconds = 1;
    private const float BlinkSeconds = 0.2f;
    private const float PromptFadeSeconds = 0.3f;
    private const float PromptAlpha = 0.5f;

    private GameViewController? _view;
    /// <summary>
    /// Not null only while the health last reported is exactly 1.
    /// </summary>
    private DelayedCall? _oneHpCounter;
    private int _currentHp;

    public required UiNode RedScreen { get; init; }

    public required UiNode FreezeScreen { get; init; }

    public required UiNode BombScreen { get; init; }

    public required Label ReloadingPrompt { get; init; }

    public required AudioClip HurtClip { get; init; }

    public required GunWatcher Watcher { get; init; }

    protected override void OnStart()
    {
        _view = GameController.Instance.MyGameViewer!;
        _view.OnHpChanged += OnHpChanged;
        _view.OnTimeScaleStarted += Freeze;
        _view.OnTimeScaleStopped += Thaw;
        _view.OnBombHurted += OnBomb;
        Watcher.ReloadStarted += StartPrompt;
        Watcher.ReloadEnded += EndPrompt;
        // Starts from full health, so a first report below the maximum already counts as a hit.
        _currentHp = _view.MyGameModel.PlayerModel.MaxHp;
    }

    protected override void OnDestroy()
    {
        _view?.OnHpChanged -= OnHpChanged;
        _view?.OnTimeScaleStarted -= Freeze;
        _view?.OnTimeScaleStopped -= Thaw;
        _view?.OnBombHurted -= OnBomb;
    }

    /// <summary>
    /// Begins at the screen's present opacity, so a fade that is cut short turns round without a
    /// jump. It runs in real time, so slowed game time does not stretch it.
    /// </summary>
    private static Tween Fade(UiNode screen, float opacity, float seconds, Ease ease = Ease.InOutSine)
    {
        screen.StopTweens();
        return screen.Animate(screen.Opacity, opacity, seconds, value => screen.Opacity = value)
            .Eased(ease).InRealTime();
    }

    private static void CountOneHpSecond() => GlobalNofitier.Instance.Send(
        GlobalEvent.DailyClassicOneBloodTimeEvent, new((int)GameController.Instance.LevelType));

    private void OnHpChanged(int current, int max)
    {
        // Compared before _currentHp is overwritten; healing or an unchanged value gives no flash.
        if (current < _currentHp)
        {
            SoundManager.Instance.PlaySingleSfxOneShot(HurtClip);
            Fade(RedScreen, 1, HurtSeconds).Then(() => Fade(RedScreen, 0, HurtSeconds));
        }

        _currentHp = current;
        if (current == 1)
        {
            // A repeated report of 1 keeps the running counter, so its current second is not
            // restarted. Other values, 0 included, cancel it.
            _oneHpCounter ??= this.CallEvery(period: 1, CountOneHpSecond, firstAfter: 1);
        }
        else
        {
            _oneHpCounter?.Cancel();
            _oneHpCounter = null;
        }
    }

    private void Freeze() => Fade(FreezeScreen, 1, FreezeSeconds);

    private void Thaw() => Fade(FreezeScreen, 0, FreezeSeconds);

    private void OnBomb()
    {
        Camera.Main.Node.Require<CameraRig>().Shake(CameraShakes.BombShake);
        LevelController.Instance!.OnBomb();
        // Rises for 0.1 seconds, holds for 0.5 and fades for 1, so the flash lasts 1.6 seconds
        // unless another bomb restarts it.
        Fade(BombScreen, 1, BombRiseSeconds, Ease.OutExpo)
            .Then(() => Fade(BombScreen, 0, BombFadeSeconds, Ease.InExpo).After(BombHoldSeconds));
    }

    private void StartPrompt()
    {
        var (node, pale) = (ReloadingPrompt.Node, Color.White.WithAlpha(PromptAlpha));
        // A fade-out left from the previous reload would otherwise hide the prompt when it ended.
        node.StopTweens();
        (node.IsShown, ReloadingPrompt.Color) = (true, pale);
        node.Animate(BlinkSeconds, share => ReloadingPrompt.Color = Color.Lerp(pale, Color.Red, share))
            .Eased(Ease.InOutSine).InRealTime().Looping();
    }

    private void EndPrompt()
    {
        // Reads the tint that the blink has reached, so the prompt fades out in that colour while
        // only its alpha changes.
        var (node, color) = (ReloadingPrompt.Node, ReloadingPrompt.Color);
        node.StopTweens();
        node.Animate(PromptAlpha, 0, PromptFadeSeconds, alpha => ReloadingPrompt.Color = color.WithAlpha(alpha))
            .InRealTime().Then(() => node.IsShown = false);
    }
}
