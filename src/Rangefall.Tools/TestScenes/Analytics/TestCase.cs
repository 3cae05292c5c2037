/*
 * Drives the platform's analytics service: OnStart starts it and runs two sign-ins and a sign-off,
 * then OnFrame offers a button that sends a user level and an event.
 */
using Rangefall.Foundation;
using Rangefall.Services;
using Rangefall.Services.Analytics;
using Rangefall.Tools.ImmediateMode;

namespace Rangefall.Tools.TestScenes.Analytics;

/// <summary>Takes the analytics service through a session, and sends an event on request.</summary>
public sealed class TestCase(Gui gui, string appKey) : Component
{
    private const string Channel = "App Store";
    private const float FontSize = 44;

    public int EventCount { get; private set; }

    private static IAnalytics Service => Platform.Current.Analytics;

    protected override void OnStart()
    {
        // The service is started with its key and channel before the other calls use it.
        Service.Start(appKey, Channel);
        Service.SetLog(isEnabled: true, isEncrypted: true);
        Service.SignIn("test-user");
        Service.SignIn("test-user", provider: "test-provider");
        Logger.Log("analytics test signed in");
        Service.SignOff();
    }

    protected override void OnFrame()
    {
        if (gui.Button(new Rect(150, 100, 500, 100), "Event", FontSize))
        {
            Service.SetUserLevel(2);
            Service.Event(["one", "two", "one"], value: 2, "label");
            // Counts presses of the button, not deliveries: no answer from the service is looked
            // at.
            EventCount++;
        }
    }
}
