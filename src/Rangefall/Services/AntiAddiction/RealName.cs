using Newtonsoft.Json;
using Rangefall.Data.Save;

namespace Rangefall.Services.AntiAddiction;

/// <summary>The section of the save that keeps the proof of a verified real name.</summary>
public sealed class RealName : BaseDataSave
{
    /// <summary>The verified player's access token, empty before then. It is a credential: never log it.</summary>
    [JsonProperty("_pi")]
    public string Pi { get; set => Set(ref field, value); } = "";
}
