/*
 * Drives a WindowManager through opening, closing and loading windows, with small registered
 * scenes in place of real pages. The Listener in each scene and the callbacks passed by Open write
 * to the same list, so one comparison checks both what happened and in which order. Loading takes
 * frames, so a test has to run the runtime after OpenWindow before the window counts as open.
 */
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using static Rangefall.Foundation.Windows.WindowIds;

namespace Rangefall.Tests.Foundation;

public sealed class WindowManagerTests : IDisposable
{
    private readonly TestRuntime _run = new();
    private readonly WindowManager _manager;
    private readonly List<string> _heard = [];

    /// <summary>
    /// xUnit creates the class anew for each test case, so every case starts with its own runtime,
    /// manager and empty list.
    /// </summary>
    public WindowManagerTests()
    {
        GameBoot.Install(StandIns.StandInPlatform.Create());
        Logger.EnableLog = true;
        _manager = _run.Host(new WindowManager { UIRoot = _run.Add(Widgets.ScreenCanvas(order: 0)) });
        foreach (var id in new[] { Weapon, Shop, Setting, NewWeapon, BattleMode1, BattleMode3 })
        {
            SceneLoader.Register(id, () => [WindowScene.Root(id, order: 1, new Listener(_heard)), new Node("Scenery")]);
        }
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Shop closes Weapon but stays open under NewWeapon; reopening Shop closes NewWeapon without
    /// adding a second Shop. BattleMode1 opens once and leaves Setting alone, while BattleMode3 may
    /// have two copies.
    /// </summary>
    [Theory]
    [InlineData("Weapon Shop", "Shop")]
    [InlineData("Shop NewWeapon", "Shop NewWeapon")]
    [InlineData("Shop NewWeapon Shop", "Shop")]
    [InlineData("Setting BattleMode1 BattleMode1", "Setting BattleMode1")]
    [InlineData("BattleMode3 BattleMode3", "BattleMode3 BattleMode3")]
    public void Single_windows_open_once_and_exclusive_ones_close_the_others(string opened, string left)
    {
        foreach (var id in opened.Split(' '))
        {
            _manager.OpenWindow(id);
            _run.Run(0.5f);
        }

        Assert.Equal(left, string.Join(' ', _manager.Windows.Select(window => window.WindowId)));
        // The first loaded scene belongs to no window and is skipped. The rest must match the
        // window list, so a closed window has to unload its scene too.
        Assert.Equal(left, string.Join(' ', SceneLoader.Loaded.Skip(1).Select(scene => scene.Name)));
    }

    [Fact]
    public void In_a_pause_each_copy_gets_its_own_context_before_its_first_frame_and_the_oldest_closes_first()
    {
        Time.Scale = 0;
        Open(NewWeapon, "first");
        _run.Run(0.5f);
        Open(NewWeapon, "second");
        _run.Run(0.5f);
        // Fetched before the close, so that the roots of the closed copy can still be examined
        // afterwards.
        var roots = _manager.GetWindowBy(NewWeapon)!.Roots;

        Assert.True(_manager.CloseWindow(NewWeapon, returnValue: 7));
        _run.Step();

        string[] expected =
        [
            "got first", "opened first", "started", "got second", "opened second", "started", "closed first with 7",
        ];
        Assert.Equal(expected, _heard);
        Assert.All(roots, root => Assert.False(root.Exists()));
    }

    [Fact]
    public void A_window_that_is_closed_while_it_loads_never_opens()
    {
        _run.Log.ExpectError("Window is loading");
        Open(Shop, "shop");

        Assert.False(_manager.CloseWindow(Shop, returnValue: 7));
        _run.Run(0.5f);

        // The close callback is heard although the window never opened, and without the 7: a null
        // value prints as nothing after "with ".
        Assert.Equal(["closed shop with "], _heard);
        Assert.Single(SceneLoader.Loaded);
    }

    [Fact]
    public void A_window_without_a_scene_is_dropped_and_cannot_be_closed()
    {
        _run.Log.ExpectError("Nowhere");
        Open("Nowhere", "nothing");
        _run.Run(0.5f);

        // The failed load has already removed the entry, so there is nothing to close, and neither
        // callback has been called.
        Assert.False(_manager.CloseWindow("Nowhere"));
        Assert.Empty(_heard);
    }

    private void Open(string id, string context) => _manager.OpenWindow(
        id,
        _ => _heard.Add($"opened {context}"),
        (_, value) => _heard.Add($"closed {context} with {value}"),
        context);

    private sealed class Listener(List<string> heard) : WindowController
    {
        protected override void OnWindowInit(object? context) => heard.Add($"got {context}");

        protected override void OnStart() => heard.Add("started");
    }
}
