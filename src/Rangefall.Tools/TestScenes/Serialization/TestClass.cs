using Newtonsoft.Json;

namespace Rangefall.Tools.TestScenes.Serialization;

/// <summary>One of each kind of value that a snapshot has to carry.</summary>
public sealed class TestClass
{
    public string myString { get; set; } = "";

    [JsonIgnore]
    public Node? go { get; set; }

    [JsonProperty]
    internal string? go_id { get; set; }

    public Vector3 somePosition { get; set; }

    public Color color { get; set; }

    public int[] myArray { get; set; } = [2, 43, 12];
}
