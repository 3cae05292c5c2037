namespace Rangefall.Engine.Ui;

/// <summary>
/// A node that is a rectangle of a canvas. Its position is that of its pivot; on a screen canvas it is in screen units,
/// from the bottom left.
/// </summary>
public sealed partial class UiNode(string name = "") : Node(name)
{
    // Badges, glows and shadows reach a little way out of the row that they belong to.
    private const float Overhang = 48;

    private int _joinedFrame;

    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>
    /// The point of the rectangle, from 0 to 1, that is positioned, and that it turns and scales about.
    /// </summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How far the node is moved from where its anchor, or its parent's layout, puts it.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    /// <summary>The room left between the node and the sides that it is stretched between.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Fades the node and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether what lies outside the rectangle is cut off, for the eye and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The upright rectangle around the node as it is seen on a screen canvas.</summary>
    public Rect ScreenRect => BoundsIn(WorldMatrix);

    /// <summary>The canvas that draws the node: the nearest one on or above it.</summary>
    public Canvas? Canvas => GetInParents<Canvas>();

    public override Vector3 LocalPosition
    {
        get => (Placed()._home + AnchoredPosition).WithZ(base.LocalPosition.Z);
        set
        {
            base.LocalPosition = value;

            // Spawning and re-parenting set a pose as a matter of course, which must not pull a node out of its row.
            if (!IsInFlow || _joinedFrame != Time.Frame)
            {
                AnchoredPosition = value.XY - Placed()._home;
            }
        }
    }

    internal Canvas? OwnCanvas { get; private set; }

    internal Control? OwnControl { get; private set; }

    /// <summary>A button's answer to the pointer: it scales the picture about its centre, and nothing else.</summary>
    internal float Swell { get; set; } = 1;

    /// <summary>A button's own tint, apart from the one that the game sets.</summary>
    internal Color Shade { get; set; } = Color.White;

    /// <summary>Whether a point of the screen lies in the rectangle, however it is turned and scaled.</summary>
    public bool Contains(Vector2 screenPoint) => FromScreen(screenPoint) is { } point && Rect.Contains(point);

    /// <summary>A point of the screen in the node's own space; none while the node is scaled to nothing.</summary>
    internal Vector2? FromScreen(Vector2 screenPoint)
    {
        var world = WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;
    }

    internal Rect BoundsIn(in Matrix4x4 space)
    {
        var (center, half) = (Vector2.Transform(Rect.Center, space), Size / 2);
        var reach = Vector2.Abs(new Vector2(space.M11, space.M12) * half.X)
            + Vector2.Abs(new Vector2(space.M21, space.M22) * half.Y);
        return Rect.Between(center - reach, center + reach);
    }

    /// <summary>
    /// How far a laid-out node is taken to reach with all on it, so that a long list can skip its rows.
    /// </summary>
    internal Rect? ReachIn(in Matrix4x4 space) => IsInFlow ? BoundsIn(space).Grown(Overhang) : null;

    private protected override void OnParentChanged()
    {
        _joinedFrame = Time.Frame;
        AnchoredPosition = IsInFlow ? Vector2.Zero : AnchoredPosition;
        InvalidatePlace();
    }

    private protected override void OnChildrenChanged()
    {
        if (Layout is not null)
        {
            InvalidateLayout();
        }
    }

    private protected override void OnComponentsChanged()
    {
        (OwnCanvas, OwnControl) = (Get<Canvas>(), Get<Control>());
        InvalidateLayout();
    }
}
