using Rangefall.Foundation;

namespace Rangefall.BattleView.Hud;

/// <summary>The prompt of a special skill that is at work, on a bar that can count its time.</summary>
public sealed class SpecialSkillItemController : Component
{
    private Tween? _scrollbarTweener;

    public required Bar Background { get; init; }

    public required Label SkillDes { get; init; }

    /// <param name="content">An empty text keeps the one on show.</param>
    public void UpdateBy(string content, float leftTime, bool needCountDown)
    {
        if (content.Length > 0)
        {
            SkillDes.Text = content;
        }

        var counts = leftTime > 0 && needCountDown;
        Logger.Log(counts ? "special skill need count down" : "special skill no need count down");
        _scrollbarTweener?.Stop();
        Background.Value = counts ? 0 : 1;
        if (counts)
        {
            _scrollbarTweener = Node.Animate(leftTime, value => Background.Value = value).Eased(Ease.Linear);
        }
    }
}
