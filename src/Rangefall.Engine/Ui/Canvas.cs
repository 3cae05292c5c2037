namespace Rangefall.Engine.Ui;

/// <summary>
/// Draws the rectangles on and below its node, on the screen or in the world. An outermost screen canvas fills the
/// screen; one inside another is sorted by its own order. A disabled canvas shows nothing and takes no input.
/// </summary>
public sealed class Canvas : UiComponent
{
    private static readonly List<Canvas> _active = [];
    private static readonly Painter _painter = new();
    private static long _activations;

    private long _activation;
    private WorldView? _worldView;

    /// <summary>The active canvases in drawing order: by their order, and then by who became active later.</summary>
    public static IReadOnlyList<Canvas> Active => _active;

    /// <summary>When off, cameras draw the canvas where its node stands, and it takes no input.</summary>
    public bool IsScreenSpace { get; init; } = true;

    /// <summary>Cameras and screen canvases are drawn in one common order, lowest first.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            _worldView?.Order = value;
            if (_active.Remove(this))
            {
                Enlist();
            }
        }
    }

    /// <summary>Whether this canvas and every one around it is active.</summary>
    public bool IsShowing => IsActive && (Node.Parent?.GetInParents<Canvas>()?.IsShowing ?? true);

    /// <summary>
    /// Adds the canvas's triangles, already clipped: in screen units, or in the world for a world canvas.
    /// </summary>
    public void Draw(DrawList list)
    {
        if (IsShowing)
        {
            _painter.Paint(this, list);
        }
    }

    internal bool IsOver(Canvas other) => Order == other.Order ? _activation > other._activation : Order > other.Order;

    protected override void OnCreate() =>
        _worldView = IsScreenSpace ? null : Node.Add(new WorldView(this) { Order = Order });

    protected override void OnEnable()
    {
        _activation = ++_activations;
        Enlist();
    }

    protected override void OnDisable() => _active.Remove(this);

    private void Enlist()
    {
        var index = _active.Count;
        while (index > 0 && _active[index - 1].IsOver(this))
        {
            index--;
        }

        _active.Insert(index, this);
    }

    private sealed class WorldView(Canvas canvas) : LiveDrawable
    {
        public override void Draw(DrawList list, Camera camera) => canvas.Draw(list);
    }
}
