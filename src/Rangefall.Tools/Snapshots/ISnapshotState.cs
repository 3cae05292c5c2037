namespace Rangefall.Tools.Snapshots;

/// <summary>A component whose JSON members go into snapshots. Nodes cannot, so it stores their ids.</summary>
public interface ISnapshotState
{
    /// <summary>Runs before the members are read.</summary>
    void OnSerialize();

    /// <summary>Runs when every node of the snapshot is back.</summary>
    void OnDeserialize();
}
