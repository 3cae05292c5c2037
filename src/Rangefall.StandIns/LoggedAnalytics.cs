/*
 * Turns each analytics call into a single log line through Write, which puts the same tag in
 * front. Nothing is kept between calls, so they may come in any order. Numbers are formatted in
 * the current culture, so a price of 1.5 may appear as 1,5 on some machines.
 */
using Rangefall.Services.Analytics;

namespace Rangefall.StandIns;

/// <summary>Takes the place of an analytics service: reports go to the log, and the app key nowhere.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void Start(string appKey, string channelId) => Write($"start, channel={channelId}");

    public void SetLog(bool isEnabled, bool isEncrypted) => Write($"log, enabled={isEnabled}, encrypted={isEncrypted}");

    public void SignIn(string userId, string? provider = null) => Write($"sign in {userId}, provider={provider}");

    public void SignOff() => Write("sign off");

    public void SetUserLevel(int level) => Write($"user level {level}");

    /// <summary>
    /// The path is joined with slashes: the keys shop and gun with value 2 give "event shop/gun,
    /// value=2", followed by the label.
    /// </summary>
    public void Event(IReadOnlyList<string> keyPath, int value, string label) =>
        Write($"event {string.Join('/', keyPath)}, value={value}, label={label}");

    /// <summary>
    /// A null label leaves nothing after "label=".
    /// </summary>
    public void Event(string eventId, string? label = null) => Write($"event {eventId}, label={label}");

    public void Bonus(double coins, int bonusSource) => Write($"bonus, coins={coins}, source={bonusSource}");

    public void Buy(string item, int amount, double price) => Write($"buy {item}, amount={amount}, price={price}");

    public void Pay(double cash, int paySource, double coins) =>
        Write($"pay, cash={cash}, source={paySource}, coins={coins}");

    /// <summary>
    /// Logs an item and its amount where the other overload logs coins.
    /// </summary>
    public void Pay(double cash, int paySource, string item, int amount, double price) =>
        Write($"pay, cash={cash}, source={paySource}, item={item}, amount={amount}, price={price}");

    public void StartLevel(string level) => Write($"start level {level}");

    public void FinishLevel(string level) => Write($"finish level {level}");

    private static void Write(string report) => Log.Info($"[analytics]{report}");
}
