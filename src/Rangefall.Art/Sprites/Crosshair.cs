namespace Rangefall.Art.Sprites;

/// <summary>The pieces of the battle's crosshair: white in an outline of ink, to show on sky and night alike.</summary>
public static class Crosshair
{
    private const float Size = 80;
    private const float Middle = Size / 2;
    private const float Gap = 20;
    private const float Outline = 2.2f;

    /// <summary>Four arcs about a dot, with gaps for the ticks.</summary>
    public static Sprite Ring => field ??= Sketch.Sprite(Size, Size, sketch => sketch
        .Inked(
            Figure.Ring(Middle, Middle, 34, 4)
                - Figure.Box(Middle - Gap / 2, 0, Gap, Size)
                - Figure.Box(0, Middle - Gap / 2, Size, Gap),
            Color.White,
            Outline)
        .Inked(Figure.Circle(Middle, Middle, 3.5f), Palette.Coral, Outline));

    public static Sprite UprightTick => field ??= Tick(width: 4, height: 24);

    public static Sprite LevelTick => field ??= Tick(width: 24, height: 4);

    private static Sprite Tick(float width, float height) => Sketch.Sprite(
        width + 8, height + 8, sketch => sketch.Inked(Figure.Box(4, 4, width, height, 2), Color.White, Outline));
}
