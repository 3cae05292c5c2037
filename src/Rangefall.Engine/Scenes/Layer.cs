namespace Rangefall.Engine.Scenes;

/// <summary>One of up to 32 named groups of nodes that cameras, casts and contacts tell apart.</summary>
public readonly record struct Layer
{
    public const int MaxCount = 32;

    private static readonly List<string> _names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    /// <summary>The layer of that name, which comes into being when it is first asked for.</summary>
    public static Layer Named(string name)
    {
        lock (_names)
        {
            if (!_names.Contains(name))
            {
                _names.Add(_names.Count < MaxCount ? name : throw new InvalidOperationException("Too many layers."));
            }

            return new Layer(_names.IndexOf(name));
        }
    }

    public override string ToString() => _names[Index];
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= 1u << layer.Index;
        }

        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<Layer> layers) => new(~Of(layers).Bits);

    public bool Contains(Layer layer) => (Bits & 1u << layer.Index) != 0;
}
