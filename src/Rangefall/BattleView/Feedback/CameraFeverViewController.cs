/*
 * Subscribes to the level's fever model and shows the effect node in the Fever state, hiding it in
 * the others.
 */
using Rangefall.Game.Levels;
using Rangefall.Game.Models;

namespace Rangefall.BattleView.Feedback;

/// <summary>Shows an effect over the picture for as long as a fever lasts.</summary>
public sealed class CameraFeverViewController : Component
{
    private FeverModel? _model;

    public required Node EffectObject { get; init; }

    protected override void OnStart()
    {
        // Kept so that OnDestroy unsubscribes from this same model, whatever
        // LevelController.Instance holds by then.
        _model = LevelController.Instance!.FeverModel;
        _model.OnFeverStateChange += OnFeverStateChange;
    }

    protected override void OnDestroy() => _model?.OnFeverStateChange -= OnFeverStateChange;

    private void OnFeverStateChange(FeverModel model, FeverModel.FeverState state, FeverModel.FeverTrigger trigger) =>
        EffectObject.IsShown = state == FeverModel.FeverState.Fever;
}
