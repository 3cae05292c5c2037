using Rangefall.Desktop.Graphics;

namespace Rangefall.Bench;

/// <summary>Tells the frames in which a mesh, an effect or a feature of a shader is seen for the first time.</summary>
internal sealed class FirstSights
{
    private readonly HashSet<Mesh> _meshes = [];
    private readonly HashSet<(Type Kind, string Node)> _effects = [];

    /// <summary>Whether the frame just drawn showed something new; asked once after each frame.</summary>
    public bool SawNew()
    {
        var isNew = DrawCounts.Last.Compiled > 0;
        foreach (var drawable in Drawable.Active)
        {
            isNew |= drawable switch
            {
                MeshView view => _meshes.Add(view.Mesh),
                LiveDrawable live => _effects.Add((live.GetType(), live.Node.Name)),
                _ => false,
            };
        }

        return isNew;
    }
}
