namespace Rangefall.Foundation;

/// <summary>Keeps a flat thing turned square to the camera, however its parent tumbles.</summary>
public sealed class Billboard : Component
{
    private Vector3 _positionOffset;

    /// <summary>The main camera, when none is given.</summary>
    public Camera? CameraToLookAt { get; init; }

    /// <summary>Also keeps the offset from the parent fixed in the world's axes.</summary>
    public bool LockPosition { get; init; } = true;

    protected override void OnStart()
    {
        _positionOffset = Node.LocalPosition;

        // A body is drawn between two of its steps, so a turn made any earlier in the frame would tremble.
        PhysicsWorld.PosedForDrawing += FaceCamera;
    }

    protected override void OnDestroy() => PhysicsWorld.PosedForDrawing -= FaceCamera;

    private void FaceCamera()
    {
        if (LockPosition && Node.Parent is { } parent)
        {
            Node.LocalPosition = parent.Rotation.Inverted * _positionOffset;
        }

        if ((CameraToLookAt ?? Camera.MainOrNull) is { } camera)
        {
            Node.LookAt(2 * Node.Position - camera.Node.Position);
        }
    }
}
