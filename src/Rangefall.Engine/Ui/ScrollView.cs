namespace Rangefall.Engine.Ui;

/// <summary>A window onto longer content, which the player drags or wheels along. It moves in real time.</summary>
public partial class ScrollView : Control
{
    private float _reported;

    /// <summary>Reports <see cref="NormalizedPosition"/> at the end of each frame in which it has changed.</summary>
    public event Action<float>? Scrolled;

    /// <summary>The child that moves. Code may move it too, and it is then held within the ends.</summary>
    public required UiNode Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>How far the content has moved from its start. Setting it stops any motion.</summary>
    public float Offset
    {
        get => Axis.Of(Content.AnchoredPosition * Forward);
        set
        {
            Halt();
            MoveTo(WithinEnds(value));
        }
    }

    /// <summary>
    /// From 0 at the bottom to 1 at the top, or from 0 at the left to 1 at the right; beyond that while the content is
    /// pulled past an end.
    /// </summary>
    public float NormalizedPosition
    {
        get
        {
            var progress = Range > 0 ? Offset / Range : Offset / MathF.Max(Length, 1) + (Offset > 0 ? 1 : 0);
            return Axis == Axis.Vertical ? 1 - progress : progress;
        }

        set => Offset = Range * (Axis == Axis.Vertical ? 1 - value : value);
    }

    /// <summary>The offset at which the content's end comes into view.</summary>
    public virtual float Range => MathF.Max(Axis.Of(Content.Size) - Length, 0);

    private protected float Length => Axis.Of(Node.Size);

    // Going on through the content moves it up, or to the left.
    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>The nearest usable view on or above a node, along that axis or along either.</summary>
    internal static ScrollView? Around(Node? node, Axis? axis) => node switch
    {
        UiNode { OwnControl: ScrollView { IsUsable: true } view } when view.Axis == (axis ?? view.Axis) => view,
        null or UiNode { OwnCanvas: not null } => null,
        _ => Around(node.Parent, axis),
    };

    protected override void OnCreate() => Node.ClipsChildren = true;

    protected override void OnStart() => _reported = NormalizedPosition;

    protected override void OnLateFrame()
    {
        Advance(Time.UnscaledDelta);
        if (_reported != NormalizedPosition)
        {
            _reported = NormalizedPosition;
            Scrolled?.Invoke(_reported);
        }
    }

    private float WithinEnds(float offset) => Math.Clamp(offset, 0, Range);

    private void MoveTo(float offset)
    {
        if (offset != Offset)
        {
            Content.AnchoredPosition = Axis.Compose(Axis.Of(Forward) * offset, Axis.Other.Of(Content.AnchoredPosition));
        }

        _movedTo = offset;
    }
}
