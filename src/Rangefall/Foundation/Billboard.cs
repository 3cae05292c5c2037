namespace Rangefall.Foundation;

/// <summary>Keeps a flat thing turned square to the camera, however its parent tumbles.</summary>
public sealed class Billboard : Component
{
    private Vector3 _positionOffset;

    /// <summary>The main camera, when none is given.</summary>
    public Camera? CameraToLookAt { get; init; }

    /// <summary>Also keeps the offset from the parent fixed in the world's axes.</summary>
    public bool LockPosition { get; init; } = true;

    protected override void OnStart() => _positionOffset = Node.LocalPosition;

    protected override void OnLateFrame()
    {
        var camera = CameraToLookAt ?? Camera.Main;
        Node.LookAt(2 * Node.Position - camera.Node.Position);
        if (LockPosition && Node.Parent is { } parent)
        {
            Node.LocalPosition = parent.Rotation.Inverted * _positionOffset;
        }
    }
}
