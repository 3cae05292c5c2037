using Newtonsoft.Json;

namespace Rangefall.Services.AntiAddiction;

/// <summary>What the service knows of a verified player. It holds a credential: never log it.</summary>
public sealed class RealNameResponse
{
    public int AccountType { get; init; }

    public int Age { get; init; }

    public string? AccessToken { get; init; }

    /// <summary>Null for a message that is not such a record.</summary>
    public static RealNameResponse? Parse(string message)
    {
        try
        {
            return JsonConvert.DeserializeObject<RealNameResponse>(message);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
