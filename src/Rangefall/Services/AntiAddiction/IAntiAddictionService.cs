namespace Rangefall.Services.AntiAddiction;

/// <summary>The outside service that limits play time and payments. It answers with a code, on any thread.</summary>
public interface IAntiAddictionService
{
    /// <param name="onResult">Receives every <see cref="AntiAddictionCode"/>, with its message.</param>
    void Initialize(Action<int, string> onResult);

    void Configure(AntiAddictionOptions options);

    void Login(string userId, int userType);

    void Logout();

    void SetUserType(int userType);

    int GetUserType(string userId);

    void CheckPayLimit(int priceInCent);

    /// <summary>Counts a payment towards the player's limit.</summary>
    void ReportPayment(int priceInCent);

    void CheckChatLimit();

    void OpenRealName();

    /// <summary>Play time does not count while the game is in the background.</summary>
    void SetInBackground(bool isInBackground);
}

/// <summary>Which of the service's own checks and buttons are in use.</summary>
public sealed record AntiAddictionOptions(
    bool ChecksRealName, bool LimitsPayments, bool LimitsPlayTime, bool ShowsSwitchAccount);
