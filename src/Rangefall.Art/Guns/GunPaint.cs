namespace Rangefall.Art.Guns;

/// <summary>Swaps a gun's meshes for their fever finish and back.</summary>
public sealed class GunPaint(params (MeshView View, Mesh Plain, Mesh Fever)[] coats) : Component
{
    public void Show(bool isFever)
    {
        foreach (var (view, plain, fever) in coats)
        {
            view.Mesh = isFever ? fever : plain;
        }
    }
}
