namespace Rangefall.Art.Modelling;

/// <summary>One sun and the light from all around.</summary>
/// <param name="ToSun">The direction in which the sun stands.</param>
public sealed record Daylight(Color Sun, Vector3 ToSun, Ambient Ambient)
{
    /// <summary>Warm sun from the upper left and cool shade: the meadow's light, and that of every icon.</summary>
    public static Daylight Noon { get; } = new(
        Color.Hex(0x80704C), new Vector3(-0.5f, 0.55f, -0.68f), new Ambient(Color.Hex(0xB8C4DC), Color.Hex(0xA8A0AC)));

    public Vector3 ToSun { get; } = ToSun.Normalized;

    /// <summary>A new node that shines as this sun does.</summary>
    public Node BuildSun() =>
        new Node("Sun") { LocalRotation = Quaternion.Looking(-ToSun) }.With(new Light(LightKind.Sun, Sun));

    /// <summary>The light on a surface, by which its paint is multiplied.</summary>
    public Color On(Vector3 normal)
    {
        var around = Color.Lerp(Ambient.Horizon, normal.Y > 0 ? Ambient.Above : Ambient.Below, MathF.Abs(normal.Y));
        var direct = Sun * MathF.Max(0, Vector3.Dot(normal, ToSun));
        return new Color(around.R + direct.R, around.G + direct.G, around.B + direct.B);
    }
}
