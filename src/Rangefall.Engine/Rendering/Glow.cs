namespace Rangefall.Engine.Rendering;

/// <summary>Makes the bright things that move before its node's camera bleed light, while it is enabled.</summary>
public sealed class Glow : Component
{
    /// <summary>0 adds nothing, 1 a clear halo, and 2 a blaze.</summary>
    public float Intensity { get; set; } = 1;
}
