using System.Runtime.InteropServices;

namespace Rangefall.Desktop.Graphics;

/// <summary>A point light as the shaders take it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Lamp(Vector3 Position, float InverseRange, Color Color);

/// <summary>The camera, the light and the air of one picture, laid out as the View block of common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct ViewBlock(
    Matrix4x4 ViewProjection,
    Ambient Ambient,
    Vector4 Sunward,
    Color SunColor,
    Lamp FirstLamp,
    Lamp SecondLamp,
    Color FogColor,
    Vector4 FogRange)
{
    private const float Least = 1e-3f;

    public ViewBlock WithoutLamps => this with { FirstLamp = default, SecondLamp = default };

    /// <summary>Of the lights on the camera's layers, the newest sun and the two newest point lights shine.</summary>
    public static ViewBlock Of(in View view)
    {
        var fog = Atmosphere.Fog;
        var block = default(ViewBlock) with
        {
            ViewProjection = view.ViewProjection,
            Ambient = Atmosphere.Ambient,
            FogColor = fog.Color.WithAlpha(fog.Maximum),
            FogRange = new Vector4(fog.Start, 1 / MathF.Max(fog.End - fog.Start, Least), 0, 0),
        };

        for (var i = 0; i < Light.Active.Count; i++)
        {
            if (Light.Active[i] is { Intensity: > 0 } light && view.Camera.Layers.Contains(light.Node.Layer))
            {
                block = block.LitBy(light);
            }
        }

        return block;
    }

    private ViewBlock LitBy(Light light)
    {
        var color = light.Color * light.Intensity;
        var lamp = new Lamp(light.Node.Position, 1 / MathF.Max(light.Range, Least), color);
        return light.Kind == LightKind.Sun
            ? this with { Sunward = new Vector4(-light.Node.Forward, 0), SunColor = color }
            : this with { FirstLamp = lamp, SecondLamp = FirstLamp };
    }
}
