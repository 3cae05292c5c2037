using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

/// <summary>The sceneries that a player can choose from, by name.</summary>
public static class Backgrounds
{
    public static Catalog<Scenery> All { get; } = new(
        (nameof(Meadow), Meadow.Build),
        (nameof(Harbour), Harbour.Build),
        (nameof(Canyon), Canyon.Build));
}
