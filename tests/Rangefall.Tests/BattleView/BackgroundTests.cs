/*
 * Plays the real game with different backgrounds and checks how their scenery reacts to targets,
 * guns, falls and the passing of time. Most tests call Visit first, which changes the background
 * and waits for it to settle; only then does Scenery lead to the new scene's nodes. Each test
 * boots a game of its own, and disposing of it also fails the test if the log holds unexpected
 * errors.
 */
using Rangefall.BattleView.Backgrounds;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Menus.SceneMap;

namespace Rangefall.Tests.BattleView;

public sealed class BackgroundTests : IDisposable
{
    private const int Melon = 101;

    private readonly TestGame _game = TestGame.Start();

    /// <summary>
    /// Looked up anew at each use, so it follows a change of background.
    /// </summary>
    private static Node Scenery => BackgroundSceneController.Current!.Node;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Search_lights_share_out_the_targets_and_let_go_of_those_that_are_cleared_away()
    {
        Visit(BackgroundScenes.Harbour);
        var lights = Scenery.GetAllInChildren<SearchLightController>();
        var wave = new WaveTemplateData { Position = "1", MinBurst = 4, MaxBurst = 4 };
        ItemGenerator.Instance.GenerateWave(new WaveGenerateInfo(wave, 4), [Melon, Melon, Melon, Melon]);
        _game.Run(seconds: 1);

        // Copied, because the set changes once a target is destroyed while the test still needs
        // the old order.
        var targets = ItemGenerator.Instance.ItemSet.ToList();
        Assert.Equal(targets[..3], lights.Select(light => light.SearchedItem));
        Assert.All(lights, light => Assert.True(
            Vector3.Distance(light.Node.Forward, (light.SearchedItem!.Node.Position - light.Node.Position).Normalized)
            < 0.02f));

        targets[1].Node.Destroy();
        _game.Step(frames: 2);
        // Three lights had taken the first three of four targets, so the fourth was the only one
        // left for the light that lost its own.
        Assert.Same(targets[3], lights[1].SearchedItem);

        ItemGenerator.Instance.Reset();
        _game.Run(seconds: 0.2f);
        Assert.All(lights, light => Assert.Null(light.SearchedItem));

        // With nothing to search for, a light sweeps from side to side; 900 frames are 15 seconds,
        // enough to reach both ends.
        var sweep = Enumerable.Range(0, 900).Select(_ =>
        {
            _game.Step();
            return lights[0].SearchPosition.X;
        }).ToList();
        Assert.InRange(sweep.Min(), -5.3f, -4.9f);
        Assert.InRange(sweep.Max(), 4.9f, 5.3f);
    }

    [Theory]
    [InlineData(BackgroundScenes.Meadow, 1001, 1003)]
    [InlineData(BackgroundScenes.Harbour, 1003, 1001)]
    [InlineData(BackgroundScenes.Canyon, 1004, 1001)]
    public void A_background_favours_its_own_guns_and_is_startled_by_a_fall(string scene, int favoured, int other)
    {
        Visit(scene);
        var (background, model) = (BackgroundSceneController.Current!, GameController.Instance.ViewWrapper.MyGameModel);
        // Checked before any gun is set, so the background must have judged the gun that was
        // already in hand on arrival.
        Assert.Equal(favoured == model.CurrentGun, background.IsSpecialGun);
        model.CurrentGun = favoured;
        Assert.True(background.IsSpecialGun);
        model.CurrentGun = other;
        Assert.False(background.IsSpecialGun);

        // The list must be made before the event is sent. A lazy query would run again afterwards
        // and leave out the very animators that were startled.
        var resting = Scenery.GetAllInChildren<Animator>().Where(animator => animator.Current is null).ToList();
        GlobalNofitier.Instance.Send(GlobalEvent.DropGroundCountEvent, new(Melon));
        _game.Step();
        Assert.NotEmpty(resting);
        Assert.All(resting, animator => Assert.NotNull(animator.Current));
    }

    [Fact]
    public void The_meadows_sun_moves_seldom_and_never_goes_down()
    {
        var sun = Scenery.GetInChildren<SunController>()!.Node;
        var (start, pose) = (sun.Forward, sun.PoseVersion);
        _game.Run(seconds: 10);
        // An unchanged pose version means that the node was not moved at all in those ten seconds,
        // not merely that it moved little.
        Assert.Equal(pose, sun.PoseVersion);

        // Only the sun is to live through the hours.
        Time.FixedStep = 1000;
        // One frame now lasts 1800 / 60 = 30 seconds of game time, so the 480 frames below make
        // four hours.
        Time.Scale = 1800;
        for (var halfMinutes = 0; halfMinutes < 480; halfMinutes++)
        {
            _game.Step();
            // The light keeps pointing downwards, which puts the sun between 30 and about 49
            // degrees above the horizon.
            Assert.InRange(sun.Forward.Y, -0.75f, -0.5f);
        }

        // After four hours the sun stands as far to the other side as it began.
        Assert.Equal(-start.X, sun.Forward.X, tolerance: 0.05f);
    }

    [Fact]
    public void A_sun_that_goes_round_turns_the_night_lights_off_by_day_and_on_at_night()
    {
        var lamp = _game.Host(new Light(LightKind.Point, Color.White));
        var light = new Light(LightKind.Sun, Color.White);
        var sun = new SunController { DayNightColor = Gradient.White, IsSun = true, NightLights = [lamp] };
        _game.Add(new Node().At(0, 10, 0).With(light, sun));
        _game.Step();
        Assert.False(lamp.IsEnabled);
        Assert.InRange(light.Intensity, 0.9f, 1);

        // Half a minute is enough to bring this sun from day to night.
        _game.Run(seconds: 30);
        Assert.True(lamp.IsEnabled);
        Assert.Equal(0, light.Intensity);
    }

    private void Visit(string scene)
    {
        BackgroundSceneManager.Instance.ChangeBackground(scene);
        _game.Settle();
    }
}
