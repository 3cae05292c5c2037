/*
 * Makes the labelled rows for a gun's statistics and hands the changing part of each back through
 * an out parameter, for a controller to fill. Gauge rows place caption and bar with the arrange
 * function given to the constructor, so each caller picks its own layout; the count rows are
 * static because they do not use it.
 */
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.Menus.Armory;

/// <summary>The rows of a dark panel that show a gun's statistics, each in its own colour.</summary>
internal sealed class StatRows(Func<UiNode, UiNode, UiNode> arrange)
{
    public static UiNode Clip(out Label count) => Count(Icons.Bullets, "WI_clip", Palette.Teal, out count);

    public static UiNode Penetration(out Label count) => Count(Icons.Aim, "WI_pierce", Palette.Lilac, out count);

    public UiNode Attack(out Image bar) => Gauge(Icons.Star, "WI_power", Palette.Coral, out bar);

    public UiNode Speed(out Image bar) => Gauge(Icons.Bolt, "WI_firerate", Palette.Gold, out bar);

    public UiNode Stability(out Image bar) => Gauge(Icons.Shield, "WI_stability", Palette.Teal, out bar);

    public UiNode ReloadTime(out Image bar) => Gauge(Icons.Restart, "WI_reloadtime", Palette.Ice, out bar);

    /// <summary>
    /// The flexible text takes up the spare width, which pushes a count added after it to the far
    /// end.
    /// </summary>
    private static UiNode Caption(Icon icon, string key, Color color) => Row(
        gap: 6,
        Skin.FlatIcon(icon, 20, color),
        Skin.Text(key, TextStyles.Note.Sized(17), TextAlign.Left).Flexible());

    private static UiNode Count(Icon icon, string key, Color color, out Label count) =>
        Caption(icon, key, color).With(Skin.Text(out count, TextStyles.Label.Bare(Color.White)));

    private UiNode Gauge(Icon icon, string key, Color color, out Image bar) =>
        arrange(Caption(icon, key, color), Skin.CellGauge(out bar, color));
}
