/*
 * Maps the names of the achievements to their icons and draws the motifs of medals, arrows, crowns
 * and the like. Of wraps a motif, a method that takes a sketch and returns it with the layers
 * added, into an Icon. Lit, Shaded, Glint and Target are the shared touches that keep the set
 * alike, so a change to one of them shows in many pictures. Layers are painted in the order of the
 * calls, the rearmost first.
 */
using static Rangefall.Art.Sprites.Figure;
using static Rangefall.Art.Sprites.SkillIcons;

namespace Rangefall.Art.Sprites;

/// <summary>
/// The pictures of the achievements, by the names that the table gives them. Each has an outline of its own, because
/// a shadow is all that the player sees of one that has not been begun.
/// </summary>
public static partial class AchievementIcons
{
    /// <summary>
    /// The motifs do not depend on this value: they are drawn in coordinates from 0 to 48.
    /// </summary>
    public const float Size = 176;

    /// <summary>
    /// Static initialisers run from top to bottom, so the two metals are set before All is built.
    /// </summary>
    private static readonly Color _bronze = Color.Hex(0xD9803F);
    private static readonly Color _silver = Color.Hex(0xB9C6E4);

    /// <summary>
    /// A repeated key would silently replace the earlier icon, as the entries are set through the
    /// indexer, and looking up a name that is not here throws.
    /// </summary>
    public static IReadOnlyDictionary<string, Icon> All { get; } = new Dictionary<string, Icon>
    {
        ["BadgeTargetBronze"] = Of(BronzeMedal),
        ["BadgeTargetSilver"] = Of(SilverRosette),
        ["BadgeTargetGold"] = Of(GoldCup),
        ["BadgeMelon"] = Of(Melon),
        ["BadgeLamp"] = Of(Lamp),
        ["BadgeBullets"] = Of(sketch => Rounds(sketch.Zoom(1.04f))),
        ["BadgeMagnifier"] = Of(Magnifier),
        ["BadgeAlbum"] = Of(Album),
        ["BadgeArrow"] = Of(Arrow),
        ["BadgeCrown"] = Of(Crown),
        ["BadgeGunRack"] = Of(GunRack),
        ["BadgeGoldenGun"] = Of(GoldenGun),
        ["BadgeChain"] = Of(Links),
        ["BadgeFireworks"] = Of(Fireworks),
        ["BadgeClay"] = Of(Clay),
        ["BadgeSplat"] = Of(Splat),
        ["BadgeBomb"] = Of(Bomb),
        ["BadgeCamera"] = Of(Camera),
        ["BadgeHeart"] = Of(sketch => Heart(sketch.Zoom(1.06f)).Glint(38, 34, 4.5f)),
        ["BadgeSignboard"] = Of(Signboard),
    };

    /// <summary>
    /// Does not call the motif itself, only passes it on for the Icon to run.
    /// </summary>
    private static Icon Of(Func<Sketch, Sketch> motif) => new(sketch => motif(sketch));

    /// <summary>
    /// The fade spans the bounds of the whole figure, so shapes joined with + share one fade from
    /// top to bottom.
    /// </summary>
    private static Brush Lit(Color color) => Brush.Down(color.Lighter(0.35f), color);

    private static Color Shaded(Color color) => Color.Lerp(color, Palette.Ink, 0.3f);

    private static Sketch Glint(this Sketch sketch, float x, float y, float radius) =>
        sketch.Inked(Star(x, y, radius, notch: 0.36f, points: 4), Chalk, outline: 1);

    /// <summary>
    /// Painted from large to small, each disc leaving a ring of the one before. A radius of 8.5
    /// gives discs of 8.5, 5.78 and 2.89, so the bands are nearly equal. It is always centred on x
    /// 24.
    /// </summary>
    private static Sketch Target(this Sketch sketch, float y, float radius) => sketch
        .Inked(Circle(24, y, radius), Palette.Coral, outline: 0.9f)
        .Fill(Circle(24, y, radius * 0.68f), Chalk)
        .Fill(Circle(24, y, radius * 0.34f), Palette.Coral);

    /// <summary>
    /// The darker ribbon goes first and so lies behind the other. The medal reaches up to y 17 and
    /// covers the ends of both at y 21.
    /// </summary>
    private static Sketch BronzeMedal(Sketch sketch) => sketch
        .Drawn(Path("M28 4 H38 L29 21 H19Z"), Shaded(Palette.Teal))
        .Drawn(Path("M10 4 H20 L29 21 H19Z"), Lit(Palette.Teal))
        .Drawn(Circle(24, 30.5f, 13.5f), Lit(_bronze))
        .Target(30.5f, 8.5f)
        .Gloss(Line("M13.5 26 A11.4 11.4 0 0 1 20 19.9", 1.4f), strength: 0.6f);

