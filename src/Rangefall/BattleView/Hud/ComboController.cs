/*
 * Draws the fever bar from the level's FeverModel. Outside a fever, the combo count sets the bar
 * to its share of the count needed. A fever swaps in another fill, sets the bar full and drains it
 * over the configured time. While _isFever is set, combo counts are ignored, so they cannot write
 * to the bar against the drain.
 */
using Rangefall.BattleView.Feedback;
using Rangefall.Data.Config;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;

namespace Rangefall.BattleView.Hud;

/// <summary>The fever bar, which combos fill and a fever drains.</summary>
public sealed class ComboController : ProgressItemBase
{
    private const float StopSeconds = 0.5f;
    private const float CheerSeconds = 3;
    private const float KnobPunch = 0.45f;
    private const float KnobPunchSeconds = 0.3f;

    private FeverModel? _model;
    private Tween? _drain;
    private Sprite _calmFill = null!;
    private bool _isFever;

    public required Bar ScrollBar { get; init; }

    /// <summary>What the bar is filled with during a fever.</summary>
    public required Sprite FeverFill { get; init; }

    public required Node Knob { get; init; }

    public required EmotionController EmotionController { get; init; }

    protected override void OnCreate() => RegisterProgress();

    protected override void OnStart()
    {
        // Kept before the handlers are attached, since a fever replaces the sprite and this one
        // has to come back.
        _calmFill = ScrollBar.Sprite;
        _model = LevelController.Instance!.FeverModel;
        _model.OnFeverStateChange += OnFeverStateChange;
        _model.OnFeverComboCountChange += OnFeverComboCountChange;
        UnregisterProgress();
    }

    protected override void OnDestroy()
    {
        _model?.OnFeverStateChange -= OnFeverStateChange;
        _model?.OnFeverComboCountChange -= OnFeverComboCountChange;
    }

    private void OnFeverComboCountChange(FeverModel model, int count)
    {
        if (_isFever)
        {
            return;
        }

        // With 20 combos needed, a count of 5 fills a quarter. A count of 0 empties the bar
        // without a punch of the knob.
        ScrollBar.Value = (float)count / model.FeverNeedComboCount;
        if (count > 0)
        {
            Knob.PunchScale(KnobPunch, KnobPunchSeconds, swings: 2).InRealTime();
        }
    }

    private void OnFeverStateChange(FeverModel model, FeverModel.FeverState state, FeverModel.FeverTrigger trigger)
    {
        if (state != FeverModel.FeverState.Fever)
        {
            // The flag and the fever fill last until this short drain is over, so the fill does
            // not change while the bar is still running down.
            Drain(StopSeconds).Then(() => (_isFever, ScrollBar.Sprite) = (false, _calmFill));
            return;
        }

        (_isFever, ScrollBar.Sprite, ScrollBar.Value) = (true, FeverFill, 1);
        // Without a fever config, the time comes from the defaults of a new one.
        Drain((GameConfig.Instance.FeverConfig ?? new()).FeverTimeS);
        EmotionController.Play(EmotionController.EmotionType.Good, CheerSeconds, canInterrupt: true);
    }

    private Tween Drain(float seconds)
    {
        // Two drains would both write the bar, so the old one stops first. The new one starts from
        // the present value, which avoids a jump.
        _drain?.Stop();
        return _drain = Node.Animate(ScrollBar.Value, 0, seconds, value => ScrollBar.Value = value).Eased(Ease.Linear);
    }
}
