using Rangefall.Art.Modelling;

namespace Rangefall.Game.Targets;

/// <summary>
/// Shows a target as one mesh, with one hull around it, for as long as it is whole. Its pieces are only made when it
/// bursts.
/// </summary>
public sealed class TargetLook : Component
{
    private const float FlinchSeconds = 0.22f;
    private const float FlinchSquash = 0.22f;
    private const float FlinchGlare = 1.4f;
    private const float LieSeconds = 1.2f;
    private const float SinkSeconds = 0.4f;

    private readonly BakedModel _model;
    private readonly MeshView _view;
    private Tween? _flinch;

    private TargetLook(BakedModel model)
    {
        _model = model;
        _view = model.ToNode().Require<MeshView>();
        Whole.With(_view.Node, Wake);
    }

    /// <summary>The parent of whatever shows until the target bursts.</summary>
    public Node Whole { get; } = new(nameof(Whole));

    /// <summary>The node of whatever shows only while it flies.</summary>
    public Node Wake { get; } = new(nameof(Wake));

    /// <summary>A new node that looks like the model and can be hit wherever it is seen.</summary>
    public static Node Of(BakedModel model, Layer layer)
    {
        var look = new TargetLook(model);
        var hull = new HullCollider(model.Mesh);
        return new Node { Tag = Tags.Item }.With(look, hull).With(look.Whole).OnLayer(layer);
    }

    /// <summary>Flashes and wobbles, so that a hit that does not kill is seen to have landed.</summary>
    public void Flinch()
    {
        _flinch?.Stop();
        _flinch = _view.Node.Animate(FlinchSeconds, t =>
        {
            var left = 1 - t;
            var squash = FlinchSquash * left * MathF.Cos(t * MathF.Tau);
            _view.Node.LocalScale = new Vector3(1 + squash, 1 - squash, 1 + squash);
            _view.Tint = Color.White * (1 + FlinchGlare * left * left);
        }).Eased(Ease.Linear);
    }

    /// <summary>Shrinks away after a moment, so that no one goes on shooting at what is already lost.</summary>
    public void Land()
    {
        Wake.IsShown = false;
        Whole.ScaleTo(0, SinkSeconds).Eased(Ease.InBack).After(LieSeconds).Then(Vanish);
    }

    /// <summary>Puts the pieces in the place of the whole, as children of the target.</summary>
    public List<Collider> Split()
    {
        Vanish();
        return [.. _model.Pieces.Select(AddPiece)];
    }

    private void Vanish()
    {
        Whole.IsShown = false;
        foreach (var collider in Node.Components.OfType<Collider>())
        {
            collider.IsEnabled = false;
        }
    }

    private Collider AddPiece(Piece piece)
    {
        var collider = new HullCollider(piece.Hull);
        Node.AddChild(new Node(nameof(Piece)) { LocalPosition = piece.Center }
            .With(new MeshView(piece.Mesh) { Material = _view.Material }, collider));
        return collider;
    }
}
