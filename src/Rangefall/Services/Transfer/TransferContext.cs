using System.Globalization;
using Newtonsoft.Json;
using Rangefall.Data.Config;
using Rangefall.Foundation;

namespace Rangefall.Services.Transfer;

/// <summary>An account on its way between two devices. It holds the key of the save: never log it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class TransferContext
{
    public static int ThisBuild => int.Parse(GameConfig.Build, CultureInfo.InvariantCulture);

    /// <summary>The service's result, 0 for success.</summary>
    [JsonProperty("code")]
    public int Code { get; init; }

    /// <summary>The save file as it is stored, enciphered under <see cref="DeviceInfo"/>.</summary>
    [JsonProperty("content")]
    public string Content { get; init; } = "";

    [JsonProperty("md5")]
    public string Md5 { get; init; } = "";

    /// <summary>The build of the game that uploaded it.</summary>
    [JsonProperty("version")]
    public int Version { get; init; }

    [JsonProperty("device_info")]
    public string DeviceInfo { get; init; } = "";

    [JsonProperty("user_info")]
    public string UserInfo { get; init; } = "";

    /// <summary>What <see cref="Md5"/> must be.</summary>
    public string CheckValue() =>
        MyUtils.Md5Sum(string.Create(CultureInfo.InvariantCulture, $"{Content}{Version}{DeviceInfo}{UserInfo}"));
}

/// <summary>The reply to an upload. The code opens the account: never log it.</summary>
public sealed class TransferOldResultContext
{
    [JsonProperty("code")]
    public int Code { get; init; }

    [JsonProperty("transfer_code")]
    public string TransferCode { get; init; } = "";
}
