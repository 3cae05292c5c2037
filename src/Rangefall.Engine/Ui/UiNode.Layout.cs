namespace Rangefall.Engine.Ui;

// Nothing is laid out ahead of time: a change only marks what it touches, and whoever reads a size or a position pulls
// in the work that it needs. So a read is never out of date, and an idle frame does none.
public sealed partial class UiNode
{
    private Vector2 _size;
    private Vector2 _home;
    private (float Room, Vector2 Size)? _measured;
    private bool _isPlaceStale = true;

    /// <summary>A fixed width. Without one the node is as wide as its content.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>A fixed height. Without one the node is as high as its content.</summary>
    public float? Height { get; set => Change(ref field, value); }

    /// <summary>The least that fitting the content may come to.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>The most that fitting the content may come to.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>The size that the node has now. Setting it fixes the width and the height.</summary>
    public Vector2 Size
    {
        get => Placed()._size;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>What arranges the children. Without one, each goes by its anchor.</summary>
    public Layout? Layout { get; set => Change(ref field, value); }

    /// <summary>The room that the layout leaves around the children.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The node's share of the room that is left in its row or column; at 0 it keeps its own length.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Where the node lies across its row or column, when not where the others do.</summary>
    public Align? Align { get; set => Change(ref field, value); }

    /// <summary>Whether the node goes by its anchor although its parent has a layout.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            (Parent as UiNode)?.OnChildrenChanged();
            InvalidatePlace();
        }
    }

    /// <summary>The part of the parent's space that its layout last gave the node.</summary>
    internal Rect Slot { get; set; }

    internal bool IsInFlow => !IgnoresLayout && Parent is UiNode { Layout: not null };

    /// <summary>The size that the node would like, given that much width to spread in.</summary>
    public Vector2 Measure(float room = float.PositiveInfinity)
    {
        if (Width is { } width && Height is { } height)
        {
            return new Vector2(width, height);
        }

        room = Width ?? MathF.Min(room, MaxSize.X);
        if (_measured?.Room != room)
        {
            var size = Vector2.Max(Vector2.Min(MeasureContent(room), MaxSize with { X = room }), MinSize);
            _measured = (room, new Vector2(Width ?? size.X, Height ?? size.Y));
        }

        return _measured.Value.Size;
    }

    /// <summary>Says that the content would now like another size.</summary>
    public void InvalidateLayout()
    {
        _measured = null;
        InvalidatePlace();
        if (IsInFlow)
        {
            ((UiNode)Parent!).InvalidateLayout();
        }
    }

    internal float? FixedLength(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    /// <summary>The children that the layout arranges.</summary>
    internal Scratch<UiNode> BorrowFlow()
    {
        var flow = Scratch<UiNode>.Borrow();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is UiNode { IsShown: true, IgnoresLayout: false } child)
            {
                flow.List.Add(child);
            }
        }

        return flow;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            InvalidateLayout();
        }
    }

    private void InvalidatePlace()
    {
        // Nothing below a stale node is fresh, since placing a node places its parent first.
        if (_isPlaceStale)
        {
            return;
        }

        _isPlaceStale = true;
        InvalidatePose();
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as UiNode)?.InvalidatePlace();
        }
    }

    private Vector2 MeasureContent(float room)
    {
        if (Layout is null)
        {
            return Get<Graphic>()?.PreferredSize(room) ?? Vector2.Zero;
        }

        using var flow = BorrowFlow();
        return Layout.Measure(flow.List, MathF.Max(room - Padding.Size.X, 0)) + Padding.Size;
    }

    private UiNode Placed()
    {
        if (_isPlaceStale)
        {
            var area = FindArea();
            (_size, _home, _isPlaceStale) = (area.Size, area.Min + Pivot * area.Size, false);
            if (Layout is not null)
            {
                using var flow = BorrowFlow();
                Layout.Arrange(flow.List, Rect.Inset(Padding));
            }
        }

        return this;
    }

    private Rect FindArea()
    {
        if (Parent is not UiNode parent)
        {
            return OwnCanvas is { IsScreenSpace: true } ? Screen.Rect : AnchoredIn(default);
        }

        var frame = parent.Rect;
        return IsInFlow && IsShown ? Slot : AnchoredIn(frame);
    }

    private Rect AnchoredIn(Rect frame)
    {
        var span = Rect.Between(frame.Min + Anchor.Min * frame.Size, frame.Min + Anchor.Max * frame.Size);
        var stretched = span.Inset(Margin);
        var (isWide, isTall) = (Anchor.Min.X != Anchor.Max.X, Anchor.Min.Y != Anchor.Max.Y);
        var size = isWide && isTall ? default : Measure(isWide ? stretched.Width : float.PositiveInfinity);
        var (x, width) = isWide ? (stretched.X, stretched.Width) : (span.X - Pivot.X * size.X, size.X);
        var (y, height) = isTall ? (stretched.Y, stretched.Height) : (span.Y - Pivot.Y * size.Y, size.Y);
        return new Rect(x, y, width, height);
    }
}
