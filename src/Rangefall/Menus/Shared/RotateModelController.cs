namespace Rangefall.Menus.Shared;

/// <summary>Keeps a model on show turning.</summary>
public sealed class RotateModelController : Component
{
    /// <summary>Whether it turns about the world's up axis rather than its own.</summary>
    public bool NeedUp { get; init; } = true;

    /// <summary>In degrees a second.</summary>
    public float RotateSpeed { get; set; } = 30;

    protected override void OnFrame() =>
        Node.Rotation = Quaternion.Normalize(
            Quaternion.About(NeedUp ? Vector3.Up : Node.Up, RotateSpeed * Time.Delta) * Node.Rotation);
}
