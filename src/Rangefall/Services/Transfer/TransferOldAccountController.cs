/*
 * Exports the player's save, uploads it with the key material and a checksum, and puts the
 * returned transfer code, or an error number, in the label. Enabling the panel is what starts it,
 * so each new showing uploads again. The wait goes through the base class, which opens the waiting
 * window and closes it when the request ends or the panel is disabled.
 */
using System.Globalization;
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Services.Web;

namespace Rangefall.Services.Transfer;

/// <summary>The old device's panel: when it is shown, it uploads the account and shows the code for it.</summary>
public sealed class TransferOldAccountController : TransferPanel
{
    // In place of a result of the service, when there was nothing to send it.
    private const int CouldNotSave = -1;

    public required Label TransferCodeText { get; init; }

    protected override void OnEnable() => this.StartRoutine(Upload());

    /// <summary>
    /// The receiver recomputes the checksum from these same four values, so a change to one of them
    /// must also reach CheckValue.
    /// </summary>
    private static WebCall UploadOf(TransferContext account) => WebCall.Post(
        GameSettings.TransferUploadUrl,
        ("content", account.Content),
        ("device_info", account.DeviceInfo),
        ("user_info", account.UserInfo),
        ("md5", account.CheckValue()),
        ("version", account.Version.ToString(CultureInfo.InvariantCulture)));

    private IEnumerator<Wait> Upload()
    {
        // Without an export no request is sent, and the label shows "Error [-1]".
        if (GameSettings.Instance.PlayerSaveData.Export() is not { } content)
        {
            ShowError(CouldNotSave);
            yield break;
        }

        TransferCodeText.Text = "Receiving...";
        var call = UploadOf(new TransferContext
        {
            Content = content,
            DeviceInfo = Preferences.Get(GameSettings.DeviceInfoKey),
            UserInfo = GameSettings.UserInfo(),
            Version = TransferContext.ThisBuild,
        });
        yield return Wait.For(Await(call));

        if (call.Json<TransferOldResultContext>() is not { } result)
        {
            yield break;
        }

        Logger.LogFormat($"result{result.Code}");
        // Success needs both parts: a result of 0 with an empty code still shows "Error [0]".
        if (result is { Code: 0, TransferCode.Length: > 0 })
        {
            TransferCodeText.Text = result.TransferCode;
        }
        else
        {
            ShowError(result.Code);
        }
    }

    private void ShowError(int code) => TransferCodeText.Show($"Error [{code}]");
}
