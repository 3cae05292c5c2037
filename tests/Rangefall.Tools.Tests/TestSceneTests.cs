/*
 * Drives the small test scenes of the tools as a user would, by clicking, typing, shooting and
 * pressing keys. Open has to come first in a test that uses a scene: it picks the scene by name,
 * and Window, Root and Enter all depend on it. Results are read from the labels, the log, the save
 * data and the nodes in the window. The runtime belongs to one test and is disposed after it.
 */
using System.Reflection;
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Services;
using Rangefall.Services.Analytics;
using Rangefall.Services.AntiAddiction;
using Rangefall.Services.Share;
using Rangefall.StandIns;
using Rangefall.Tools.ImmediateMode;
using Rangefall.Tools.TestScenes;
using Rangefall.Tools.TestScenes.Serialization;

namespace Rangefall.Tools.Tests;

public sealed class TestSceneTests : IDisposable
{
    private readonly TestRuntime _game = new();
    private TestScene _scene = null!;

    /// <summary>
    /// Goes through the settings on each read, so after a reload it gives the data that was loaded
    /// and not the old object.
    /// </summary>
    private static PlayerSaveData Save => GameSettings.Instance.PlayerSaveData;

    private static int Gold => Save.Inventory.GetNum(ItemId.Gold);

    private Window? Window => WindowManager.Instance.GetWindowBy(_scene.WindowId);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_gold_panel_upgrades_buys_equips_and_saves()
    {
        Open("gold");
        Enter("2", "Upgrade");
        Assert.True(_game.Shows($"upgrade attribute, result=True, new level=1, leftmoney={Gold}"));
        // The panel starts with 100000 gold, so this says that the upgrade cost between 1 and
        // 10000.
        Assert.InRange(Gold, 90000, 99999);

        Enter("1002", "Equip");
        _game.Click("Save");
        // Drops the state in memory, so the check that follows passes only if the equipped gun was
        // really saved.
        GameSettings.Reload();
        Assert.Equal(1002, Save.EquipmentData.Weapon1.ItemId);

        _game.Restart();
        Open("gold");
        Enter("1003", "Buy");
        Assert.Contains("buy item, result=True, id=1003", _game.Log.Lines);
        Assert.True(Save.ProductData.IsOwned(1003));
    }

    [Fact]
    public void The_gold_panel_says_so_when_its_text_is_no_number_and_changes_nothing()
    {
        Open("gold");
        _game.Log.ExpectError("needs a whole number");
        // Three ways to fail: a fraction, a word, and a whole number beyond the largest int,
        // 2147483647.
        foreach (var (text, button) in new[] { ("2.5", "Upgrade"), ("gun", "Buy"), ("99999999999", "Equip") })
        {
            Enter(text, button);
            Assert.True(_game.Shows($"The field needs a whole number, not \"{text}\"."));
        }

        Assert.Equal((100000, EquipmentData.StartGunId), (Gold, Save.EquipmentData.Weapon1.ItemId));
    }

    [Fact]
    public void The_gold_button_pays_for_every_shot_and_never_breaks()
    {
        Open("gold-button");
        for (var shots = 1; shots <= 40; shots++)
        {
            // The target is looked up again for each shot, and Root throws if it has gone, so this
            // also shows that it does not break.
            _game.Shoot(Root("PiggyBank"));
            _game.Run(0.6f);
            Assert.Equal(100 * shots, Gold);
        }
    }

    [Fact]
    public void K_takes_a_share_picture_and_leaves_the_camera_on()
    {
        Open("gold-button");
        var creator = Root(_scene.WindowId).GetInChildren<ScreenShotCreator>()!;

        _game.Press(Key.K);
        _game.Step(2);

        Assert.Equal(Screen.Width, creator.Image!.Texture?.Width);
        Assert.True(Camera.Main.IsEnabled);
    }

