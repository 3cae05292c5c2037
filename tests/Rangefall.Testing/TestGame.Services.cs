using Rangefall.Services;
using Rangefall.Services.Ads;
using Rangefall.Services.WebConfiguration;
using Rangefall.StandIns;
using Rangefall.StandIns.Web;

namespace Rangefall.Testing;

public sealed partial class TestGame
{
    private const string AdScreen = "Ad";

    /// <summary>The stand-ins, with web services whose replies do not depend on a worker's pace.</summary>
    /// <inheritdoc cref="LocalWeb" path="/param"/>
    public static Platform StandIns(string? storePath = null) =>
        StandInPlatform.Create() with { Web = new LocalWeb(storePath) { AnswersAtOnce = true } };

    /// <summary>Waits until a video is loaded. After one has played, that takes up to 30 seconds.</summary>
    public void AwaitVideo() =>
        RunUntil(() => AdsManager.Instance.IsRewardLoaded(AdsManager.RebornId, isReborn: true), within: 35);

    /// <summary>Watches the video that was just asked for to its end, and lets the game hear of it.</summary>
    public void WatchVideo()
    {
        RunUntil(() => Shows(AdScreen), within: 2);
        RunUntil(() => !Shows(AdScreen));
        Settle();
    }

    public void SkipVideo()
    {
        Click("Ad_skip");
        Settle();
    }

    /// <summary>Answers the checkout of the purchase that was just started.</summary>
    /// <param name="answer">"Checkout_pay", "Checkout_decline" or "Checkout_pending".</param>
    public void Pay(string answer = "Checkout_pay")
    {
        Click(answer);
        Settle();
    }

    /// <summary>
    /// Steps at about the pace of the wall clock, which a real server needs, until the condition holds.
    /// </summary>
    public void AwaitServer(Func<bool> condition) => RunUntil(() =>
    {
        Thread.Sleep(TimeSpan.FromSeconds(FrameTime / 2));
        return condition();
    });

    // The download runs on a worker: waiting for it here makes it arrive in the same frame of every run.
    private void AwaitWebConfig()
    {
        Step();
        if (Platform.Current.Web is LocalWeb)
        {
            SpinWait.SpinUntil(() => WebConfigManager.Instance is not { IsDownloading: true });
        }
    }
}
