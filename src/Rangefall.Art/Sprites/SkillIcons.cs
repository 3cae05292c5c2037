/*
 * Composes each badge from a coloured plate, a motif and, for some, a marker in the lower right.
 * Badge wraps these steps in a function given to the Icon, so nothing is painted while the table
 * is being filled. When it runs, the plate is painted first, then the motif, then the marker,
 * which takes the sketch that the motif returns. Brushes and the thin outline of Drawn are shared
 * with the motifs, which keeps the badges in one style.
 */
using static Rangefall.Art.Sprites.Figure;

namespace Rangefall.Art.Sprites;

/// <summary>The badges of the skills and of the upgrades, by the names that the tables give them.</summary>
public static partial class SkillIcons
{
    public const float Size = 128;

    private static readonly Color _pink = Color.Hex(0xF0569E);
    private static readonly Color _sky = Color.Hex(0x35A8F5);

    /// <summary>
    /// This must stay below _pink and _sky: static initialisers run in the order of the text, and
    /// the badges take their colours at once. A name entered twice would silently replace the
    /// earlier badge.
    /// </summary>
    public static IReadOnlyDictionary<string, Icon> All { get; } = new Dictionary<string, Icon>
    {
        ["SkillDamage"] = Badge(Palette.Coral, Impact),
        ["SkillFireRate"] = Badge(Palette.Violet, Volley),
        ["SkillReload"] = Badge(Palette.Teal, Reload),
        ["SkillClip"] = Badge(Palette.Cobalt, sketch => Plus(Magazine(sketch))),
        ["SkillPierce"] = Badge(_sky, Pierce),
        ["SkillSteady"] = Badge(Palette.Teal, Level),
        ["SkillBigShot"] = Badge(_pink, BigShot),
        ["SkillCritical"] = Badge(Palette.Violet, Bullseye),
        ["SkillScope"] = Badge(Palette.Amber, Scope),
        ["SkillLucky"] = Badge(Palette.Amber, Clover),
        ["SkillComboAmmo"] = Badge(Palette.Green, sketch => Chain(Rounds(sketch))),
        ["SkillDoubleGold"] = Badge(Palette.Violet, Coins),
        ["SkillFreeFever"] = Badge(_pink, sketch => Endless(Flame(sketch))),
        ["SkillFeverScore"] = Badge(Palette.Cobalt, sketch => Starred(Flame(sketch))),
        ["SkillComboGrenade"] = Badge(Palette.Coral, sketch => Chain(Grenade(sketch))),
        ["SkillHeart"] = Badge(_sky, sketch => Plus(Heart(sketch))),
        ["SkillRefill"] = Badge(_sky, AmmoBox),
        ["SkillGrenades"] = Badge(Palette.Amber, sketch => Plus(Grenade(sketch))),
        ["BulletDamagePercent"] = Badge(Palette.Coral, sketch => Rising(Impact(sketch))),
        ["ShootSpeedIncreasePercent"] = Badge(Palette.Violet, sketch => Rising(Volley(sketch))),
        ["ReloadSpeedExtraPercent"] = Badge(Palette.Teal, sketch => Rising(Reload(sketch))),
        ["AmmunitionCount"] = Badge(Palette.Cobalt, sketch => Rising(Rounds(sketch))),
        ["CriticalHitExtraPercent"] = Badge(_pink, sketch => Rising(Bullseye(sketch))),
        ["GrenadeCount"] = Badge(Palette.Amber, sketch => Rising(Grenade(sketch))),
    };

    internal static Brush Brass => Brush.Down(Color.Hex(0xFFEA7A), Palette.RewardFoot);

    internal static Brush Chalk => Brush.Down(Color.White, Palette.Cream);

    private static Icon Badge(Color color, Func<Sketch, Sketch> motif) => new(sketch =>
    {
        // The face is 2.5 units shorter than the plate beneath it, 41.5 against 44, so a darker
        // strip shows along the foot as an edge.
        var face = Box(2, 2, 44, 41.5f, 10);
        // The argument is painted before the motif is called, which puts the plate below it. The
        // ray has its point at (24, 23) and is repeated every 36 degrees; it reaches far past the
        // plate, so it is cut to the face.
        motif(sketch
            .Inked(Box(2, 2, 44, 44, 10), Color.Lerp(color, Palette.Ink, 0.35f), outline: 1.5f)
            .Fill(face, Brush.Down(color.Lighter(0.28f), color))
            .Gloss(Path("M24 23 L19 -12 H29Z").Around(10, 24, 23) & face, strength: 0.15f));
    });

    internal static Sketch Drawn(this Sketch sketch, Figure figure, Brush brush) =>
        sketch.Inked(figure, brush, outline: 1.4f);

    private static Sketch Plus(Sketch sketch) => sketch
        .Drawn(Circle(36.5f, 35, 6.4f), Brush.Down(Palette.Green.Lighter(0.3f), Palette.Green))
        .Fill(Line("M33.2 35 H39.8", 2.5f) + Line("M36.5 31.7 V38.3", 2.5f), Color.White);

    private static Sketch Rising(Sketch sketch) => sketch.Drawn(
        Path("M36.5 28 L42.5 35 H39 V41 H34 V35 H30.5Z").Grown(0.6f),
        Brush.Down(Palette.Green.Lighter(0.5f), Palette.Green));

    private static Sketch Starred(Sketch sketch) => sketch.Drawn(Star(34.5f, 33.5f, 8.5f).Grown(0.5f), Brass);

    /// <summary>
    /// The line starts and ends at its crossing, (24, 35), which closes the loop.
    /// </summary>
    private static Sketch Endless(Sketch sketch) => sketch.Drawn(
        Line("M24 35 C29 28 35 30 35 35 C35 40 29 42 24 35 C19 28 13 30 13 35 C13 40 19 42 24 35", 2.8f), Chalk);

    /// <summary>Two links, which stand for a combo.</summary>
    private static Sketch Chain(Sketch sketch) => sketch
        .Drawn(Box(26, 32, 9.5f, 6, 3).Edge(2).Turned(-35, 34, 35), Chalk)
        .Drawn(Box(32.5f, 32, 9.5f, 6, 3).Edge(2).Turned(-35, 34, 35), Chalk);
}
