/*
 * Finds the node under a point by searching against the paint order: last canvas first, last child
 * first, and a node only after its children. The first match is thus the topmost one.
 */
namespace Rangefall.Engine.Ui;

public static partial class Pointer
{
    /// <summary>The topmost control or blocking graphic at a point of the screen.</summary>
    public static UiNode? NodeAt(Vector2 point)
    {
        for (var i = Canvas.Active.Count - 1; i >= 0; i--)
        {
            if (Canvas.Active[i] is { IsScreenSpace: true, IsShowing: true } canvas
                && Painter.InheritedTint(canvas.Node).A > 0
                && Find(canvas.Node, point) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Returns null when neither the node nor anything below it takes the point, and the caller
    /// then tries the next sibling beneath.
    /// </summary>
    private static UiNode? Find(Node node, Vector2 point)
    {
        if (node is UiNode rectangle && !CanHold(rectangle, point))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { IsShown: true } child and not UiNode { OwnCanvas: not null }
                && Find(child, point) is { } found)
            {
                return found;
            }
        }

        return node is UiNode self && TakesPointer(self) && self.Contains(point) ? self : null;
    }

    /// <summary>
    /// Rules out a whole branch early. Children may stick out of a node that does not clip, so its
    /// reach is tested instead of its bounds; a null reach lets the search go on.
    /// </summary>
    private static bool CanHold(UiNode node, Vector2 point) => node.Opacity > 0
        && (node.ClipsChildren ? node.Contains(point) : node.ReachIn(node.WorldMatrix)?.Contains(point) ?? true);

    /// <summary>
    /// Nodes with neither an active control nor a blocking graphic let the pointer through to what
    /// lies beneath.
    /// </summary>
    private static bool TakesPointer(UiNode node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsActive: true } and (Control or Graphic { BlocksPointer: true }))
            {
                return true;
            }
        }

        return false;
    }
}
