/*
 * Owns the nodes that the snapshot test works on: a TestScript and three targets, all children of
 * its node with an id. Save keeps their text in memory, Shuffle changes places and references, and
 * Load puts back the saved state, as often as wanted.
 */
using Rangefall.Art.Targets;
using Rangefall.Tools.Snapshots;

namespace Rangefall.Tools.TestScenes.Serialization;

/// <summary>Three targets and a script that refers to them, to be saved, disarranged and loaded.</summary>
internal sealed class SnapshotStage : Component
{
    private const float Spacing = 2.7f;

    private readonly string[] _names = ["Melon", "Duck", "Teapot"];
    private string? _saved;

    /// <summary>
    /// Looked up on each use, since Load replaces the script with a new one.
    /// </summary>
    public TestScript Script => Node.GetInChildren<TestScript>()!;

    public string Status { get; private set; } = "Save, shuffle, then load.";

    private SceneSnapshot Snapshot => new(Node, Build);

    public void Save() => (_saved, Status) = (Snapshot.Save(), "Saved. Shuffle, then load.");

    public void Load()
    {
        if (_saved is null)
        {
            Status = "There is no snapshot yet: save first.";
            return;
        }

        Snapshot.Load(_saved);
        Status = "Every node was rebuilt, and found again by its id.";
    }

    /// <summary>Moves each target, and each reference, along by one.</summary>
    public void Shuffle()
    {
        // Sorted by place, not by name, so each press goes on from the last. The first shuffle
        // turns Melon, Duck, Teapot into Duck, Teapot, Melon.
        var targets = _names.Select(name => Node.FindChild(name)!).OrderBy(target => target.LocalPosition.X).ToList();
        Arrange([.. targets[1..], targets[0]]);
    }

    protected override void OnCreate()
    {
        // The script comes first, because Arrange writes the references into it.
        Add(nameof(TestScript));
        Arrange([.. _names.Select(Add)]);
    }

    private static Node Build(string name) => name == nameof(TestScript)
        ? new Node(name).With(new TestScript())
        : TargetModels.All[name].ToNode(name).Scaled(1.25f);

    private Node Add(string name) => Node.AddChild(Build(name).With(new ObjectIdentifier()));

    private void Arrange(Node[] targets)
    {
        foreach (var (index, target) in targets.Index())
        {
            // Three targets land at -2.7, 0 and 2.7.
            target.At((index - 1) * Spacing, 0, 0);
        }

        (Script.someNode, Script.TransformThatWontBeSaved) = (targets[0], targets[0]);
        Script.testClassArray = [new() { go = targets[1] }, new() { go = targets[2] }];
    }
}
