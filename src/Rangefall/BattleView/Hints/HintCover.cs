namespace Rangefall.BattleView.Hints;

/// <summary>Makes its node cover the hint hand, which is otherwise drawn over all of the HUD.</summary>
public sealed class HintCover : Component
{
    protected override void OnEnable() => HintController.Instance.HintHand.Opacity = 0;

    protected override void OnDisable() => HintController.Instance.HintHand.Opacity = 1;
}
