using Rangefall.Foundation;

namespace Rangefall.Services.Analytics;

/// <summary>What the game reports to an analytics service, in the words of <see cref="Statistics"/>.</summary>
public interface IAnalytics
{
    void Start(string appKey, string channelId);

    /// <summary>Switches the service's own log.</summary>
    void SetLog(bool isEnabled, bool isEncrypted);

    /// <param name="provider">Whose account it is; none for one of the game's own.</param>
    void SignIn(string userId, string? provider = null);

    void SignOff();

    void SetUserLevel(int level);

    void Event(string eventId, string? label = null);

    /// <summary>An event that is counted under a path of keys.</summary>
    void Event(IReadOnlyList<string> keyPath, int value, string label);

    /// <summary>Gold was given to the player.</summary>
    void Bonus(double coins, int bonusSource);

    /// <summary>Gold was spent.</summary>
    void Buy(string item, int amount, double price);

    /// <summary>Real money bought gold.</summary>
    void Pay(double cash, int paySource, double coins);

    /// <summary>Real money bought an item.</summary>
    void Pay(double cash, int paySource, string item, int amount, double price);

    void StartLevel(string level);

    void FinishLevel(string level);
}
