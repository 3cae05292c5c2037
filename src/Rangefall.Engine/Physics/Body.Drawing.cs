namespace Rangefall.Engine.Physics;

// Steps are rarer than frames, so a body is drawn on the path of its last step. The path is in the parent's space,
// which lets a body ride on another.
public sealed partial class Body
{
    private Pose? _pathStart;
    private Pose _pathEnd;
    private Pose? _truePose;

    private Pose CurrentPose => new(Node.Parent, Node.LocalPosition, Node.LocalRotation);

    internal void BeginPath() => _pathStart = CurrentPose;

    internal void EndPath() => _pathEnd = CurrentPose;

    internal void ForgetPath() => _pathStart = null;

    internal void PoseForDrawing(float progress)
    {
        if (_pathStart is not { } start || start == _pathEnd || start.Parent != Node.Parent)
        {
            return;
        }

        // What game code has set since the step is drawn as it was set.
        _truePose = CurrentPose;
        if (Node.LocalPosition == _pathEnd.Position)
        {
            Node.LocalPosition = Vector3.Lerp(start.Position, _pathEnd.Position, progress);
        }

        if (Node.LocalRotation == _pathEnd.Rotation)
        {
            Node.LocalRotation = Quaternion.Lerp(start.Rotation, _pathEnd.Rotation, progress);
        }
    }

    internal void RestorePose()
    {
        if (_truePose is { } pose)
        {
            (Node.LocalPosition, Node.LocalRotation, _truePose) = (pose.Position, pose.Rotation, null);
        }
    }

    private readonly record struct Pose(Node? Parent, Vector3 Position, Quaternion Rotation);
}
