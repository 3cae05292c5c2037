using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Data.Save;

public sealed partial class RecordData
{
    private const char SplitMarker = '-';

    /// <summary>The whole name, whose missing halves are made up and stored first.</summary>
    public string GetPlayerName()
    {
        if (string.IsNullOrEmpty(UserName))
        {
            UserName = GameConfig.Instance.NameSetting.GetRandomName() + SplitMarker + GameSettings.UserInfo();
        }
        else if (GetUid(UserName).Length == 0)
        {
            UserName = GetNickName(UserName) + SplitMarker + GameSettings.UserInfo();
        }

        Logger.LogFormat($"Player Name:{UserName}");
        return UserName;
    }

    /// <summary>What follows the last dash of a name, or of the player's own when none is given.</summary>
    public string GetUid(string? fullname = null)
    {
        var name = string.IsNullOrEmpty(fullname) ? UserName ?? "" : fullname;
        if (name.LastIndexOf(SplitMarker) is not (>= 0 and var dash))
        {
            return "";
        }

        var uid = name[(dash + 1)..];
        Logger.LogFormat($"uid:{uid}");
        return uid;
    }

    public string GetNickName(string fullname) =>
        fullname.LastIndexOf(SplitMarker) is >= 0 and var dash ? fullname[..dash] : fullname;
}
