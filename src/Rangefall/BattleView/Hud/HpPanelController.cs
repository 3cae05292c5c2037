/*
 * Keeps one heart image for each point of maximum health and shows the current health by their
 * sprites. The view's two events drive it: a new maximum adds or removes hearts at the end of the
 * row, and a new health value swaps sprites in place. New hearts start full, so they show the true
 * health only after the next health event.
 */
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;

namespace Rangefall.BattleView.Hud;

/// <summary>The row of hearts.</summary>
public sealed class HpPanelController : ProgressItemBase
{
    private const float Punch = 0.7f;
    private const float PunchSeconds = 0.5f;

    private readonly Template _fullHeart = ResourceCache.Load<Template>(HudTemplates.FullHeart)!;
    private readonly Template _emptyHeart = ResourceCache.Load<Template>(HudTemplates.EmptyHeart)!;
    private GameViewController? _view;

    public List<Image> HeartList { get; } = [];

    protected override void OnCreate() => RegisterProgress();

    protected override void OnStart()
    {
        _view = GameController.Instance.MyGameViewer!;
        _view.OnMaxHpChanged += OnMaxHpChanged;
        _view.OnHpChanged += OnHpChanged;
        UiPosition.Instance.HpIndicator = (UiNode)Node;
        UnregisterProgress();
    }

    protected override void OnDestroy()
    {
        _view?.OnMaxHpChanged -= OnMaxHpChanged;
        _view?.OnHpChanged -= OnHpChanged;
    }

    private void OnMaxHpChanged(int max)
    {
        while (HeartList.Count < max)
        {
            HeartList.Add(_fullHeart.Instantiate(Node).Require<Image>());
        }

        while (HeartList.Count > max)
        {
            HeartList[^1].Node.Destroy();
            HeartList.RemoveAt(HeartList.Count - 1);
        }
    }

    private void OnHpChanged(int current, int max)
    {
        // A health of 2 with three hearts leaves indexes 0 and 1 full and empties index 2.
        foreach (var (index, heart) in HeartList.Index())
        {
            var sprite = (index < current ? _fullHeart : _emptyHeart).Prototype.Require<Image>().Sprite;
            // Only a heart that really changes is punched, so a repeated value causes no movement.
            if (heart.Sprite != sprite)
            {
                heart.Sprite = sprite;
                heart.Node.PunchScale(Punch, PunchSeconds, swings: 3).InRealTime();
            }
        }
    }
}
