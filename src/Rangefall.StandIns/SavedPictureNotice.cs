using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.CommonDialogs;
using Rangefall.Services.Share;

namespace Rangefall.StandIns;

/// <summary>Takes the place of the phone's share sheet: it tells the player where the picture is.</summary>
public sealed class SavedPictureNotice : IShareSheet
{
    public void Share(string subject, string text, string filePath, string mediaType)
    {
        Log.Info($"[share]{subject}: {text} ({mediaType}, {filePath})");
        WindowManager.Instance.OpenWindow(WindowIds.CommonDialog, rawContext: new CommonDialogContext
        {
            Title = Localization.Get("Share_saved"),
            Content = $"{Localization.Get("Share_savedat")}\n<size=20><color=#8455F0>{filePath}</color></size>",
            OkText = Localization.Get("Prompt_ok"),
        });
    }
}
