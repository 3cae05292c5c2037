/*
 * Ties the online services into the main scene: Register makes their scenes known, BuildManagers
 * creates the components, and Reset clears static state they leave behind. That state outlives the
 * scene's nodes, so without Reset a later run would start with the old managers and session.
 */
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Settings;
using Rangefall.Services.Ads;
using Rangefall.Services.AntiAddiction;
using Rangefall.Services.Leaderboard;
using Rangefall.Services.Payments;
using Rangefall.Services.Share;
using Rangefall.Services.Transfer;
using Rangefall.Services.WebConfiguration;

namespace Rangefall.Services;

/// <summary>The online services' share of the main scene.</summary>
internal static class OnlineServices
{
    public static void Register()
    {
        AgeNoticeScene.Register();
        SceneLoader.Register(WindowIds.TransferWindow, TransferScene.Build);
    }

    /// <summary>Belongs after the application controller, which loads the settings that these need.</summary>
    public static Node BuildManagers() => new Node("Services").With(
        new WebConfigManager(),
        new AdsManager(),
        new ConditionManager(),
        new LeaderBoardManager(),
        new CodeRedeemer(),
        new NativeShare(),
        new PaymentCallbackManager(),
        new TransferGreeter());

    public static void Reset()
    {
        WebConfigManager.Reset();
        AdsManager.Instance = null!;
        ConditionManager.Instance = null!;
        LeaderBoardManager.Instance = null!;
        CodeRedeemer.Instance = null!;
        NativeShare.Instance = null!;
        // Login draws a new id only when this is empty, so clearing it separates the reports of
        // the next run from this one.
        AntiAddictionManager.SessionId = "";
        TransferGreeter.IsDue = false;
    }
}