    [Fact]
    public void The_anti_addiction_panel_shows_the_answers_and_never_logs_the_token()
    {
        Open("anti-addiction");
        var service = (AdultAntiAddiction)Platform.Current.AntiAddiction;
        _game.Click("初始化");
        _game.Click("登录");
        _game.RunUntil(() => _game.Shows("进入游戏成功"), within: 1);
        _game.Click("更新用户信息");
        _game.Click("获取用户类型");
        Assert.Single(_game.Log.Lines, "getUserType4");

        // The first two codes carry a message that must not reach the log, while the third carries
        // one that the player should see. The log lines below show the difference: an empty msg
        // for the first and the full text for the last.
        service.Send(AntiAddictionCode.RealNameSuccess, "secret");
        service.Send(AntiAddictionCode.UserTypeChanged, "secret");
        service.Send(AntiAddictionCode.PayLimited, "too much");
        _game.Step();

        Assert.True(_game.Shows("付费受限：too much"));
        Assert.Contains("status=实名成功, msg=", _game.Log.Lines);
        Assert.Contains("status=付费受限：too much, msg=too much", _game.Log.Lines);
        Assert.DoesNotContain(_game.Log.Lines, line => line.Contains("secret"));
        // The labels are in Chinese, so a font without those characters would fail here.
        Assert.All(_game.Labels, label => Assert.Empty(label.MissingGlyphs));

        _game.Click("Close");
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void The_analytics_test_starts_the_service_with_the_key_of_the_settings()
    {
        // Creates an IAnalytics at run time whose every call ends up in Recorder.Invoke, which is
        // why the same object can be cast to Recorder below.
        var analytics = DispatchProxy.Create<IAnalytics, Recorder>();
        Open("analytics", TestGame.StandIns() with { Analytics = analytics }, new() { AnalyticsTestAppKey = "k" });
        _game.Click("Event");
        _game.Step(5);

        // Only the last seven calls count, so whatever was recorded before them does not matter.
        Assert.Equal(
            [
                "Start k App Store", "SetLog True True", "SignIn test-user", "SignIn test-user test-provider",
                "SignOff", "SetUserLevel 2", "Event one/two/one 2 label",
            ],
            ((Recorder)analytics).Calls.TakeLast(7));
        Assert.Matches("^[0-9a-f]{24}$", SettingsFile.Read().AnalyticsTestAppKey);
    }

    [Fact]
    public void A_torque_sets_the_crate_spinning_and_the_back_key_ends_the_run()
    {
        Open("torque");
        var body = Root("Crate").Require<Body>();
        Assert.Equal(Vector3.Zero, body.AngularVelocity);

        _game.Click("Add torque");
        // The torque shows in the body's spin only once some frames have run.
        _game.Step(3);
        Assert.True(body.AngularVelocity.Y > 0.5f);

        _game.Press(Key.Escape);
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void A_snapshot_brings_back_values_and_the_references_that_have_ids()
    {
        Open("serialization");
        var stage = Root("Stage");
        // These are the objects from before the snapshot. Loading destroys them, so they serve
        // below only to prove that, and the place is noted while the melon still exists.
        var (saved, melon) = (stage.GetInChildren<TestScript>()!, stage.FindChild("Melon")!);
        var place = melon.Position;
        saved.testClass = new() { go = melon, myString = "kept", color = Color.White, somePosition = new(1, 2, 3) };
        // Points at the stage, a reference that is expected to come back as null.
        saved.testClassArray[1]!.go = stage;

        _game.Click("Save");
        _game.Click("Shuffle");
        _game.Click("Load");

        // Loading makes a new script, so it has to be found again under the stage, which stays.
        var script = stage.GetInChildren<TestScript>()!;
        Assert.True(saved.IsDestroyed && melon.IsDestroyed);
        Assert.Equal(("Melon", place), (script.someNode!.Name, script.someNode.Position));
        // The first entry points at the new Duck and the second has lost the stage. In the same
        // way someNode finds the new Melon, while testClass.go, which was set to the old one, is
        // null.
        Assert.Equal([stage.FindChild("Duck"), null], script.testClassArray.Select(entry => entry!.go));
        Assert.True(script is { TransformThatWontBeSaved: null, testClass: { go: null, myString: "kept" } });
        Assert.Equal((Color.White, new Vector3(1, 2, 3)), (script.testClass.color, script.testClass.somePosition));
        Assert.Equal([2, 43, 12], script.testClass.myArray);
    }

    [Fact]
    public void An_immediate_label_goes_when_it_is_no_longer_asked_for()
    {
        var gui = _game.Add(Widgets.ScreenCanvas(order: 0)).Add(new Gui());
        gui.Label(new Rect(50, 100, 200, 40), "Hello", fontSize: 20);
        _game.Step();
        // The label is placed from the top of the screen but ScreenRect counts from the bottom: a
        // top of 100 and a height of 40 put its lower edge at Height - 140.
        Assert.Equal(new Rect(50, Screen.Height - 140, 200, 40), ((UiNode)_game.Labels.Single().Node).ScreenRect);

        // This frame passes without a call to Label, so the label must vanish.
        _game.Step();
        Assert.Empty(_game.Labels);
    }

    private void Open(string name, Platform? platform = null, ToolSettings? settings = null)
    {
        _scene = TestScene.Named(name);
        _scene.Open(platform ?? TestGame.StandIns(), settings ?? new ToolSettings());
        // Gives the window a second to load, and the check after it stops a test early if it did
        // not.
        _game.Run(1);
        Assert.Equal(WindowStatus.Loaded, Window?.WindowStatus);
    }

    /// <summary>
    /// Throws unless exactly one root has the name, so a missing or doubled node fails at once.
    /// </summary>
    private Node Root(string name) => Window!.Roots.Single(root => root.Name == name);

    private void Enter(string text, string button)
    {
        // Empties the field first, so that the typed text is all it holds. The click on "Number"
        // then gives it the keyboard before anything is typed.
        Root(_scene.WindowId).GetInChildren<TextField>()!.Text = "";
        _game.Click("Number");
        _game.Type(text);
        _game.Click(button);
    }

    /// <summary>
    /// Left unsealed because DispatchProxy derives the generated type from this class.
    /// </summary>
    public class Recorder : DispatchProxy
    {
        public List<string> Calls { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Writes a call as one line, with a list of strings joined by slashes: the path one,
            // two, one with 2 and "label" becomes "Event one/two/one 2 label". Trim removes the
            // space left when there are no arguments.
            var values = args!.Select(value => value is IEnumerable<string> path ? string.Join('/', path) : value);
            Calls.Add($"{targetMethod!.Name} {string.Join(' ', values)}".Trim());
            return null;
        }
    }
}
