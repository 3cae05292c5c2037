using Rangefall.Art;
using Rangefall.Art.Modelling;

namespace Rangefall.Tools.IconRendering;

/// <summary>The camera, the light and the two layers between which models have their icons taken.</summary>
internal static class IconStudio
{
    // Far enough for a long lens, which hardly distorts. The picture's shorter side is 2 units long there.
    private const float Distance = 10;
    private const float BackgroundDistance = 20;
    private const float ForegroundDistance = 5;
    private const float FrameWidth = 0.07f;

    public static IconCreator Build(IconSettings settings, IconFolders folders, IReadOnlyList<Template> models)
    {
        var half = new Vector2(settings.Width, settings.Height) / Math.Min(settings.Width, settings.Height);
        var creator = new IconCreator(settings, folders)
        {
            modelsToCreateIconsFrom = models,
            Pivot = new Node("Pivot"),
            Background = Layer("Background", Glow(half), BackgroundDistance),
            Foreground = Layer("Foreground", Frame(half), ForegroundDistance),
        };
        var camera = new Camera
        {
            FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(half.Y / Distance)),
            Backdrop = Backdrop.Color,
            ClearColor = Color.Clear,

            // Only captures are wanted of it, and a camera with a target keeps off the screen.
            Target = new Texture(1, 1),
        };
        var light = Daylight.Noon;
        Atmosphere.Ambient = light.Ambient;
        var sun = light.BuildSun();
        new Node("Camera").With(creator.Pivot, creator.Background, creator.Foreground, sun).With(camera, creator);
        return creator;
    }

    private static Node Layer(string name, Model model, float distance) =>
        model.ToNode(name).At(0, 0, distance).Scaled(distance / Distance);

    private static Model Glow(Vector2 half) =>
        Shape.Fan(half.Length() * 1.05f, Palette.Ice.Unlit(), Palette.Violet.Unlit(), sides: 32);

    private static Model Frame(Vector2 half)
    {
        var across = Shape.Box(2 * half.X, 2 * FrameWidth, 0.01f, chamfer: 0).At(0, half.Y, 0).MirroredY();
        var upright = Shape.Box(2 * FrameWidth, 2 * half.Y, 0.01f, chamfer: 0).At(half.X, 0, 0).MirroredX();
        return (across + upright).Painted(Palette.Amber.Unlit(), Palette.RewardTop.Unlit());
    }
}
