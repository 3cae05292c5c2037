namespace Rangefall.Art.Effects;

/// <summary>Particle effects that play as one, each drawn over the one before.</summary>
public sealed class LayeredEffect(params ParticleEffect[] layers)
{
    /// <summary>Whether the layers after the first throw upwards instead of along +z.</summary>
    public bool PointsUp { get; init; }

    /// <summary>A new node with the first layer's emitter, which plays and stops the others below it.</summary>
    public Node ToNode(string name = "Effect", bool playsOnEnable = true)
    {
        Node NodeOf(int layer) => new Node(layer == 0 ? name : "Layer")
            .With(new ParticleEmitter(layers[layer]) { Order = layer, PlaysOnEnable = playsOnEnable });

        return NodeOf(0).With(
            Enumerable.Range(1, layers.Length - 1).Select(layer => NodeOf(layer).Turned(PointsUp ? -90 : 0, 0, 0)));
    }
}
