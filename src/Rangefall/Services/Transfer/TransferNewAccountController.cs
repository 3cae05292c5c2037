/*
 * Posts the typed code to the transfer service, checks the account that comes back, and adopts its
 * save in place of this device's. The button starts a routine that waits behind the waiting window
 * of the base class, then hands a readable reply on to be judged. Only an account that passes the
 * checks leads to the restart through the splash scene.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Save;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Game.Flow;
using Rangefall.Services.Web;
using Rangefall.Services.WebConfiguration;

namespace Rangefall.Services.Transfer;

/// <summary>The new device's panel: it downloads the account of a typed code, and restarts the game into it.</summary>
public sealed class TransferNewAccountController : TransferPanel
{
    private const string Damaged = "Transfer_failed1";
    private const string Refused = "Transfer_failed2";

    public required TextField InputCode { get; init; }

    public void OnTransfer() => this.StartRoutine(Download());

    private static void Fail(string key) =>
        FloatingWindowController.Toast(key, FloatingWindowType.Green);

    private static void Receive(TransferContext account)
    {
        Logger.LogFormat($"transfer : {account.Code}");
        // A save from a newer build is refused: with build 120 here, 120 is taken and 121 is not.
        if (account.Code != 0 || account.Version > TransferContext.ThisBuild)
        {
            Fail(Refused);
            return;
        }

        var md5 = account.CheckValue();
        Logger.LogFormat($"md5 {md5} targetMd5 {account.Md5} ");
        // The checksum comes first, so a reply that fails it never reaches the step that replaces
        // the save.
        if (md5 != account.Md5 || !IncomingSave.TryAdopt(account.Content, account.DeviceInfo, account.UserInfo))
        {
            Fail(Damaged);
            return;
        }

        // The cache is enciphered under the key that has just been replaced.
        FileHelper.TryDelete(WebConfigManager.SavedConfigFileName);
        GameSettings.Reload();
        WindowManager.Instance.CloseAllWindow();
        SceneLoader.Load(SplashScene.Name);
        // The flag is static and so outlives the windows and the scene; TransferGreeter clears it
        // when it shows the toast.
        TransferGreeter.IsDue = true;
    }

    private IEnumerator<Wait> Download()
    {
        var call = WebCall.Post(GameSettings.TransferDownloadUrl, ("transfer_code", InputCode.Text));
        yield return Wait.For(Await(call));

        if (call.Json<TransferContext>() is { } account)
        {
            Receive(account);
        }
    }
}
