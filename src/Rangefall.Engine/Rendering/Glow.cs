namespace Rangefall.Engine.Rendering;

/// <summary>Makes the bright things that move before its node's camera bleed light, while it is enabled.</summary>
public sealed class Glow : Component
{
    /// <summary>0 adds nothing, 0.2 a clear halo, and 0.4 a blaze.</summary>
    public float Intensity { get; set; } = 0.2f;
}
