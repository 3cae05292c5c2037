namespace Rangefall.Engine.Ui;

/// <summary>The way in which an image is uncovered as its fill amount grows.</summary>
public enum Fill
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// A sprite that fills its node's rectangle. A sprite with a border is sliced, so its rim keeps its size.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>Without one, nothing is drawn.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            var isResized = field?.Size != value?.Size;
            field = value;
            if (isResized)
            {
                InvalidateLayout();
            }
        }
    } = Sprite.White;

    /// <summary>Whether the sprite keeps its shape, as large as fits in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    public bool IsAdditive { get; set; }

    public Fill Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Whether the fill runs from the right, from the top, or anticlockwise.</summary>
    public bool IsFillReversed { get; set; }

    /// <summary>Fixes the node's size at the sprite's own.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Vector2.Zero;

    public override Vector2 PreferredSize(float maxWidth) => Sprite?.Size ?? Vector2.Zero;

    public override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || Color.A <= 0 || FillAmount <= 0 || Node.Rect.IsEmpty)
        {
            return;
        }

        var rect = KeepsAspect ? Fitted(sprite.Size, Node.Rect) : Node.Rect;
        painter.IsAdditive = IsAdditive;
        if (FillAmount >= 1)
        {
            painter.Sliced(sprite, rect, Color);
        }
        else if (Fill == Fill.Radial)
        {
            // A wedge is convex only up to half a turn.
            DrawWedge(painter, sprite, rect, 0, MathF.Min(FillAmount, 0.5f));
            DrawWedge(painter, sprite, rect, 0.5f, FillAmount);
        }
        else
        {
            var growth = (Fill == Fill.Horizontal ? Vector2.UnitX : Vector2.UnitY) * (IsFillReversed ? -1 : 1);
            var edge = new HalfPlane(rect.Center + growth * rect.Size * (FillAmount - 0.5f), -growth);
            painter.Wedge = (edge, edge);
            painter.Sliced(sprite, rect, Color);
        }
    }

    private static Rect Fitted(Vector2 shape, Rect room)
    {
        var size = shape * MathF.Min(room.Width / shape.X, room.Height / shape.Y);
        return new Rect(room.Center - size / 2, size);
    }

    private void DrawWedge(Painter painter, Sprite sprite, Rect rect, float fromTurn, float toTurn)
    {
        if (toTurn > fromTurn)
        {
            painter.Wedge = (new(rect.Center, Sweep(fromTurn)), new(rect.Center, -Sweep(toTurn)));
            painter.Sliced(sprite, rect, Color);
        }
    }

    // The direction in which the tip of a clock's hand moves, that far into its turn.
    private Vector2 Sweep(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        return new Vector2(IsFillReversed ? -cos : cos, -sin);
    }
}
