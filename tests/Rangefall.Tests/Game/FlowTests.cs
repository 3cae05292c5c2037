/*
 * Follows the game through pauses, slow motion, windows, prompts and quitting. Tests of battle
 * state use Arena, whose pages are empty; tests that click buttons or check the window stack
 * mostly use a plain TestGame with its real pages. Several effects need a frame or a settling time
 * after the event that causes them, so the steps between sending and asserting are part of each
 * test.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Game.Flow;
using Rangefall.Game.Targets;
using Rangefall.Services.WebConfiguration;
using static Rangefall.Tests.Game.Arena;

namespace Rangefall.Tests.Game;

public sealed class FlowTests
{
    private const int IcePack = 202;
    private const int Moonbeam = 1016;

    /// <summary>
    /// The values that slow motion changes together. At scale 0.5 the physics step shrinks from
    /// 0.02 to 0.01, so it keeps its length in real time, and the pitch falls to 0.9.
    /// </summary>
    private static (float Scale, float Step, float? Pitch) Pace =>
        (Time.Scale, Time.FixedStep, SoundManager.Instance.MasterAudioMixer.GetFloat(MixerNames.MasterPitch));

    [Fact]
    public void One_resume_undoes_any_pauses_and_gives_the_slow_motion_back()
    {
        using var arena = new Arena();
        Smash(arena.Throw(IcePack));
        arena.Game.Run(1);

        arena.Game.Press(Key.Escape);
        Send(GlobalEvent.GameGuidePauseEvent);
        // These ten seconds must not use up the slow motion: after 1 second before the pause and
        // 3.8 after the resume it still holds, and 0.4 more ends it.
        arena.Game.Run(10);
        Assert.Equal((GameState.Pause, 0), (Controller.State, Time.Scale));
        Assert.Contains(WindowIds.BattleUI, arena.Game.Windows);

        Send(GlobalEvent.GameResumeEvent);
        arena.Game.Run(3.8f);
        Assert.Equal((0.5f, 0.01f, 0.9f), Pace);
        arena.Game.Run(0.4f);
        Assert.Equal((1, 0.02f, 1), Pace);
    }

    [Fact]
    public void Looking_away_pauses_the_battle_and_writes_the_save()
    {
        using var arena = new Arena();
        Smash(arena.Throw());
        // Makes sure that there is something to save; otherwise the false below would prove
        // nothing.
        Assert.True(arena.Game.Save.NeedSave);

        // No frame is run after this call, so the pause and the save must both be done before it
        // returns.
        arena.Game.Runtime.SetPaused(true);

        Assert.Equal((GameState.Pause, false), (Controller.State, arena.Game.Save.NeedSave));
        Assert.Contains(WindowIds.BattleUI, arena.Game.Windows);
    }

    [Theory]
    [InlineData("checkout")]
    [InlineData("new gun")]
    public void A_window_that_comes_up_in_mid_battle_holds_it_and_the_pause_page_follows_when_it_goes(string cause)
    {
        using var game = TestGame.Start();
        game.AwaitHome();
        game.StartMode();
        if (cause == "checkout")
        {
            game.Save.MyStoreManager.Purchase("com.orbilo.rangefall.coin1");
        }
        else
        {
            Controller.PresentNewWeapons([Moonbeam]);
        }

        game.Run(1);
        Assert.Equal((GameState.Pause, 0), (Controller.State, Time.Scale));
        // The pause page is held back while the other window is up; it appears once Escape has
        // closed that window.
        Assert.DoesNotContain(WindowIds.BattleUI, game.Windows);

        game.Press(Key.Escape);
        game.Settle();
        Assert.Equal([WindowIds.TopBar, WindowIds.BattleMode1, WindowIds.BattleUI], game.Windows);
        game.Click("BU_resume");
        // Resuming is not immediate, so the state is awaited for up to five seconds.
        game.RunUntil(() => Controller.State == GameState.Running, within: 5);
        game.Run(1);
        Assert.Equal([WindowIds.TopBar, WindowIds.BattleMode1], game.Windows);
    }

    [Theory]
    [InlineData("Rate_ok", -1)]
    [InlineData("Rate_cancel", 0)]
    public void The_sixth_battle_ends_with_the_one_request_for_a_rating(string answer, int requestsLeft)
    {
        using var arena = new Arena();
        // The arena has already entered the first battle. The loop finishes battles 1 to 5 and
        // enters 2 to 6, so the finish after it is the sixth.
        for (var battle = 2; battle <= 6; battle++)
        {
            Send(GlobalEvent.GameFinishEvent);
            Assert.DoesNotContain(WindowIds.CommonDialog, arena.Game.Windows);
            arena.Enter(PlayLevelType.NormalLevel);
        }

        Send(GlobalEvent.GameFinishEvent);
        arena.Game.Settle();
        arena.Game.Click(answer);

        // Neither answer leaves a positive count: accepting gives -1 and declining 0.
        Assert.Equal(requestsLeft, arena.Game.Save.MyRefreshDateData.RateLeftCount);
    }

    [Fact]
    public void Slow_motion_lasts_until_its_last_source_has_ended()
    {
        using var arena = new Arena();
        Controller.ChangeTimeScale(0.5f, duration: 3, TimeScaleType.All);
        Controller.ChangeTimeScale(0.25f, duration: 3, TimeScaleType.Player);
        arena.Game.Step();

        Controller.CancelSlowTime(TimeScaleType.Player);
        arena.Game.Step();
        // The cancelled source is the one that set 0.25, yet the scale does not go back to 0.5. It
        // stays until the other source ends as well.
        Assert.Equal(0.25f, Time.Scale);

        Controller.CancelSlowTime(TimeScaleType.All);
        arena.Game.Step();
        Assert.Equal((1, TimeScaleType.None), (Time.Scale, Controller.TimeScaleType));
    }

    [Theory]
    [InlineData(PlayLevelType.NormalLevel)]
    [InlineData(PlayLevelType.TimeLevel)]
    [InlineData(PlayLevelType.SkeetLevel)]
    public void Going_home_paused_in_slow_motion_leaves_nothing_behind(PlayLevelType mode)
    {
        using var arena = new Arena(waves: null, mode);
        arena.Game.RunUntil(() => arena.Thrown.Count > 0);
        Smash(arena.Throw(IcePack));
        arena.Game.Step();
        // A second source on top of the ice pack's, so that leaving has to clear both, and the
        // pause too.
        Controller.ChangeTimeScale(0.25f, duration: 30, TimeScaleType.Player);
        Send(GlobalEvent.GamePauseEvent);
        // Emptied so that a target thrown after the battle has ended would show up in the check
        // below.
        arena.Thrown.Clear();

        Send(GlobalEvent.GameFinishEvent);
        arena.Game.Step();
        Assert.Equal((1, 0.02f, 1), Pace);
        // A root without a target controller yields null and passes; a root whose controller has
        // template data is a target left behind.
        Assert.DoesNotContain(SceneLoader.Main.Roots, root => root.Get<HittedController>()?.TemplateData is not null);
        arena.Game.Run(5);
        Assert.Empty(arena.Thrown);

        arena.Enter(PlayLevelType.NormalLevel);
        arena.Game.RunUntil(() => arena.Thrown.Count > 0);
        Assert.Equal((1, 0.02f, 1), Pace);
        // Skeet throws from a depth of 20, and timed mode turns on unlimited ammunition. Depth 6
        // and the check below show that neither carries over into a normal battle.
        Assert.Equal(6, arena.Thrown[0].Node.Position.Z);
        Assert.False(GameConfig.Instance.UnlimitedAmmo);
    }

    [Fact]
    public void The_back_key_serves_the_newest_window_first_and_asks_once_before_it_quits()
    {
        using var game = TestGame.Start();
        WindowManager.Instance.CloseAllWindow();
        // This prompt is newer than the start of the test but must not take a key press.
        FloatingWindowController.SimpleFloatPrompt("In the way", FloatingWindowType.Gray, delayStart: 60);
        game.Settle();
        List<string> story = [];
        Controller.RegisterBackButton(() => story.Add("older"));
        Controller.RegisterBackButton(() => story.Add("newer"));

        // The first two presses go to the handlers, last registered first. The third brings up the
        // quit dialog, and the fourth must neither add another nor quit.
        for (var press = 0; press < 4; press++)
        {
            game.Press(Key.Escape);
        }

        game.Settle();
        Assert.Equal(["newer", "older"], story);
        Assert.Equal([WindowIds.CommonDialog], game.Windows);

        game.Click("Exit_Dialog_ExitButton");
        Assert.True(Application.IsQuitting);
    }

    /// <summary>
    /// The second row pins the running build to 1773 and shows that both ends of a range count. A
    /// range with a single number offers nothing.
    /// </summary>
    [Theory]
    [InlineData("[100, 2000]", false, true, false)]
    [InlineData("[1773, 1773]", true, true, true)]
    [InlineData("[1774, 2000]", true, false, false)]
    [InlineData("[100]", true, false, false)]
    public void An_update_is_offered_to_the_builds_it_names(string range, bool force, bool isOffered, bool quits)
    {
        using var game = TestGame.Start();
        var json = $"{{ Version: [{{ Range: {range}, Force: '{force}', Url: 'https://rangefall.example' }}] }}";
        // Fills in the live configuration object, so CheckUpdate sees the entry without a
        // download. The parser accepts the unquoted names and single quotes.
        Newtonsoft.Json.JsonConvert.PopulateObject(json, WebConfigManager.Instance!.Config);

        Assert.Equal(isOffered, Prompts.CheckUpdate());
        game.Settle();
        if (isOffered)
        {
            // A forced update has no cancel button, and accepting it quits the game; accepting an
            // optional one does not.
            Assert.Equal(!force, game.Shows("Update_cancel"));
            game.Click("Update_ok");
        }

        Assert.Equal(quits, Application.IsQuitting);
    }
}
