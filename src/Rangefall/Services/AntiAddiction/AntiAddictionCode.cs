namespace Rangefall.Services.AntiAddiction;

/// <summary>The results of the anti-addiction service.</summary>
public static class AntiAddictionCode
{
    /// <summary>The answer to everything while the manager is switched off.</summary>
    public const int None = 0;

    public const int LoginSuccess = 500;
    public const int SwitchAccount = 1000;
    public const int RealNameSuccess = 1010;
    public const int RealNameFailed = 1015;
    public const int PayNotLimited = 1020;
    public const int PayLimited = 1025;
    public const int TimeLimited = 1030;
    public const int RealNameOpened = 1060;
    public const int ChatNotLimited = 1080;

    /// <summary>The message is a <see cref="RealNameResponse"/> as JSON.</summary>
    public const int UserTypeChanged = 1500;

    public const int WindowShown = 2000;
    public const int WindowDismissed = 2500;

    /// <summary>Whether the message of that result can carry the access token, and so must not be logged.</summary>
    public static bool MayHoldToken(int code) => code is RealNameSuccess or UserTypeChanged;
}
