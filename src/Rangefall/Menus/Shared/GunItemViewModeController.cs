namespace Rangefall.Menus.Shared;

/// <summary>Keeps a part of a weapon's model out of sight, except in menus.</summary>
public sealed class GunItemViewModeController : Component
{
    public Node? SubItem { get; init; }

    public void ShowSubItem(Layer layer) => SubItem?.OnLayer(layer).IsShown = true;

    protected override void OnCreate() => SubItem?.IsShown = false;
}
