/*
 * Turns the identified children of a root into JSON entries and back. An entry holds id, name,
 * local position, angles and the JSON of each ISnapshotState; whatever else a node has, such as
 * its scale, must come from the build function.
 */
using Newtonsoft.Json;

namespace Rangefall.Tools.Snapshots;

/// <summary>Saves those children of a node that have an id as a text, and replaces them from such a text.</summary>
/// <param name="build">Makes the node of that name anew, without an id.</param>
public sealed class SceneSnapshot(Node root, Func<string, Node> build)
{
    private static readonly JsonSerializerSettings _format = new()
    {
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    private List<Node> Identified => [.. root.Children.Where(node => node.Get<ObjectIdentifier>() is not null)];

    public string Save() => JsonConvert.SerializeObject(Identified.ConvertAll(Describe));

    /// <summary>
    /// Rebuilds the nodes before it destroys the old ones, so a text that cannot be read leaves the
    /// scene as it was. OnDeserialize waits until the new nodes hang under the root, since states
    /// look for each other's nodes by id.
    /// </summary>
    public void Load(string snapshot)
    {
        var nodes = JsonConvert.DeserializeObject<List<Entry>>(snapshot)!.ConvertAll(Rebuild);
        Identified.ForEach(node => node.DestroyNow());
        root.With(nodes);
        foreach (var state in nodes.SelectMany(StatesOf))
        {
            state.OnDeserialize();
        }
    }

    private static IEnumerable<ISnapshotState> StatesOf(Node node) => node.Components.OfType<ISnapshotState>();

    private static Entry Describe(Node node) => new(
        node.Require<ObjectIdentifier>().id,
        node.Name,
        node.LocalPosition,
        node.LocalRotation.EulerAngles,
        [.. StatesOf(node).Select(Serialize)]);

    private static string Serialize(ISnapshotState state)
    {
        state.OnSerialize();
        return JsonConvert.SerializeObject(state);
    }

    private Node Rebuild(Entry entry)
    {
        var node = build(entry.Name).At(entry.Position).With(new ObjectIdentifier { id = entry.Id });
        node.LocalRotation = Quaternion.Euler(entry.Angles);
        // States are paired by position, so build must add them in the order they were saved in.
        foreach (var (state, members) in StatesOf(node).Zip(entry.States))
        {
            JsonConvert.PopulateObject(members, state, _format);
        }

        return node;
    }

    private sealed record Entry(string Id, string Name, Vector3 Position, Vector3 Angles, string[] States);
}
