using Rangefall.Desktop.Graphics.Gpu;

namespace Rangefall.Desktop.Graphics;

/// <summary>
/// Makes a camera's picture. On the screen that is a sheet of what moves, laid over the kept picture of the scenery;
/// the glow and the shake are added as the two are put together, so neither has the scenery drawn again.
/// </summary>
internal sealed class CameraPainter
{
    private const float HaloGain = 5;

    private const int FramesSceneryIsKept = 120;

    // The numbers of the scratch sheets that hold the mean of a borrowed corner's samples, and the screen's halo.
    private const int Means = 3;
    private const int KeptHalo = 4;

    private static readonly Matrix4x4 _upsideDown = Matrix4x4.CreateScale(1, -1, 1);

    private readonly Device _device;
    private readonly WorldPainter _world;
    private readonly HaloPainter _halos;
    private readonly RecentlyUsed<Camera, SceneryPicture> _sceneries;
    private readonly Shader _compose = new("cover.vert", "compose.frag");
    private readonly DrawQueue _still = new();
    private readonly DrawQueue _moving = new();
    private (Camera Camera, Sheet Source, Sheet Halo, long Frame)? _keptHalo;
    private long _frame;
    private bool _isGlowWarm;

    public CameraPainter(Device device, ListPainter lists)
    {
        (_device, _world, _halos) = (device, new WorldPainter(device, lists), new HaloPainter(device));
        _sceneries = new(_ => new SceneryPicture(_device, _world, _halos), FramesSceneryIsKept);
    }

    /// <summary>Whether nothing that was drawn before the camera shows through its picture.</summary>
    public static bool CoversAll(Camera camera) => camera.Backdrop switch
    {
        Backdrop.None => false,
        Backdrop.Sky when Atmosphere.Sky is not null => true,
        _ => camera.ClearColor.A >= 1,
    };

    public void DrawOnScreen(Camera camera, DrawArea area, QualityProfile quality)
    {
        var view = new View(camera, area.Size.Scaled(quality.RenderScale));
        var shake = ToSource(camera.Shake);
        if (!CoversAll(camera))
        {
            Compose(camera, DrawWhole(view, quality), scenery: null, quality, area, shake, blends: true);
            return;
        }

        DrawQueue.Gather(view, _still, _moving);
        var scenery = _sceneries[camera].Refresh(view, _still, quality);
        var sheet = SheetFor(view, quality);
        _world.DrawOver(scenery, view, _moving, sheet);
        Compose(camera, sheet, scenery, quality, area, shake, blends: false);
    }

    /// <summary>Draws with the top row first, as textures have it.</summary>
    public void DrawInto(Sheet target, Camera camera, QualityProfile quality, bool blends)
    {
        var sheet = DrawWhole(new View(camera, target.Area.Size), quality);
        Compose(camera, sheet, scenery: null, quality, target.Area, _upsideDown, blends);
    }

    /// <summary>The pictures of the cameras that were left behind with their scenes go at once.</summary>
    public void EndFrame()
    {
        _sceneries.EndFrame(static camera => camera.IsDestroyed);
        _frame++;
    }

    /// <summary>Whether a picture of the camera's scenery is kept.</summary>
    public bool KeepsSceneryOf(Camera camera) => _sceneries.Keys.Contains(camera);

    // Whole pixels keep the scenery as sharp in a shake as it is at rest.
    private static Matrix4x4 ToSource(ViewShake shake) =>
        Matrix4x4.CreateScale(Screen.Center.WithZ(1))
        * Matrix4x4.CreateTranslation((-Vector2.Round(shake.Offset * Screen.PixelScale) / Screen.PixelScale).WithZ(0))
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(-shake.Roll))
        * Matrix4x4.CreateScale((Vector2.One / Screen.Center).WithZ(1));

    private static SheetFormat FormatFor(in View view, QualityProfile quality) =>
        new(view.Size, quality.Samples, HasDepth: true);

    private Sheet SheetFor(in View view, QualityProfile quality) => _device.Scratch[(FormatFor(view, quality), 0)];

    // A stand's picture or a photograph borrows the corner of the screen's sheet, whose samples take the most memory,
    // and keeps only their mean.
    private Sheet DrawWhole(in View view, QualityProfile quality)
    {
        DrawQueue.Gather(view, _moving, _moving);
        var format = FormatFor(view, quality);
        if (format.Samples == 1 || _device.Lender(format) is not { } lender || lender.Format == format)
        {
            var sheet = SheetFor(view, quality);
            _world.DrawAll(view, _moving, sheet.Area);
            return sheet;
        }

        var corner = lender.Area with { Size = view.Size };
        var mean = _device.Scratch[(new SheetFormat(view.Size), Means)];
        _world.DrawAll(view, _moving, corner);
        Sheet.Resolve(corner, mean);
        return mean;
    }

    // A halo is blurred far beyond what moves in a frame, so the screen's is made every other frame, and the frame
    // between shows the one kept: half its passes, which a software renderer can run only on a thread or two.
    private Sheet ScreenHalo(Camera camera, Sheet sheet, int rounds, float gain)
    {
        if (_keptHalo is var (keptFor, source, kept, madeIn)
            && madeIn == _frame - 1 && keptFor == camera && source == sheet)
        {
            return kept;
        }

        var halo = _halos.Make(sheet, rounds, gain, number: KeptHalo);
        _keptHalo = (camera, sheet, halo, _frame);
        return halo;
    }

    private void Compose(
        Camera camera,
        Sheet sheet,
        Sheet? scenery,
        QualityProfile quality,
        DrawArea area,
        in Matrix4x4 toSource,
        bool blends)
    {
        var features = scenery is null ? Features.None : Features.OverScenery;
        var gain = camera.Node.Get<Glow>() is { IsEnabled: true, Intensity: > 0 and var intensity } ? intensity : 0;

        // The first screen at a quality with a glow is put together with a dark halo, which changes no pixel, so that
        // a software renderer has the glow's shaders made before the first battle's first frame, which has enough.
        var warms = scenery is not null && !_isGlowWarm;
        if (quality.GlowRounds > 0 && (gain > 0 || warms))
        {
            var halo = scenery is null
                ? _halos.Make(sheet, quality.GlowRounds, gain * HaloGain)
                : ScreenHalo(camera, sheet, quality.GlowRounds, gain * HaloGain);
            halo.Colors.Bind(Slot.Halo);
            features |= Features.Haloed;
            _isGlowWarm |= scenery is not null;
        }

        scenery?.Colors.Bind(Slot.Scenery);
        _device.Cover(area, _compose.Use(features | _device.Bind(sheet)), toSource, blends);
    }
}
