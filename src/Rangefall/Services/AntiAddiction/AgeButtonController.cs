using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;

namespace Rangefall.Services.AntiAddiction;

/// <summary>The button that shows the game's age rating, and opens the notice that explains it.</summary>
public sealed class AgeButtonController : Component
{
    public required Image ButtonImage { get; init; }

    public static string PicturePath(AgeNoticeType age) => $"Prefabs/UIPrefabs/AgeNotice/age{(int)age}";

    public static void OnClick() => WindowManager.Instance.OpenWindow(WindowIds.AgeNotice);

    protected override void OnStart() =>
        ButtonImage.Sprite = ResourceCache.Load<Sprite>(PicturePath(GameSettings.AgeNotice));
}
