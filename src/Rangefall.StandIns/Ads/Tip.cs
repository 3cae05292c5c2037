using Rangefall.Art;
using Rangefall.Art.Sprites;

namespace Rangefall.StandIns.Ads;

/// <summary>A piece of advice that is shown in place of an ad.</summary>
internal sealed record Tip(string Key, Icon Icon, Color Color)
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("Tips_1", Icons.Gun, Palette.DeepTeal),
        new("Tips_2", Icons.Flame, Palette.Coral),
        new("Tips_3", Icons.Warning, Palette.Amber),
        new("Tips_4", Icons.Bullets, Palette.Gold),
        new("Tips_5", Icons.Grenade, Palette.Green),
    ];
}
