namespace Rangefall.Tools.Snapshots;

/// <summary>Puts its node in snapshots, under an id by which it is found again once it has been rebuilt.</summary>
public sealed class ObjectIdentifier : Component
{
    public string id { get; init; } = Guid.NewGuid().ToString("N");
}
