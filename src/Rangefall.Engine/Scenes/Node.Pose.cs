namespace Rangefall.Engine.Scenes;

public partial class Node
{
    private Vector3 _localPosition;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private int _poseVersion;
    private bool _isPoseStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._worldRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The scales of this node and all above it, multiplied axis by axis.</summary>
    public Vector3 WorldScale
    {
        get => Fresh()._worldScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    public Matrix4x4 WorldMatrix => Fresh()._worldMatrix;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Changes whenever the world pose may have, so that whoever keeps a copy can tell.</summary>
    public int PoseVersion => Fresh()._poseVersion;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint, Vector3? up = null) =>
        Rotation = Quaternion.Looking(worldPoint - Position, up);

    private protected void InvalidatePose()
    {
        // Nothing below a stale node is fresh, since refreshing a node refreshes its parents first.
        if (_isPoseStale)
        {
            return;
        }

        _isPoseStale = true;
        foreach (var child in _children)
        {
            child.InvalidatePose();
        }
    }

    // An axis that a parent has squashed to nothing cannot be compensated, so the child keeps its value there.
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), Vector3.One, by);

    private Node Fresh()
    {
        if (!_isPoseStale)
        {
            return this;
        }

        _worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _worldMatrix.Translation = LocalPosition;
        (_worldRotation, _worldScale) = (LocalRotation, LocalScale);
        if (Parent?.Fresh() is { } parent)
        {
            _worldMatrix *= parent._worldMatrix;
            _worldRotation = parent._worldRotation * _worldRotation;
            _worldScale *= parent._worldScale;
        }

        _poseVersion++;
        _isPoseStale = false;
        return this;
    }
}
