namespace Rangefall.Engine.Controls;

/// <summary>Hides the system's pointer for as long as its node is active.</summary>
public sealed class CursorHider : Component
{
    protected override void OnEnable() => Input.ShowsCursor = false;

    protected override void OnDisable() => Input.ShowsCursor = true;
}