    private static Sketch SilverRosette(Sketch sketch) => sketch
        .Drawn(Path("M15 27 L24 31 L18 44.5 L15 39 L8.5 40Z").Mirrored(24), Lit(Palette.Cobalt))
        .Drawn(Star(24, 20, 16.5f, notch: 0.84f, points: 12).Grown(0.3f), Brush.Down(Color.White, _silver))
        .Fill(Circle(24, 20, 12), Palette.Locked)
        .Target(20, 9.2f);

    private static Sketch GoldCup(Sketch sketch) => sketch
        .Drawn(Line("M13 10.5 H5.5 Q4.5 22 16 24.5", 2.8f).Mirrored(24), Palette.RewardFoot)
        .Drawn(Path("M21.5 28 H26.5 Q26 35 31 38 H17 Q22 35 21.5 28Z"), Palette.Amber)
        .Drawn(Path("M11.5 6 H36.5 Q38 28 24 30.5 Q10 28 11.5 6Z") + Box(10, 4, 28, 3.6f, 1.8f), Brass)
        .Drawn(Box(13, 38, 22, 6.5f, 1.6f), Lit(Palette.Violet))
        .Fill(Box(19.5f, 40, 9, 2.5f, 1), Palette.RewardTop)
        .Target(17.5f, 7)
        .Gloss(Line("M14.2 10 Q14.2 17 15.6 21", 1.4f), strength: 0.7f);

    /// <summary>
    /// Grown by 1, the arrow ends at y 33, which leaves the same gap of 2.6 above each of the two
    /// bars.
    /// </summary>
    private static Sketch Arrow(Sketch sketch) => sketch
        .Drawn(Path("M24 5 L40 23 H31 V32 H17 V23 H8Z").Grown(1), Lit(Palette.Green))
        .Drawn(Box(16, 35.6f, 16, 3.4f, 1.4f) + Box(16, 41.6f, 16, 2.6f, 1.3f), Palette.Green)
        .Gloss(Line("M23 9 L14 19.5", 1.8f), strength: 0.6f)
        .Glint(39.5f, 9.5f, 5);

    /// <summary>
    /// The band starts at y 35 and hides the crown's lower edge at 36.
    /// </summary>
    private static Sketch Crown(Sketch sketch) => sketch
        .Drawn(Oval(24, 26, 13, 10), Palette.Crimson)
        .Drawn(Path("M9.5 36 L6 16 L16.5 26 L24 11 L31.5 26 L42 16 L38.5 36Z").Grown(0.6f), Brass)
        .Drawn(Circle(24, 8.5f, 3.2f) + Circle(5.8f, 14, 2.8f).Mirrored(24), Chalk)
        .Drawn(Box(8, 35, 32, 6.5f, 2), Brush.Down(Palette.Gold, Palette.Amber))
        .Inked(Path("M24 22.5 L27.4 27.3 L24 32 L20.6 27.3Z"), Lit(Palette.Juice), outline: 0.9f)
        .Fill(Circle(14.5f, 38.2f, 1.6f).Mirrored(24) + Circle(24, 38.2f, 1.6f), Palette.DeepTeal);

    /// <summary>
    /// The second link is the first turned half round the middle. Each stops 2.5 short of it, and
    /// the coral bar reaches about 7 to either side, so it overlaps both and joins them.
    /// </summary>
    private static Sketch Links(Sketch sketch)
    {
        var link = Box(4.5f, 18, 17, 12, 6).Edge(3.8f).Turned(-45, 24, 24);
        return sketch.Drawn(link, Brush.Down(Color.White, _silver)).Drawn(link.Turned(180, 24, 24), Brass)
            .Drawn(Line("M19 29 L29 19", 4.6f), Lit(Palette.Coral))
            .Drawn((Line("M16 16 L12.5 12.5", 2) + Line("M21 12.5 V8", 2) + Line("M12.5 21 H8", 2))
                .Around(2, 24, 24), Palette.Gold);
    }

    /// <summary>
    /// Four streaks lie 90 degrees apart, and four more turned by 45 fill the gaps in the other
    /// colour. The eight dots start at 22.5 degrees, midway between neighbouring streaks.
    /// </summary>
    private static Sketch Fireworks(Sketch sketch)
    {
        var streak = Path("M24 15 L21.4 6.4 A2.7 2.7 0 1 1 26.6 6.4Z");
        return sketch.Drawn(streak.Around(4, 24, 24), Lit(Palette.FeverPink))
            .Drawn(streak.Turned(45, 24, 24).Around(4, 24, 24), Lit(Palette.Teal))
            .Inked(Circle(24, 4.6f, 1.2f).Turned(22.5f, 24, 24).Around(8, 24, 24), Palette.Gold, outline: 0.9f)
            .Drawn(Star(24, 24.4f, 9).Grown(0.4f), Brass);
    }
}
