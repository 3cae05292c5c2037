/*
 * Adds shared steps to TestGame for the service tests: reading stored gold, waiting for the
 * configuration, calling a web path and walking through the transfer window. Calls run as routines
 * of GameController, so they move on only while the game runs frames.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Services.Web;
using Rangefall.Services.WebConfiguration;

namespace Rangefall.Tests.Services;

/// <summary>Steps that the tests of several services take.</summary>
internal static class ServiceSteps
{
    extension(TestGame game)
    {
        public int StoredGold => game.Save.Inventory.GetNum(ItemId.Gold);

        public bool IsWaiting => game.Windows.Contains(WindowIds.Waiting);

        public void AwaitDownloadedConfig()
        {
            game.AwaitServer(() => !WebConfigManager.Instance!.IsDownloading);
            game.Settle();
        }

        // Runs frames until the routine is over, since the text is complete only then.
        public string Fetch(string url)
        {
            var call = WebCall.Get(url);
            var routine = Start(call);
            game.RunUntil(() => !routine.IsRunning);
            return call.Text;
        }

        /// <summary>Opens the transfer window afresh from the settings, and takes one of its choices.</summary>
        public void OpenTransfer(string choice)
        {
            // Escape leads from an open transfer window back to the settings, where the transfer
            // button is. Otherwise the settings must be opened first.
            if (game.Windows.Contains(WindowIds.TransferWindow))
            {
                game.Press(Key.Escape);
            }
            else
            {
                game.Click("Settings");
            }

            game.Settle();
            game.Click("Setting_transfer");
            game.Settle();
            game.Click(choice);
        }

        // Returns right after the click, so the caller has to wait for the end of the download.
        public void StartDownload(string code)
        {
            game.OpenTransfer("Transfer_new");
            game.Click("Code");
            game.Type(code);
            game.Click("Transfer_start");
        }

        // Finds a secret inside a longer line as well. A blank secret would match each line, so
        // callers should check first that it is not empty.
        public void AssertNotLogged(params string[] secrets) => Assert.DoesNotContain(
            game.Log.Lines.ToArray(), line => secrets.Any(line.Contains));
    }

    /// <summary>
    /// Only starts the call. The caller must run the game and watch the routine or the call for its
    /// end.
    /// </summary>
    public static Routine Start(WebCall call) => GameController.Instance.StartRoutine(Send(call));

    private static IEnumerator<Wait> Send(WebCall call)
    {
        yield return call.Send();
    }
}
