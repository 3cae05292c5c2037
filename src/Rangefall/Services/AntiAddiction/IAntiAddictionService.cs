namespace Rangefall.Services.AntiAddiction;

/// <summary>The outside service that limits play time and payments. It answers with a code, on any thread.</summary>
public interface IAntiAddictionService
{
    /// <param name="onResult">Receives every <see cref="AntiAddictionCode"/>, with its message.</param>
    void Initialize(Action<int, string> onResult);

    void Login(string userId, int userType);

    void CheckPayLimit(int priceInCent);

    void CheckChatLimit();

    void OpenRealName();

    /// <summary>Play time does not count while the game is in the background.</summary>
    void SetInBackground(bool isInBackground);
}
