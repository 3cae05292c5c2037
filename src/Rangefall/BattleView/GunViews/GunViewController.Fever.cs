/*
 * Keeps the gun's look in step with the level's fever. FollowFever subscribes to the current fever
 * model and applies its state at once; later changes arrive through OnFeverStateChange. Both end
 * in SwitchTexture, which also runs whenever a new model is set.
 */
using Rangefall.Art.Guns;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;
using Rangefall.Weapons;

namespace Rangefall.BattleView.GunViews;

public partial class GunViewController
{
    public const string FeverEffectPath = "Prefabs/EffectPrefabs/FeverEffect";

    private FeverModel? _feverModel;
    private Node? _feverEffect;

    public bool IsFever { get; private set; }

    public void SwitchTexture(bool isFever)
    {
        IsFever = isFever;
        if (isFever)
        {
            // Built at the first fever, then only hidden and shown again.
            _feverEffect ??= ResourceCache.Load<Template>(FeverEffectPath)?.Instantiate(Mount);
        }

        _feverEffect?.IsShown = isFever;
        _gunItem?.Get<GunPaint>()?.Show(isFever);
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Start)
        {
            FollowFever();
        }
    }

    // A gun can be picked up in the middle of a fever.
    private void FollowFever()
    {
        // Leaves the previous model before taking the current one, so a restart neither doubles
        // the handler nor keeps listening to an old level.
        _feverModel?.OnFeverStateChange -= OnFeverStateChange;
        _feverModel = LevelController.Instance?.FeverModel;
        _feverModel?.OnFeverStateChange += OnFeverStateChange;
        SwitchTexture(Battle.IsRunning && _feverModel?.State == FeverModel.FeverState.Fever);
    }

    private void OnFeverStateChange(FeverModel model, FeverModel.FeverState state, FeverModel.FeverTrigger trigger) =>
        SwitchTexture(state == FeverModel.FeverState.Fever);
}
