using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Game.Flow;

namespace Rangefall.BattleView.Popups;

/// <summary>
/// Puts pooled, short-lived things at points of the screen, on the canvas that outlives every battle.
/// </summary>
public static class Popup
{
    /// <summary>A copy of the template at that path, which stays until it is given back to the pool.</summary>
    /// <param name="canvas">Where it goes; by default the canvas over every window, as a pickup that flies to a
    /// counter needs.</param>
    public static Node Spawn(string path, Vector2 point, UiNode? canvas = null) => Pools.UIPrefabPool.Spawn(
        ResourceCache.Load<Template>(path)!,
        point.WithZ(0),
        Quaternion.Identity,
        canvas ?? GameController.Instance.ViewWrapper.RootCanvas);

    public static Node Show(string path, Vector2 point, float seconds, UiNode? canvas = null)
    {
        var popup = Spawn(path, point, canvas);
        Pools.UIPrefabPool.Despawn(popup, seconds);
        return popup;
    }

    public static void ShowNumber(string text, Color color, Vector2 point, float seconds, UiNode? canvas = null)
    {
        var label = Show(PopupTemplates.GainNumber, point, seconds, canvas).GetInChildren<Label>()!;
        (label.Text, label.Color) = (text, color);
    }
}
