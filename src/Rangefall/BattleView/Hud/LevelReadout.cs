using Rangefall.Game.Levels;

namespace Rangefall.BattleView.Hud;

/// <summary>A widget that is drawn anew whenever the level has news: a new wave, or another second gone.</summary>
public abstract class LevelReadout : ProgressItemBase
{
    private LevelController? _level;

    protected abstract void Draw(LevelController level);

    protected override void OnCreate() => RegisterProgress();

    protected override void OnStart()
    {
        _level = LevelController.Instance!;
        _level.OnLevelDataChanged += Draw;
        UnregisterProgress();
    }

    protected override void OnDestroy() => _level?.OnLevelDataChanged -= Draw;
}
