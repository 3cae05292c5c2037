/*
 * Captures models one after another beneath a pivot node and turns the captures into icon files.
 * OnCreate poses the pivot and shows a preview; CreateIcons, run as a routine, clears that
 * preview, captures the enabled layers without a model, and then captures the models without the
 * layers. The painter puts the two together pixel by pixel, and IconFolders writes the result. The
 * pivot must be empty before a layer or the next model is captured, since whatever hangs there
 * would be in the picture.
 */
namespace Rangefall.Tools.IconRendering;

/// <summary>Sits on a camera and turns models into icon files, one model a frame.</summary>
public sealed class IconCreator(IconSettings settings, IconFolders folders) : Component
{
    /// <summary>Raised when all of a model's files are written, with its name and the first of its icons.</summary>
    public event Action<string, Texture>? IconCreated;

    public required IReadOnlyList<Template> modelsToCreateIconsFrom { get; init; }

    public required Node Pivot { get; init; }

    public required Node Background { get; init; }

    public required Node Foreground { get; init; }

    /// <summary>The number of models that the current run has begun.</summary>
    public int Count { get; private set; }

    private Camera Cam => field ??= Node.Require<Camera>();

    /// <summary>Writes every icon. A file that cannot be written ends the program, with the reason.</summary>
    public IEnumerator<Wait> CreateIcons()
    {
        ClearPivot();
        ShowLayers(false);
        yield return Wait.EndOfFrame;

        // Both layers are hidden and the pivot is empty here, so RenderLayer captures one layer by
        // itself. A layer that is switched off stays null, and without a background the painter
        // keeps the icon's transparency.
        var painter = new IconPainter(settings)
        {
            backgroundLayer = settings.UseBackground ? RenderLayer(Background) : null,
            foregroundLayer = settings.UseForeground ? RenderLayer(Foreground) : null,
        };
        foreach (var model in modelsToCreateIconsFrom)
        {
            // Counted before the model is rendered, so a handler of IconCreated reads 1 during the
            // first model.
            Count++;
            model.Instantiate(Pivot);
            yield return Wait.EndOfFrame;
            if (!TryCreateIcon(model.Name, painter))
            {
                yield break;
            }

            ClearPivot();
        }

        yield return Wait.EndOfFrame;
        ShowPreview();
        Count = 0;
    }

    protected override void OnCreate()
    {
        (Pivot.LocalPosition, Pivot.LocalScale) = (settings.PivotPosition, settings.PivotScale);
        Pivot.LocalRotation = Quaternion.Euler(settings.PivotRotation);
        ShowPreview();
    }

    private bool TryCreateIcon(string name, IconPainter painter)
    {
        try
        {
            // The list completes all colour variants before the first file is written. Its first
            // entry exists because IconSettings.Check demands an outline colour whenever outlines
            // are used.
            var icons = CreateIcon(painter).ToList();
            icons.ForEach(made => folders.SaveIcon(made.Icon, name, made.Outline));
            IconCreated?.Invoke(name, icons[0].Icon);
            return true;
        }
        catch (IOException failure)
        {
            Application.Fail(failure.Message);
            return false;
        }
    }

    private IEnumerable<(Texture Icon, OutlineColor? Outline)> CreateIcon(IconPainter painter)
    {
        var picture = Render();
        if (!settings.useOutline)
        {
            yield return (Finish(painter.CombineLayers(picture, outline: null)), null);
            yield break;
        }

        var outline = painter.OutlineIcon(picture);
        foreach (var color in settings.outlineColors)
        {
            // Recolours the one outline in place, which spares a new outline and blur per colour.
            // Earlier icons keep their colour because CombineLayers has already copied the pixels
            // into a new picture.
            IconPainter.SetOutlineColor(outline, color.color);
            yield return (Finish(painter.CombineLayers(picture, outline)), color);
        }
    }

    private Texture Finish(Pixmap icon) => (settings.doubleQuality ? IconPainter.HalfSize(icon) : icon).ToTexture();

    /// <summary>
    /// Captures at the working size: with doubleQuality a 256 pixel icon is rendered at 512, and
    /// Finish averages it back to 256.
    /// </summary>
    private Pixmap Render() => Pixmap.Read(
        Cam.Capture(settings.Width, settings.Height),
        (int)settings.offsetCorrection.X,
        (int)settings.offsetCorrection.Y);

    private Pixmap RenderLayer(Node layer)
    {
        layer.IsShown = true;
        var picture = Render();
        layer.IsShown = false;
        return picture;
    }

    private void ShowPreview()
    {
        ShowLayers(true);
        if (modelsToCreateIconsFrom is [var first, ..])
        {
            first.Instantiate(Pivot);
        }
    }

    private void ShowLayers(bool isShown) =>
        (Background.IsShown, Foreground.IsShown) =
        (isShown && settings.UseBackground, isShown && settings.UseForeground);

    private void ClearPivot()
    {
        // Relies on DestroyNow taking the child out of the list at once; a deferred removal would
        // keep this loop running forever.
        while (Pivot.Children is [var model, ..])
        {
            model.DestroyNow();
        }
    }
}
