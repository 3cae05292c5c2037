namespace Rangefall.Engine.Effects;

/// <summary>A ribbon along the way that its node has just come, narrowing and fading with age.</summary>
public sealed class Trail : LiveDrawable
{
    private const int MaxPoints = 64;
    private const float MinSpacing = 0.08f;

    private readonly List<(Vector3 Position, float Time)> _points = new(MaxPoints);

    public Sprite Profile { get; init; } = Sprite.White;

    /// <summary>The width at the head.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>The game time that a piece of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>The share of the width that is left at the tail.</summary>
    public float TailWidth { get; init; }

    /// <summary>From the head to the tail.</summary>
    public Gradient Colors { get; set; } = Gradient.Even(Color.White, Color.White.WithAlpha(0));

    public bool IsAdditive { get; init; }

    /// <summary>Forgets the way so far: the trail begins anew where the node is now.</summary>
    public void Clear()
    {
        _points.Clear();
        _points.Add((Node.Position, Time.Now));
    }

    public override void Draw(DrawList list, Camera camera)
    {
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[MaxPoints + 1];
        var (head, count) = (Node.Position, 0);
        ribbon[count++] = PointAt(head, age: 0);

        // A body is drawn a little behind its last physics step, so the newest point can lie ahead of it.
        var newest = _points.Count - 1;
        if (newest > 0 && IsBeyond(_points[newest].Position, head, _points[newest - 1].Position))
        {
            newest--;
        }

        for (var i = newest; i >= 0; i--)
        {
            ribbon[count++] = PointAt(_points[i].Position, Time.Now - _points[i].Time);
        }

        list.AddRibbon(Profile, camera, ribbon[..count]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (_points.Count >= MaxPoints || (_points.Count > 0 && Time.Now - _points[0].Time > Seconds))
        {
            _points.RemoveAt(0);
        }

        if (_points.Count == 0 || Vector3.Distance(_points[^1].Position, Node.Position) >= MinSpacing)
        {
            _points.Add((Node.Position, Time.Now));
        }
    }

    private static bool IsBeyond(Vector3 point, Vector3 head, Vector3 before) =>
        Vector3.Dot(point - head, point - before) >= 0;

    private RibbonPoint PointAt(Vector3 position, float age)
    {
        var share = Scalar.InverseLerp(0, Seconds, age);
        return new RibbonPoint(
            position, Width * float.Lerp(1, TailWidth, share), Color32.Premultiplied(Colors.At(share), IsAdditive));
    }
}
