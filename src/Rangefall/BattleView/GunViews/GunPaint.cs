using Rangefall.Art.Modelling;

namespace Rangefall.BattleView.GunViews;

/// <summary>Swaps a gun model's meshes for their fever look and back.</summary>
public sealed class GunPaint : Component
{
    private readonly List<(MeshView View, Model Plain, Model Fever)> _parts = [];

    /// <summary>A new node that shows a part of the gun, and takes part in the swap.</summary>
    public Node Part(Model plain, Model fever)
    {
        var node = plain.ToNode();
        _parts.Add((node.Require<MeshView>(), plain, fever));
        return node;
    }

    public void Show(bool isFever)
    {
        foreach (var (view, plain, fever) in _parts)
        {
            view.Mesh = (isFever ? fever : plain).ToMesh();
        }
    }
}
