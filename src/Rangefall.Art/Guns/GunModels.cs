/*
 * Pairs each gun name with a function that builds its model, and serves that table in two ways.
 * All wraps each function in one that also bakes the result, while Build looks up one entry and
 * runs it anew on each call. Build throws if a name is missing or is listed twice, so names in the
 * table must be unique.
 */
using Rangefall.Art.Modelling;

namespace Rangefall.Art.Guns;

/// <summary>The models of the guns, under the names that the tables give them.</summary>
public static class GunModels
{
    /// <summary>
    /// Must stay above All, whose initializer reads it: static initializers run in the order in
    /// which they are written, and All would otherwise find null here.
    /// </summary>
    private static readonly (string Name, Func<GunModel> Build)[] _builds =
    [
        (nameof(Ranger), Ranger.Build),
        (nameof(Sparrow), Sparrow.Build),
        (nameof(StormCoil), StormCoil.Build),
        (nameof(TwinOak), TwinOak.Build),
        (nameof(Hornet), Hornet.Build),
        (nameof(BigPepper), BigPepper.Build),
        (nameof(Kingfisher), Kingfisher.Build),
        (nameof(Willow), Willow.Build),
        (nameof(Popcorn), Popcorn.Build),
        (nameof(Whirligig), Whirligig.Build),
        (nameof(Jitterbug), Jitterbug.Build),
        (nameof(Magpie), Magpie.Build),
        (nameof(Sledge), Sledge.Build),
        (nameof(DoubleDecker), DoubleDecker.Build),
        (nameof(Moonbeam), Moonbeam.Build),
        (nameof(TickTock), TickTock.Pair),
        ("TickTock-1", TickTock.Tick),
        ("TickTock-2", TickTock.Tock),
        ("StormCoilGold", Golden(StormCoil.Build)),
        ("HornetGold", Golden(Hornet.Build)),
        ("WhirligigGold", Golden(Whirligig.Build)),
        ("JitterbugGold", Golden(Jitterbug.Build)),
        ("MagpieGold", Golden(Magpie.Build)),
        ("SledgeGold", Golden(Sledge.Build)),
        ("TickTockGold", Golden(TickTock.Pair)),
        ("TickTockGold-1", Golden(TickTock.Tick)),
        ("TickTockGold-2", Golden(TickTock.Tock)),
    ];

    /// <summary>Each gun baked as it is first made.</summary>
    public static Catalog<BakedGun> All { get; } =
        new([.. _builds.Select(entry => (entry.Name, (Func<BakedGun>)(() => entry.Build().Baked())))]);

    /// <summary>A gun made afresh, faces and all, for a picture that builds on its model.</summary>
    internal static GunModel Build(string name) => _builds.Single(entry => entry.Name == name).Build();

    /// <summary>
    /// Returns a function instead of a model, so that filling the table builds no gun; the plain
    /// gun is built and recoloured when the entry is run.
    /// </summary>
    private static Func<GunModel> Golden(Func<GunModel> build) => () => build().Golden();
}
