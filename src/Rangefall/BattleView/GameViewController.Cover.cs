namespace Rangefall.BattleView;

public partial class GameViewController
{
    private const float CoverFadeSeconds = 0.15f;

    private int _covers;

    /// <summary>The banners of a fever or a frenzy, under the rest of the HUD.</summary>
    public UiNode Banners { get; set; } = null!;

    /// <summary>
    /// Clears the banners and the praise away while a card stands over play, since the card would land on them, and
    /// brings them back when the last card has gone.
    /// </summary>
    public void Cover(bool isCovered)
    {
        _covers = Math.Max(0, _covers + (isCovered ? 1 : -1));
        var opacity = _covers > 0 ? 0 : 1;
        foreach (var layer in (UiNode[])[Banners, Wrapper.BattleCanvas])
        {
            layer.StopTweens();
            layer.Animate(layer.Opacity, opacity, CoverFadeSeconds, value => layer.Opacity = value).InRealTime();
        }
    }
}
