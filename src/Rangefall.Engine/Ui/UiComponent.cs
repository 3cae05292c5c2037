namespace Rangefall.Engine.Ui;

/// <summary>A component that belongs on a rectangle of a canvas.</summary>
public abstract class UiComponent : Component
{
    public new UiNode Node => (UiNode)base.Node;
}
