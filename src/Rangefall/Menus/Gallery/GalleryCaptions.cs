using Rangefall.Data.Tables;

namespace Rangefall.Menus.Gallery;

/// <summary>Names and describes the gun on show, and winds a reel of all the guns on to it.</summary>
public sealed class GalleryCaptions : Component
{
    /// <summary>How far apart the reel's pictures are.</summary>
    public const float Pitch = 150;

    /// <summary>How many pictures the reel repeats at each end, so that it seems to have none.</summary>
    public const int Overlap = 3;

    private const float WindSeconds = 0.35f;

    public required IReadOnlyList<ItemInfoTemplate> Guns { get; init; }

    public required Label Name { get; init; }

    public required Label Description { get; init; }

    public required UiNode Reel { get; init; }

    /// <summary>The frame around the middle picture.</summary>
    public required Node Selection { get; init; }

    public void Show(int index)
    {
        Name.Text = Guns[index].Name;
        Description.Key = Guns[index].Description;
        Selection.IsShown = true;
        Reel.StopTweens();
        Reel.Animate(index - 1, index, WindSeconds, WindTo).Eased(Ease.OutCubic);
    }

    protected override void OnCreate() => WindTo(0);

    private void WindTo(float index) => Reel.Anchored(Anchor.Center, x: ((Guns.Count - 1) / 2f - index) * Pitch);
}
