using Rangefall.Art.Modelling;

namespace Rangefall.Art.Home;

/// <summary>The target of a play mode and the banner that hangs below it, each about its own middle.</summary>
/// <param name="Board">Cut into pieces. It alone faces +z, as the root of a button does.</param>
/// <param name="BannerSize">The part of the banner that a title may cover.</param>
/// <param name="TitleInk">The outline of that title.</param>
public sealed record ModeTarget(
    BakedModel Board,
    BakedModel LockedBoard,
    BakedModel Banner,
    BakedModel LockedBanner,
    float Radius,
    Vector2 BannerSize,
    Color TitleInk)
{
    public static Color LockedTitleInk { get; } = Color.Hex(0x555A80);
}
