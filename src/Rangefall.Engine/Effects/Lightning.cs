namespace Rangefall.Engine.Effects;

/// <summary>
/// Jagged bolts between two nodes, each a white core over a wider glow. A bolt follows its ends as it fades.
/// </summary>
public sealed class Lightning : LiveDrawable
{
    private const int MaxSegments = 32;
    private const float SegmentLength = 0.45f;
    private const float GlowWidth = 4;

    private readonly List<Bolt> _bolts = new(16);
    private float _untilNext;

    public Node? Source { get; set; }

    public Node? Destination { get; set; }

    /// <summary>While set, bolts come only from <see cref="Emit"/>; otherwise they keep coming by themselves.</summary>
    public bool IsManual { get; set; } = true;

    /// <summary>Bolts to a strike, both ends included.</summary>
    public Between Count { get; set; } = 1;

    /// <summary>The width of a bolt's core.</summary>
    public Between Width { get; set; } = 0.09f;

    /// <summary>Seconds from one strike to the next.</summary>
    public Between Interval { get; init; } = (0.04f, 0.07f);

    public float BoltLife { get; init; } = 0.12f;

    /// <summary>How far a bolt strays from the straight line.</summary>
    public float Jaggedness { get; init; } = 0.3f;

    public Color Glow { get; init; } = Color.Hex(0x30C8FF, 0.7f);

    /// <summary>An additive glow turns white on a bright sky; a blended one keeps its colour.</summary>
    public bool IsGlowAdditive { get; init; } = true;

    public Sprite GlowProfile { get; init; } = Sprite.White;

    /// <summary>Strikes once.</summary>
    public void Emit()
    {
        for (var i = MathF.Round(EffectRandom.Of(Count)); i > 0; i--)
        {
            _bolts.Add(new Bolt(Time.Now, EffectRandom.Of(Width), Seed: EffectRandom.Value * 100));
        }
    }

    /// <summary>Lets time pass, and strikes whenever an interval has run out.</summary>
    public void KeepStriking(float seconds)
    {
        _untilNext -= seconds;
        if (_untilNext <= 0)
        {
            _untilNext = EffectRandom.Of(Interval);
            Emit();
        }
    }

    public override void Draw(DrawList list, Camera camera)
    {
        if (!Source.Exists() || !Destination.Exists())
        {
            return;
        }

        // All the glows come first, so that none dims another bolt's core.
        foreach (var bolt in _bolts)
        {
            var glow = Color32.Premultiplied(Glow.Faded(OpacityOf(bolt)), IsGlowAdditive);
            Draw(list, camera, GlowProfile, bolt with { Width = bolt.Width * GlowWidth }, glow);
        }

        foreach (var bolt in _bolts)
        {
            Draw(list, camera, Sprite.White, bolt, Color32.Premultiplied(Color.White.Faded(OpacityOf(bolt))));
        }
    }

    protected override void OnLateFrame()
    {
        while (_bolts.Count > 0 && Time.Now - _bolts[0].Birth >= BoltLife)
        {
            _bolts.RemoveAt(0);
        }

        if (!IsManual)
        {
            KeepStriking(Time.Delta);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _bolts.Clear();
    }

    // The same number from -1 to 1 for the same bolt and joint, so that a bolt keeps its shape while it lasts.
    private static float Stray(float seed, int joint) => MathF.Sin(seed + joint * 12.9898f) * 437.585f % 1;

    private float OpacityOf(Bolt bolt) => 1 - Ease.InQuad.At((Time.Now - bolt.Birth) / BoltLife);

    private void Draw(DrawList list, Camera camera, Sprite profile, Bolt bolt, Color32 color)
    {
        var (from, to) = (Source!.Position, Destination!.Position);
        var across = Vector3.Cross(to - from, camera.Node.Forward).Normalized * Jaggedness;
        var segments = Math.Clamp((int)(Vector3.Distance(from, to) / SegmentLength), 2, MaxSegments);
        Span<RibbonPoint> points = stackalloc RibbonPoint[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var stray = i == 0 || i == segments ? 0 : Stray(bolt.Seed, i);
            var position = Vector3.Lerp(from, to, (float)i / segments) + across * stray;
            points[i] = new RibbonPoint(position, bolt.Width, color);
        }

        list.AddRibbon(profile, camera, points);
    }

    private readonly record struct Bolt(float Birth, float Width, float Seed);
}
