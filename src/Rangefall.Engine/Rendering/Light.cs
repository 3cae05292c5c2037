namespace Rangefall.Engine.Rendering;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    /// <summary>Shines everywhere along its node's +z.</summary>
    Sun,

    /// <summary>Shines from its node in all directions, as far as its range.</summary>
    Point,
}

/// <summary>A light on the meshes that a camera draws, if the light's node is on one of that camera's layers.</summary>
public sealed class Light(LightKind kind, Color color) : Component
{
    private static readonly List<Light> _active = [];

    public static IReadOnlyList<Light> Active => _active;

    public LightKind Kind => kind;

    public Color Color { get; set; } = color;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 5;

    protected override void OnEnable() => _active.Add(this);

    protected override void OnDisable() => _active.Remove(this);
}
