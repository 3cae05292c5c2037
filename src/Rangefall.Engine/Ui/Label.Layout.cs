namespace Rangefall.Engine.Ui;

public sealed partial class Label
{
    private const float ShrinkStep = 0.04f;

    private readonly TextLayout _layout = new();
    private bool _isShaped;
    private Vector2? _fittedTo;
    private float _scale = 1;

    /// <summary>Whether the text lies within the rectangle, with no word cut, once it has wrapped and shrunk.</summary>
    public bool Fits => LiesWithin(Fitted().Size);

    /// <summary>The share of its size at which the text is shown.</summary>
    public float FittedScale
    {
        get
        {
            Fitted();
            return _scale;
        }
    }

    /// <summary>The characters that the font cannot show, each once.</summary>
    public string MissingGlyphs => Style.Font.MissingFrom(Text);

    // The space between lines may hang out of the rectangle above the first and below the last.
    private Vector2 NeededRoom => _layout.Size - new Vector2(0, (Style.LineHeight - 1) * Style.Size);

    public override Vector2 PreferredSize(float maxWidth)
    {
        BreakLines(maxWidth);
        return _layout.Size;
    }

    /// <summary>The upright line before the character at that index of the text, in the node's own space.</summary>
    public Rect CaretAt(int index)
    {
        var rect = Fitted();
        var last = new Letter { Pen = new Vector2(0, Style.Size * (Style.LineHeight + TextLayout.CapHeight) / 2) };
        foreach (var letter in _layout.Letters)
        {
            last = letter;
            if (letter.Index >= index)
            {
                break;
            }
        }

        var (pen, size) = (PenOf(last, rect), Style.Size * _scale);
        var x = pen.X + (last.Index < index ? last.Advance * _scale : 0);
        return new Rect(x, pen.Y - size * (1 - TextLayout.CapHeight) / 2, 0, size);
    }

    /// <summary>The index in a text of one line whose caret lies nearest to a point of the node's own space.</summary>
    public int IndexAt(Vector2 point)
    {
        var rect = Fitted();
        foreach (var letter in _layout.Letters)
        {
            if (point.X < PenOf(letter, rect).X + letter.Advance * _scale / 2)
            {
                return letter.Index;
            }
        }

        return Characters.Length;
    }

    private void Reshape()
    {
        (_isShaped, _fittedTo) = (false, null);
        InvalidateLayout();
    }

    private void BreakLines(float width)
    {
        if (!_isShaped)
        {
            _layout.Shape(Characters, Style, IsRich);
        }

        _layout.BreakLines(Wraps ? width : float.PositiveInfinity);
        (_isShaped, _fittedTo) = (true, null);
    }

    /// <summary>The node's rectangle, with the text set to fit it.</summary>
    private Rect Fitted()
    {
        var rect = Node.Rect;
        if (_fittedTo != rect.Size)
        {
            _scale = 1;
            BreakLines(rect.Width);
            while (_scale > MinScale && !LiesWithin(rect.Size))
            {
                _scale = MathF.Max(_scale - ShrinkStep, MinScale);
                BreakLines(rect.Width / _scale);
            }

            _fittedTo = rect.Size;
        }

        return rect;
    }

    private bool LiesWithin(Vector2 room) =>
        Characters.IsEmpty
        || (!_layout.HasCutWord && Vector2.LessThanAll(NeededRoom * _scale, room + new Vector2(TextLayout.Tolerance)));

    private Vector2 PenOf(in Letter letter, Rect rect)
    {
        var (width, margin, height) = (letter.LineWidth * _scale, _layout.Margin * _scale, _layout.Size.Y * _scale);
        var left = Align switch
        {
            TextAlign.Left => rect.X + margin,
            TextAlign.Right => rect.Max.X - margin - width,
            _ => rect.Center.X - width / 2,
        };
        var top = VerticalAlign switch
        {
            Ui.Align.Start => rect.Max.Y,
            Ui.Align.End => rect.Y + height,
            _ => rect.Center.Y + height / 2,
        };
        return new Vector2(left + letter.Pen.X * _scale, top - letter.Pen.Y * _scale);
    }
}
