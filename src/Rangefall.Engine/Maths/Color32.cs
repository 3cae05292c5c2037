using System.Runtime.InteropServices;

namespace Rangefall.Engine.Maths;

/// <summary>A colour in four bytes, as vertices and pixels hold it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static Color32 From(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// The colour multiplied by its alpha. An additive colour then covers nothing of what lies behind it, which lets
    /// both kinds of blending share one draw call.
    /// </summary>
    public static Color32 Premultiplied(Color color, bool additive = false) =>
        From((color * color.A).WithAlpha(additive ? 0 : color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
