using Newtonsoft.Json;

namespace Rangefall.Tools.IconRendering;

/// <summary>An outline's colour, and the name of the folder that its icons go to.</summary>
public sealed record OutlineColor([JsonProperty(Required = Required.Always)] Color color, string colorName);

/// <summary>How icons are rendered. ToolSettings.json holds the usual values, and explains them.</summary>
public record IconSettings
{
    // Doubled, this is the largest picture that every graphics driver can draw.
    private const int LargestSize = 2048;

    public int IconSizeX { get; init; }

    public int IconSizeY { get; init; }

    public bool doubleQuality { get; init; }

    public Vector3 PivotPosition { get; init; }

    public Vector3 PivotRotation { get; init; }

    public Vector3 PivotScale { get; init; }

    /// <summary>The lower left corner of what is read from the rendered frame, in pixels.</summary>
    public Vector2 offsetCorrection { get; init; }

    public bool useOutline { get; init; }

    /// <summary>The length of an outline's arms, the model's own pixel included.</summary>
    public int outlineSize { get; init; }

    public IReadOnlyList<OutlineColor> outlineColors { get; init; } = [];

    public bool blurOutline { get; init; }

    public int blurSize { get; init; }

    public int blurIterations { get; init; }

    public bool fadeBottom { get; init; }

    public int fadeBottomSize { get; init; }

    public bool UseBackground { get; init; }

    public bool UseForeground { get; init; }

    /// <summary>The width at which an icon is worked on.</summary>
    internal int Width => doubleQuality ? 2 * IconSizeX : IconSizeX;

    /// <summary>The height at which an icon is worked on.</summary>
    internal int Height => doubleQuality ? 2 * IconSizeY : IconSizeY;

    /// <exception cref="BadInputException">No icon can be made with these settings.</exception>
    public void Check()
    {
        CheckSize("an icon's width", IconSizeX);
        CheckSize("an icon's height", IconSizeY);
        CheckSize(nameof(outlineSize), outlineSize, isUsed: useOutline);
        CheckSize(nameof(blurSize), blurSize, isUsed: useOutline && blurOutline);
        CheckSize(nameof(fadeBottomSize), fadeBottomSize, isUsed: fadeBottom);
        if (useOutline && outlineColors.Count == 0)
        {
            throw new BadInputException($"{nameof(useOutline)} needs at least one of {nameof(outlineColors)}.");
        }

        if (useOutline && !outlineColors.All(outline => IsFolderName(outline?.colorName)))
        {
            throw new BadInputException("each outline needs a colorName of letters, digits, spaces, '-' and '_'.");
        }
    }

    private static void CheckSize(string what, int size, bool isUsed = true)
    {
        if (isUsed && size is < 1 or > LargestSize)
        {
            throw new BadInputException($"{what} must be from 1 to {LargestSize}, not {size}.");
        }
    }

    private static bool IsFolderName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.All(sign => char.IsLetterOrDigit(sign) || sign is ' ' or '-' or '_');
}
