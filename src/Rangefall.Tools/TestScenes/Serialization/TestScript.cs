/*
 * Holds node references that JSON cannot carry, and swaps them for ids around a snapshot.
 * OnSerialize writes the ids before the marked members are saved; OnDeserialize looks them up once
 * the nodes are rebuilt.
 */
using Newtonsoft.Json;
using Rangefall.Tools.Snapshots;

namespace Rangefall.Tools.TestScenes.Serialization;

/// <summary>Carries its references to other nodes across a snapshot, as their ids.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class TestScript : Component, ISnapshotState
{
    [JsonProperty]
    public string testString { get; set; } = "Hello";

    public Node? someNode { get; set; }

    [JsonProperty]
    public string? someNodeId { get; set; }

    /// <summary>Its values are saved, but its reference is not.</summary>
    [JsonProperty]
    public TestClass testClass { get; set; } = new();

    [JsonProperty]
    public TestClass?[] testClassArray { get; set; } = new TestClass?[2];

    public Node? TransformThatWontBeSaved { get; set; }

    public void OnSerialize()
    {
        someNodeId = IdOf(someNode);
        // Empty slots are skipped. An entry's id is stored beside its reference, which is itself
        // kept out of the JSON.
        foreach (var entry in testClassArray)
        {
            entry?.go_id = IdOf(entry.go);
        }
    }

    public void OnDeserialize()
    {
        // Searches the whole scene, so the rebuilt nodes must already be in it. An id that is
        // empty or not found leaves the reference unchanged.
        var identifiers = Node.Scene!.Roots.SelectMany(root => root.GetAllInChildren<ObjectIdentifier>()).ToList();
        someNode = Find(someNodeId) ?? someNode;
        foreach (var entry in testClassArray)
        {
            entry?.go = Find(entry.go_id) ?? entry.go;
        }

        Node? Find(string? id) => string.IsNullOrEmpty(id) ? null : identifiers.Find(other => other.id == id)?.Node;
    }

    /// <summary>
    /// Null for a node that is missing, destroyed or without an identifier.
    /// </summary>
    private static string? IdOf(Node? node) => node.Exists() ? node.Get<ObjectIdentifier>()?.id : null;
}
