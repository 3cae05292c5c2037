/*
 * Keeps a row of marks in step with the clays by listening to global events. A destroyed clay
 * marks the next place as a hit and a dropped one as a miss, while a start or rebirth empties the
 * row, as the view also does between stages. MoveTo keeps the position and the cursor together.
 */
using Rangefall.Foundation;

namespace Rangefall.BattleView.Skeet;

/// <summary>The row of ten marks that shows the hits and misses of a stage.</summary>
public sealed class SkeetComboController : Component
{
    private const int MarkCount = 10;
    private const float Punch = 0.5f;
    private const float PunchSeconds = 0.25f;

    private readonly List<Image> _skeetStatusList = [];
    /// <summary>
    /// The index of the next undecided mark, from 0 to 10, where 10 means that the row is full.
    /// </summary>
    private int _currentStatusPos;

    public required Node Parent { get; init; }

    public required Sprite SkeetEmptySprite { get; init; }

    public required Sprite SkeetSuccSprite { get; init; }

    public required Sprite SkeetFailSprite { get; init; }

    /// <summary>Lies on the mark that the next clay decides.</summary>
    public required Node Cursor { get; init; }

    public void Reset()
    {
        _skeetStatusList.ForEach(mark => mark.Sprite = SkeetEmptySprite);
        MoveTo(0);
    }

    public void UpdateStatus(bool isSucceed)
    {
        // Further clays are ignored once the row is full, as there is no eleventh mark to index.
        if (_currentStatusPos < MarkCount)
        {
            var mark = _skeetStatusList[_currentStatusPos];
            mark.Sprite = isSucceed ? SkeetSuccSprite : SkeetFailSprite;
            // In real time, so that a slowed or stopped game clock does not hold the punch
            // halfway.
            mark.Node.PunchScale(Punch, PunchSeconds).InRealTime();
            MoveTo(_currentStatusPos + 1);
        }
    }

    protected override void OnStart()
    {
        var template = ResourceCache.Load<Template>(SkeetTemplates.SkeetStatusImage)!;
        for (var i = 0; i < MarkCount; i++)
        {
            _skeetStatusList.Add(template.Instantiate(Parent).Require<Image>());
        }

        // Subscribed only after the marks exist, because a handler that ran earlier would index an
        // empty list.
        GlobalNofitier.Instance.OnEvent += OnGlobalEvent;
        Reset();
    }

    /// <summary>
    /// The notifier would otherwise go on calling a row that is gone.
    /// </summary>
    protected override void OnDestroy() => GlobalNofitier.Instance.OnEvent -= OnGlobalEvent;

    private void MoveTo(int position)
    {
        _currentStatusPos = position;
        Cursor.IsShown = position < MarkCount;
        if (Cursor.IsShown)
        {
            // Adding the cursor to the mark takes it off the previous one, so it needs no position
            // of its own.
            _skeetStatusList[position].Node.AddChild(Cursor);
        }
    }

    private void OnGlobalEvent(GlobalEvent e, GlobalEventArgs args)
    {
        if (e is GlobalEvent.GameStartEvent or GlobalEvent.GameRebornEvent)
        {
            Reset();
        }
        else if (e is GlobalEvent.DestroyCountEvent or GlobalEvent.DropGroundCountEvent)
        {
            UpdateStatus(isSucceed: e == GlobalEvent.DestroyCountEvent);
        }
    }
}
