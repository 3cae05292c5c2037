using System.Diagnostics;
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Services.Share;

/// <summary>Where an overlay goes on a picture.</summary>
public enum ScreenOffsetType
{
    Center,
    TopCenter,
    RightBottom,
    LeftBottom,
}

/// <summary>Makes a picture to share: what a camera sees, with the logo and the store's code at its foot.</summary>
public sealed class ScreenShotCreator : Component
{
    private const int Margin = 40;

    /// <summary>Without one, the picture is the main camera's.</summary>
    public Camera? ShotCamera { get; set; }

    /// <summary>Where the picture is shown, if anywhere.</summary>
    public RawImage? Image { get; set; }

    /// <summary>How long the scene has to strike its pose.</summary>
    public int WaitFrames { get; init; } = 1;

    /// <summary>The last picture taken, kept for the share buttons until another is taken or this goes.</summary>
    public Texture Picture { get; private set; } = Texture.White;

    private Camera Lens => ShotCamera ?? Camera.Main;

    /// <summary>Blends the overlay into the background. What reaches over the edge is left out.</summary>
    public static void CombineTextures(Texture background, Texture overlay, ScreenOffsetType type)
    {
        var (left, bottom) = OffsetOf(background, overlay, type);
        var top = background.Height - bottom - overlay.Height;
        var (under, over) = (background.Pixels, overlay.Pixels);
        for (var y = Math.Max(top, 0); y < Math.Min(top + overlay.Height, background.Height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(left + overlay.Width, background.Width); x++)
            {
                ref var pixel = ref under[y * background.Width + x];
                pixel = Blend(pixel.ToColor(), over[(y - top) * overlay.Width + x - left].ToColor());
            }
        }

        background.MarkChanged(0, background.Height);
    }

    /// <param name="needEnable">Whether the camera also draws to the screen, from now on.</param>
    public IEnumerator<Wait> TakePicture(bool needEnable, Action? completeAcion)
    {
        Lens.IsEnabled = needEnable;
        Image?.Node.IsShown = false;
        for (var frame = 0; frame < WaitFrames; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        var watch = Stopwatch.StartNew();
        LetGo();
        Picture = Lens.Capture(Screen.Width, Screen.Height);
        Logger.LogFormat($"White create: {watch.ElapsedMilliseconds}");
        CombineTextures(Picture, ShareMarks.Logo, ScreenOffsetType.RightBottom);
        CombineTextures(Picture, ShareMarks.Code(GameSettings.ShortUrl), ScreenOffsetType.LeftBottom);
        Logger.LogFormat($"Combine create: {watch.ElapsedMilliseconds}");
        Image?.Texture = Picture;
        Image?.Node.IsShown = true;
        completeAcion?.Invoke();
    }

    /// <summary>
    /// Drops the picture, once nothing can show or share it. The window's copy of it, which the collector would keep
    /// until it gets to the picture, goes at once.
    /// </summary>
    public void LetGo()
    {
        if (Picture != Texture.White)
        {
            Screen.Graphics.Forget(Picture);
            if (Image?.Texture == Picture)
            {
                Image.Texture = null;
            }

            Picture = Texture.White;
        }
    }

    protected override void OnDestroy() => LetGo();

    private static (int Left, int Bottom) OffsetOf(Texture background, Texture overlay, ScreenOffsetType type)
    {
        var room = background.Width - overlay.Width;
        return type switch
        {
            ScreenOffsetType.Center => (room / 2, (background.Height - overlay.Height) / 2),
            ScreenOffsetType.TopCenter => (room / 2, background.Height - overlay.Height / 2 - Margin),
            ScreenOffsetType.RightBottom => (room - Margin / 2, Margin / 2),
            _ => (Margin / 2, Margin / 2),
        };
    }

    // More of the background stays than in an ordinary blend, which gives a soft edge a light rim.
    private static Color32 Blend(Color under, Color over)
    {
        var kept = 1 - over.A * over.A;
        return Color32.From(new Color(under.R * kept + over.R, under.G * kept + over.G, under.B * kept + over.B));
    }
}
