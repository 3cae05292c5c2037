namespace Rangefall.Engine.Ui;

public sealed partial class Painter
{
    // Badges, glows and shadows reach a little way out of the row that they belong to.
    private const float Overhang = 48;

    private static readonly Rect _boundless = new Rect().Grown(1e5f);

    private bool _isScreenSpace;
    private Matrix4x4 _canvasToWorld;
    private Matrix4x4 _worldToCanvas;

    internal void Paint(Canvas canvas, DrawList list)
    {
        (_list, _isScreenSpace, _canvasToWorld) = (list, canvas.IsScreenSpace, canvas.Node.WorldMatrix);
        if (_isScreenSpace || Matrix4x4.Invert(_canvasToWorld, out _worldToCanvas))
        {
            Paint(canvas.Node, InheritedTint(canvas.Node.Parent), _isScreenSpace ? Screen.Rect : _boundless);
        }
    }

    private static Color InheritedTint(Node? node) => node switch
    {
        null => Color.White,
        UiNode rectangle => InheritedTint(node.Parent) * rectangle.Tint.Faded(rectangle.Opacity),
        _ => InheritedTint(node.Parent),
    };

    private void Paint(UiNode node, Color tint, Rect clip)
    {
        tint *= node.Tint.Faded(Scalar.Clamp01(node.Opacity));
        var toCanvas = _isScreenSpace ? node.WorldMatrix : node.WorldMatrix * _worldToCanvas;
        if (tint.A <= 0 || (node.IsInFlow && node.BoundsIn(toCanvas).Grown(Overhang).Intersect(clip).IsEmpty))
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

        PaintChildren(node, tint, node.ClipsChildren ? clip.Intersect(node.BoundsIn(toCanvas)) : clip);
    }

    private void PaintChildren(Node parent, Color tint, Rect clip)
    {
        for (var i = 0; i < parent.Children.Count && !clip.IsEmpty; i++)
        {
            switch (parent.Children[i])
            {
                case UiNode { IsShown: true, OwnCanvas: null } child: Paint(child, tint, clip); break;
                case { IsShown: true } holder and not UiNode: PaintChildren(holder, tint, clip); break;
            }
        }
    }
}
