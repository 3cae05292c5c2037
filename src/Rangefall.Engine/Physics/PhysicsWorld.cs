using Rangefall.Engine.Physics.Simulation;

namespace Rangefall.Engine.Physics;

/// <summary>The rules that hold for all bodies, and the questions that can be asked of all colliders.</summary>
public static partial class PhysicsWorld
{
    private static readonly uint[] _ignoredLayers = new uint[Layer.MaxCount];

    /// <summary>Raised just before a frame is drawn, with the bodies where they will be seen.</summary>
    public static event Action? PosedForDrawing;

    public static Vector3 Gravity { get; set; }

    /// <summary>Makes colliders on a layer and on some others pass through each other without a report.</summary>
    public static void Ignore(Layer layer, LayerMask others)
    {
        _ignoredLayers[layer.Index] |= others.Bits;
        for (var other = 0; other < Layer.MaxCount; other++)
        {
            _ignoredLayers[other] |= (others.Bits >> other & 1) << layer.Index;
        }
    }

    /// <summary>The layers whose colliders meet those on this one: all, until some are ignored.</summary>
    public static LayerMask LayersMeeting(Layer layer) => new(~_ignoredLayers[layer.Index]);

    internal static void RaisePosedForDrawing() => PosedForDrawing?.Invoke();

    internal static void Reset()
    {
        PosedForDrawing = null;
        Gravity = new Vector3(0, -9.81f, 0);
        Array.Clear(_ignoredLayers);
        Simulator.Reset();
    }
}
