using Rangefall.Art.Bullets;
using Rangefall.Art.Guns;
using Rangefall.Art.Home;
using Rangefall.Art.Sceneries;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sprites;
using Rangefall.Art.Targets;

namespace Rangefall.Art;

/// <summary>Makes the art behind the splash, so that nothing has to be made at its first sight in play.</summary>
public static class Warmup
{
    /// <summary>Returns at once; the work goes on on other threads, what is needed soonest first.</summary>
    public static Task Start() => Task.Run(() => Log.Guard(() =>
    {
        SoundLibrary.Warm();
        ReturnScratchMemory();
        TargetModels.All.Warm();
        HomeModels.Warm();
        WarmPieces();
        GunModels.All.Warm();
        GrenadeModels.All.Warm();
        ItemPictures.All.WarmInTurn();
        GunEffects.All.Warm();
        BulletEffects.Trails.Warm();
        Backgrounds.All.Warm();
        Postcard.All.WarmInTurn();
        ReturnScratchMemory();
    }));

    // Making sounds and pictures takes far more memory than keeping them, and play allocates too little to free it.
    private static void ReturnScratchMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static void WarmPieces() => Parallel.ForEach(
        TargetModels.All.Names.SelectMany(name => TargetModels.All[name].Pieces), piece => _ = piece.Mesh);
}
