using Rangefall.Art.Branding;
using Rangefall.Art.Bullets;
using Rangefall.Art.Guns;
using Rangefall.Art.Home;
using Rangefall.Art.Music;
using Rangefall.Art.Sceneries;
using Rangefall.Art.Sounds;
using Rangefall.Art.Sprites;
using Rangefall.Art.Targets;

namespace Rangefall.Art;

/// <summary>
/// Makes the art behind the splash and the home screen, so that nothing has to be made at its first sight in play.
/// </summary>
public static class Warmup
{
    private static readonly TaskCompletionSource _homeIsUp = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// Returns at once; the work goes on on other threads. What the splash and the home screen show comes first, and
    /// the rest waits for <see cref="MakeTheRest"/>, so that it takes no core from the way to the home screen.
    /// </summary>
    public static Task Start()
    {
        var first = Task.Run(() => Log.Guard(MakeWhatHomeShows));
        return Task.WhenAll(first, _homeIsUp.Task).ContinueWith(_ => Log.Guard(MakeTheRestNow), TaskScheduler.Default);
    }

    /// <summary>Says that the home screen is up, which lets the art of battles and menus be made.</summary>
    public static void MakeTheRest() => _homeIsUp.TrySetResult();

    // The splash waits for its scenery, sign, melon and gun, each made on one thread, so they are made side by side.
    private static void MakeWhatHomeShows() => Parallel.Invoke(
        () => _ = Backgrounds.All["Meadow"],
        () => _ = Logo.Model,
        () => _ = TargetModels.All["Melon"],
        () => _ = GunModels.All["Ranger"],
        Soundtrack.Theme.Warm,
        HomeModels.Warm);

    // Making sounds and pictures takes far more memory than keeping them, and play allocates too little to free it.
    private static void MakeTheRestNow()
    {
        SoundLibrary.Warm();
        Memory.ReturnScratch();
        TargetModels.All.Warm();
        GunModels.All.Warm();
        GrenadeModels.All.Warm();
        ItemPictures.All.WarmInTurn();
        GunEffects.All.Warm();
        BulletEffects.Trails.Warm();
        Backgrounds.All.Warm();
        Postcard.All.WarmInTurn();
        Memory.ReturnScratch();
    }
}
