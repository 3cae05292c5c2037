namespace Rangefall.Engine.Ui;

/// <summary>A sideways scroll view that always comes to rest on one of its pages, the content's children.</summary>
public sealed class Pager : ScrollView
{
    // A throw counts for the way that it would carry the content in this time.
    private const float ThrowSeconds = 0.25f;

    // A touchpad's swipe arrives as a long run of wheel turns, which must not leaf through every page.
    private const float WheelRestSeconds = 0.2f;

    private int _page;
    private float _nextWheelTime;

    public Pager() => Axis = Axis.Horizontal;

    /// <summary>Raised as soon as another page is chosen, by the player or by code.</summary>
    public event Action<int>? PageChanged;

    /// <summary>The page that is shown or being turned to. Setting it jumps there.</summary>
    public int Page
    {
        get => Held(_page);
        set
        {
            Choose(value);
            Offset = RestingOffset;
        }
    }

    public int PageCount
    {
        get
        {
            using var pages = Content.BorrowFlow();
            return pages.List.Count;
        }
    }

    public override float Range => Math.Max(PageCount - 1, 0) * Length;

    private protected override float RestingOffset => Page * Length;

    /// <summary>Slides to a page, or as far towards it as there are pages.</summary>
    public void TurnTo(int page)
    {
        Choose(Held(page));
        Stop();
    }

    public void Next() => TurnTo(Page + 1);

    public void Previous() => TurnTo(Page - 1);

    internal override void OnWheel(float notches)
    {
        if (Time.RealNow >= _nextWheelTime)
        {
            _nextWheelTime = Time.RealNow + WheelRestSeconds;
            TurnTo(Page - MathF.Sign(notches));
        }
    }

    private protected override void OnThrown(float speed)
    {
        var carry = Math.Clamp(speed * ThrowSeconds, -Length / 2, Length / 2);
        TurnTo((int)MathF.Round((Offset + carry) / MathF.Max(Length, 1)));
    }

    private int Held(int page) => Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));

    private void Choose(int page)
    {
        var before = Page;
        _page = page;
        if (Page != before)
        {
            PageChanged?.Invoke(Page);
        }
    }
}

/// <summary>Children side by side, each as large as the area, so that all but the first lie beyond it.</summary>
internal sealed record PageLayout : Layout
{
    internal override Vector2 Measure(List<UiNode> children, float room) => Largest(children, room);

    internal override void Arrange(List<UiNode> children, Rect area)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var size = new Vector2(children[i].Width ?? area.Width, children[i].Height ?? area.Height);
            children[i].Slot = SlotAt(area, new Vector2(i * area.Width, 0) + (area.Size - size) / 2, size);
        }
    }
}
