/*
 * Answers the game's anti-addiction calls without a real service behind them. Initialize keeps the
 * game's callback, and results reach it through Send as a code with an optional message. Login,
 * type changes and limit checks answer after the short delay of Outside.Later, while the remaining
 * reports are only logged. OpenRealName puts up a screen whose buttons decide between success and
 * failure.
 */
using Newtonsoft.Json;
using Rangefall.Art;
using Rangefall.Art.Skins;
using Rangefall.Art.Sprites;
using Rangefall.Services.AntiAddiction;
using static Rangefall.Engine.Ui.Widgets;
using static Rangefall.Services.AntiAddiction.AntiAddictionCode;

namespace Rangefall.StandIns;

/// <summary>Takes the place of the anti-addiction service: every player is an adult, and nothing is limited.</summary>
public sealed class AdultAntiAddiction : IAntiAddictionService
{
    private const int AdultAge = 18;

    /// <summary>
    /// Null until Initialize is called; a result sent before then is dropped without an error.
    /// </summary>
    private Action<int, string>? _onResult;
    private int _userType;

    /// <summary>What a payment check answers.</summary>
    public int PayLimitCode { get; set; } = PayNotLimited;

    /// <summary>Hands the game a result. Any thread may call this.</summary>
    public void Send(int code, string message = "") => _onResult?.Invoke(code, message);

    public void Initialize(Action<int, string> onResult) => _onResult = onResult;

    public void Login(string userId, int userType) => Outside.Later(() => Send(LoginSuccess));

    public void Configure(AntiAddictionOptions options) => Write($"configure {options}");

    public void Logout() => Write("logout");

    public void SetUserType(int userType)
    {
        // Stored at once, though the notice comes later, so GetUserType already returns the new
        // type when the callback runs.
        _userType = userType;
        Outside.Later(() => Send(UserTypeChanged));
    }

    /// <summary>
    /// The id plays no part: the answer is the type last set, or 0 if none was.
    /// </summary>
    public int GetUserType(string userId) => _userType;

    public void ReportPayment(int priceInCent) => Write($"payment of {priceInCent} cents");

    /// <summary>
    /// The price is ignored, and PayLimitCode is read when the answer falls due, so a change made
    /// during the delay still counts.
    /// </summary>
    public void CheckPayLimit(int priceInCent) => Outside.Later(() => Send(PayLimitCode));

    public void CheckChatLimit() => Outside.Later(() => Send(ChatNotLimited));

    public void OpenRealName() => Outside.Later(ShowVerification);

    public void SetInBackground(bool isInBackground) => Write(isInBackground ? "stop" : "resume");

    private static void Write(string report) => Log.Info($"[anti-addiction]{report}");

    private void ShowVerification()
    {
        // Created before its content, since the buttons are wired to its Back and Answering.
        // Cancelling and the back button therefore give the same answer, RealNameFailed.
        var screen = new OutsideScreen(onBack: () => Send(RealNameFailed));
        Outside.Show("Verification", screen, Skin.Backdrop(
            Skin.Card(width: 540,
                Skin.Title("Verify_title"),
                Stack(
                    Skin.Halo(190, Palette.DeepTeal.WithAlpha(0.45f)),
                    Skin.InkedIcon(Icons.Shield, 140, Palette.DeepTeal),
                    Skin.InkedIcon(Icons.Check, 56)),
                Skin.Paragraph("Verify_note", TextStyles.Body.Sized(24)),
                Row(gap: 14,
                    Skin.TextButton(Finish.Cream, ButtonSize.Medium, "Verify_cancel", screen.Back).Flexible(),
                    Skin.TextButton(Finish.Green, ButtonSize.Medium, "Verify_ok", screen.Answering(Verify)).Flexible())
                    .Aligned(Align.Stretch)),
            Outside.Tag("Verify_standin").Anchored(Anchor.Bottom, y: 60)));
        Send(RealNameOpened);
    }

    private void Verify()
    {
        // The token is a new GUID of 32 hex digits, different at each verification.
        var player = new RealNameResponse { Age = AdultAge, AccessToken = Guid.NewGuid().ToString("N") };
        var message = JsonConvert.SerializeObject(player);
        Send(RealNameSuccess, message);
        Send(UserTypeChanged, message);
    }
}
