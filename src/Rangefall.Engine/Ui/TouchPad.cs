namespace Rangefall.Engine.Ui;

/// <summary>An unseen surface that reports where on the screen it is touched.</summary>
public sealed class TouchPad : Control
{
    public event Action<Vector2>? Down;

    public event Action<Vector2>? Moved;

    /// <summary>Follows every <see cref="Down"/>, also when the pad has been hidden or covered meanwhile.</summary>
    public event Action<Vector2>? Up;

    internal override void OnPointerDown(Vector2 point) => Down?.Invoke(point);

    internal override void OnPointerMove(Vector2 point) => Moved?.Invoke(point);

    internal override void OnPointerUp(Vector2 point, bool isClick) => Up?.Invoke(point);
}
