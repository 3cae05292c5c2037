namespace Rangefall.Foundation.Sound;

/// <summary>Where the game asks the device to buzz. A desktop has nothing to buzz with, so it is only logged.</summary>
public static class Vibration
{
    public const long DefaultMilliseconds = 400;

    public static void Vibrate(long milliseconds = DefaultMilliseconds) =>
        Logger.LogFormat($"Vibrate for {milliseconds} ms");
}
