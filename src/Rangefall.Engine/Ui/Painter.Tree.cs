/*
 * Walks a canvas's nodes depth first and has their graphics draw themselves through this painter.
 * Paint sets the canvas's state, then passes matrix, tint and clip down by value, so that a branch
 * cannot disturb its siblings. Parents draw before children, which therefore lie on top.
 */
namespace Rangefall.Engine.Ui;

public sealed partial class Painter
{
    private static readonly Rect _boundless = new Rect().Grown(1e5f);

    private bool _isScreenSpace;
    private Matrix4x4 _canvasToWorld;

    internal void Paint(Canvas canvas, DrawList list)
    {
        (_list, _isScreenSpace, _canvasToWorld) = (list, canvas.IsScreenSpace, canvas.Node.WorldMatrix);
        // Starts from the parent, because the node's own tint is multiplied in by the recursive
        // Paint.
        var tint = InheritedTint(canvas.Node.Parent);
        if (_isScreenSpace)
        {
            // Node matrices already lead to screen units here, so no inverse is needed and the
            // screen itself is the clip.
            Paint(canvas.Node, Matrix4x4.Identity, tint, Screen.Rect);
        }
        else if (Matrix4x4.Invert(_canvasToWorld, out var worldToCanvas))
        {
            Paint(canvas.Node, worldToCanvas, tint, _boundless);
        }
    }

    /// <summary>
    /// Multiplies tint and opacity up to the root; nodes that are not UiNodes pass it on unchanged.
    /// </summary>
    internal static Color InheritedTint(Node? node) => node switch
    {
        null => Color.White,
        UiNode rectangle => InheritedTint(node.Parent) * rectangle.Tint.Faded(rectangle.Opacity),
        _ => InheritedTint(node.Parent),
    };

    private void Paint(UiNode node, Matrix4x4 worldToCanvas, Color tint, Rect clip)
    {
        tint *= node.Shade * node.Tint.Faded(Scalar.Clamp01(node.Opacity));
        if (node.Swell != 1)
        {
            // Scales about the node's centre in world space. The changed matrix also goes to the
            // children, so they swell along.
            worldToCanvas = Matrix4x4.CreateScale(node.Swell, node.ToWorld(node.Rect.Center.WithZ(0))) * worldToCanvas;
        }

        var toCanvas = node.WorldMatrix * worldToCanvas;
        // Leaves out the whole branch. A null reach is not equal to true, so such a node is still
        // walked.
        if (tint.A <= 0 || node.ReachIn(toCanvas)?.Intersect(clip).IsEmpty == true)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsActive: true } graphic)
            {
                (_toCanvas, _tint, _clip, IsAdditive, Wedge) = (toCanvas, tint, clip, false, null);
                graphic.Draw(this);
            }
        }

        // Clipping applies to the children only; the node's own graphics were drawn with the clip
        // it was given.
        PaintChildren(node, worldToCanvas, tint, node.ClipsChildren ? clip.Intersect(node.BoundsIn(toCanvas)) : clip);
    }

    private void PaintChildren(Node parent, in Matrix4x4 worldToCanvas, Color tint, Rect clip)
    {
        for (var i = 0; i < parent.Children.Count && !clip.IsEmpty; i++)
        {
            switch (parent.Children[i])
            {
                // A child with its own canvas is left to that canvas's Paint.
                case UiNode { IsShown: true, OwnCanvas: null } child: Paint(child, worldToCanvas, tint, clip); break;
                case { IsShown: true } holder and not UiNode: PaintChildren(holder, worldToCanvas, tint, clip); break;
            }
        }
    }
}
