/*
 * Checks how the game handles results from the anti-addiction service: the token of a verified
 * player, answers to requests, and the age notice. One test runs login, verification and logout
 * against a loopback server and compares the requests with the saved token and the session.
 * Another sends results from a second thread and expects them to act only when the game runs its
 * frames. The manager is reached through GameController, so a TestGame must be started first.
 */
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Services;
using Rangefall.Services.AntiAddiction;
using Rangefall.StandIns;

namespace Rangefall.Tests.Services;

public sealed class AntiAddictionTests
{
    private static AntiAddictionManager Manager => GameController.Instance.AntiAddictionManager;

    [Fact]
    public void A_verified_players_token_is_stored_and_reported_but_never_logged()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.Start(services: server.Attach);
        // Debug lines are let into the log as well, which makes the search for the token at the
        // end cover them too.
        Logger.Level = Logger.LogLevel.Debug;
        var answers = new List<int>();
        Report(Manager.Login("u42", 0));

        Manager.OpenRealName((code, _) => answers.Add(code));
        game.Click("Verify_ok");
        game.Settle();
        Report(AntiAddictionManager.Logout());

        var (token, session) = (game.Save.RealNameData.Pi, AntiAddictionManager.SessionId);
        Assert.Equal([1010], answers);
        Assert.Matches("^[0-9a-f]{32}$", session);
        Assert.NotEmpty(token);
        // The login went out before the verification, so its pi is still blank. The logout comes
        // after it and carries the stored token.
        Assert.Contains(Expected("", action: 1), server.Requests);
        Assert.Contains(Expected(token, action: 0), server.Requests);
        Assert.Contains(game.Log.Lines, line => line.Contains("addiction callback result=1010"));
        game.AssertNotLogged(token);

        string Expected(string pi, int action) =>
            $"POST /realname/v1/fcm/loginout pi={pi}&sessionid={session}&deviceid=unknown-device&action={action}";

        // Runs the routine to its end, so its request has been sent before the next step changes
        // the token.
        void Report(IEnumerator<Wait> steps)
        {
            var routine = GameController.Instance.StartRoutine(steps);
            game.AwaitServer(() => !routine.IsRunning);
        }
    }

    [Fact]
    public void Results_from_another_thread_take_effect_and_only_their_own_answer_the_latest_request()
    {
        using var game = TestGame.Start();
        var heard = new List<string>();
        GlobalNofitier.Instance.OnEvent += (e, _) =>
        {
            if (e is GlobalEvent.GamePauseEvent or GlobalEvent.GameResumeEvent)
            {
                heard.Add(e.ToString());
            }
        };
        game.Save.RealNameData.Pi = "kept";
        // The pay request below takes the place of this one, whose callback must stay silent: no
        // "replaced" entry is expected.
        Manager.OpenRealName((code, _) => heard.Add($"replaced {code}"));
        Manager.CheckPayLimit(600, (code, _) => heard.Add($"pay {code}"));

        // The two results with code 1500 carry broken JSON and a blank token, and neither may
        // overwrite "kept". Code 1025 answers the pay request, and 1020 after it must not answer a
        // second time.
        var service = (AdultAntiAddiction)Platform.Current.AntiAddiction;
        (int Code, string Message)[] results =
            [(500, ""), (2000, ""), (1500, "{"), (1500, """{"AccessToken":""}"""), (2500, ""), (1025, ""), (1020, "")];
        var thread = new Thread(() => Array.ForEach(results, result => service.Send(result.Code, result.Message)));
        thread.Start();
        thread.Join();
        // Join has returned, so all the results are in, yet nothing is heard until Settle runs
        // frames on the game's own thread.
        Assert.Empty(heard);
        game.Settle();

        Assert.Equal(["GamePauseEvent", "GameResumeEvent", "pay 1025"], heard);
        Assert.Equal("kept", game.Save.RealNameData.Pi);
    }

    [Fact]
    public void The_back_key_closes_the_age_notice()
    {
        using var game = TestGame.Start();
        AgeButtonController.OnClick();
        game.Settle();
        Assert.True(game.Shows("For players aged 8 and over"));

        game.Press(Key.Escape);
        Assert.DoesNotContain(WindowIds.AgeNotice, game.Windows);
    }
}
