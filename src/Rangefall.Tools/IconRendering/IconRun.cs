/*
 * Drives one icon run from the user's side. Build makes the window's widgets, OnStart subscribes
 * to the creator and starts Run, and Run waits for the creator's routine to stop. Show is called
 * for each finished model and records the progress in _done, which Run and OnApplicationQuit
 * compare with Total to tell a whole run from a broken one.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Foundation.Windows;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Tools.IconRendering;

/// <summary>Starts the icon creator, shows its progress in the window and the terminal, and quits after it.</summary>
internal sealed class IconRun(IconCreator creator, IconFolders folders) : Component
{
    private const float PreviewSize = 256;

    /// <summary>
    /// Build fills in these widgets, so it has to be called before OnStart uses them.
    /// </summary>
    private Image _preview = null!;
    private Label _name = null!;
    private Label _count = null!;
    private Bar _bar = null!;
    /// <summary>
    /// A copy of the creator's Count, which cannot serve after the run because CreateIcons sets it
    /// back to 0 at the end.
    /// </summary>
    private int _done;

    private int Total => creator.modelsToCreateIconsFrom.Count;

    public UiNode Build() => ScreenCanvas(DrawOrder.Menu, Skin.Backdrop(Skin.Card(width: 480,
        Skin.Title(Skin.Literal("Icons", TextStyles.Title)),
        Skin.Well(Picture(null, Color.Clear).Sized(PreviewSize, PreviewSize).Having(out _preview)).Padded(24),
        Skin.Text(out _name, TextStyles.Heading),
        Skin.Gauge(out _bar, Palette.Green, Palette.Lime, height: 34).Aligned(Align.Stretch)
            .With(Skin.Text(out _count, TextStyles.Label).Anchored(Anchor.Center))))).With(this);

    protected override void OnStart()
    {
        _bar.Value = 0;
        creator.IconCreated += Show;
        this.StartRoutine(Run());
    }

    // A run that was closed or that broke off must not pass for a whole one.
    protected override void OnApplicationQuit()
    {
        if (_done < Total)
        {
            Console.WriteLine($"Stopped after {_done} of {Total} models.");
        }
    }

    private IEnumerator<Wait> Run()
    {
        var routine = creator.StartRoutine(creator.CreateIcons());
        yield return Wait.Until(() => !routine.IsRunning);
        // A routine that stopped early shows only in this count: if the second of 3 models fails,
        // _done is still 1. A failure already reported keeps its message.
        if (_done < Total)
        {
            Application.Fail(Application.Failure ?? "an icon could not be rendered; the log has the reason.");
            yield break;
        }

        Console.WriteLine($"The icons are in:\n  {string.Join("\n  ", folders.Paths)}");
        Application.Quit();
    }

    private void Show(string name, Texture icon)
    {
        _done = creator.Count;
        (_preview.Sprite, _preview.Color, _preview.KeepsAspect) = (Sprite.Of(icon), Color.White, true);
        (_name.Text, _count.Text, _bar.Value) = (name, $"{_done} / {Total}", (float)_done / Total);
        Console.WriteLine($"{_done}/{Total} {name}");
    }
}
