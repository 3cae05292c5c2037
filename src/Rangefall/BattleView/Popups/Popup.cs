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
    public static Node Spawn(string path, Vector2 point) => Pools.UIPrefabPool.Spawn(
        ResourceCache.Load<Template>(path)!,
        point.WithZ(0),
        Quaternion.Identity,
        GameController.Instance.ViewWrapper.RootCanvas);

    public static Node Show(string path, Vector2 point, float seconds)
    {
        var popup = Spawn(path, point);
        Pools.UIPrefabPool.Despawn(popup, seconds);
        return popup;
    }

    public static void ShowNumber(string text, Color color, Vector2 point, float seconds)
    {
        var label = Show(PopupTemplates.GainNumber, point, seconds).GetInChildren<Label>()!;
        (label.Text, label.Color) = (text, color);
    }
}
