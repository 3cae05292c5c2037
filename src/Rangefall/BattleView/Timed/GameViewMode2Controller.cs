/*
 * Turns the timed level's frenzy, freeze and double-score effects into banners, sounds and
 * colours. SetUpMode finds the driver, subscribes to the events and then passes the present states
 * through the same handlers, as a restart does, so a handler must cope with being told a state it
 * already shows. OnDestroy takes the subscriptions back. The running total of the doubling lives
 * here and starts over each time the doubling is switched on.
 */
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;

namespace Rangefall.BattleView.Timed;

/// <summary>The timed mode's view: it shows the three effects of the packs, and ends when the clock does.</summary>
public sealed class GameViewMode2Controller : GameViewController
{
    /// <summary>
    /// OnDouble sets these triggers and TimedBattleScene ties the banner's clips to them, so both
    /// sides must use the same constants.
    /// </summary>
    public const string MoveIn = nameof(MoveIn);
    public const string MoveOut = nameof(MoveOut);

    private static readonly Color _blueColor = Color.Hex(0x80D5FF);

    private TimeModeLevelController? _driver;
    private int _totalDoubleScore;

    public required Node IceEffect { get; init; }

    /// <summary>Moves the banner that takes the score's place while it is doubled.</summary>
    public required Animator DoubleEffect { get; init; }

    /// <summary>What the doubling has added so far.</summary>
    public required Label DoubleScoreText { get; init; }

    public required ParticleEmitter FuriousEffect { get; init; }

    public required Node FuriousBanner { get; init; }

    public required Label TimeText { get; init; }

    /// <summary>Heard when the ice sets in.</summary>
    public required AudioClip EnterFuriousClip { get; init; }

    public required AudioClip EnterDoubleClip { get; init; }

    protected override int BestScore { get => Records.HighestTimeScore; set => Records.HighestTimeScore = value; }

    protected override float ScorePunch => 0.3f;

    protected override float RecordScale => 1;

    protected override bool HasHitPoints => false;

    protected override bool OffersReborn => false;

    /// <summary>
    /// Needs SetUpMode to have run, since the driver is used without a check. The effects are shown
    /// after the base restart, so they have the last word on what is visible.
    /// </summary>
    public override void GameRestart(bool isReborn)
    {
        base.GameRestart(isReborn);
        ShowEffects(_driver!.CurrentLevel);
    }

    protected override void SetUpMode()
    {
        // The cast throws unless the current level controller is the timed one, so that controller
        // must be in place first.
        _driver = (TimeModeLevelController)LevelController.Instance!;
        var level = _driver.CurrentLevel;
        Player.OnDoubleScoreDeltaChangeEvent += OnDoubleScore;
        _driver.OnLevelFinishEvent += OnLevelFinishEvent;
        level.FuriouSpecialEffect.EffectChangeEvent += OnFurious;
        level.IceEffect.EffectChangeEvent += OnFreeze;
        level.DoubleScoreEffect.EffectChangeEvent += OnDouble;
        // The events report changes only, so an effect that is already on has to be shown by hand.
        ShowEffects(level);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Player.OnDoubleScoreDeltaChangeEvent -= OnDoubleScore;
        // Without a driver there was no level to subscribe to. Otherwise the handlers come off the
        // driver's current level, which must still be the one that SetUpMode used.
        if (_driver is { CurrentLevel: var level })
        {
            _driver.OnLevelFinishEvent -= OnLevelFinishEvent;
            level.FuriouSpecialEffect.EffectChangeEvent -= OnFurious;
            level.IceEffect.EffectChangeEvent -= OnFreeze;
            level.DoubleScoreEffect.EffectChangeEvent -= OnDouble;
        }
    }

    private void ShowEffects(NormalLevelModel level)
    {
        OnFurious(level.FuriouSpecialEffect.IsOn);
        OnFreeze(level.IceEffect.IsOn);
        OnDouble(level.DoubleScoreEffect.IsOn);
    }

    private void OnFurious(bool isOn)
    {
        FuriousBanner.IsShown = isOn;
        if (isOn)
        {
            FuriousEffect.Play();
            // Sent on each call with true, so also when ShowEffects finds the frenzy already on
            // after a restart.
            GlobalNofitier.Instance.Send(
                GlobalEvent.DailyArcadeFeverEvent, new((int)GameController.Instance.LevelType));
        }
        else
        {
            FuriousEffect.Stop();
        }
    }

    private void OnFreeze(bool isOn)
    {
        IceEffect.IsShown = isOn;
        TimeText.Color = isOn ? _blueColor : Color.White;
        if (isOn)
        {
            SoundManager.Instance.PlaySingleSfxOneShot(EnterFuriousClip);
        }
    }

    private void OnDouble(bool isOn)
    {
        DoubleEffect.SetTrigger(isOn ? MoveIn : MoveOut);
        // The banner takes the score's place, so exactly one of the two is meant to be up.
        ScorePanel.IsShown = !isOn;
        if (isOn)
        {
            DoubleScoreText.Show(_totalDoubleScore = 0);
            SoundManager.Instance.PlaySingleSfxOneShot(EnterDoubleClip);
        }
    }

    /// <summary>
    /// The score arrives already doubled, so half of it is the gain: 50 adds 25. Integer division
    /// drops the remainder, so 15 adds 7.
    /// </summary>
    private void OnDoubleScore(PlayerModel model, int score) => DoubleScoreText.Show(_totalDoubleScore += score / 2);

    private void OnLevelFinishEvent(TimeModeLevelController controller) => GameFinishing();
}
