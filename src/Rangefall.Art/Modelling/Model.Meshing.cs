namespace Rangefall.Art.Modelling;

public sealed partial class Model
{
    private static readonly Material _seeThrough = new() { Blend = Blend.Alpha };

    private Mesh? _mesh;

    /// <summary>The material that its paint calls for: blended if any of it is see-through.</summary>
    public Material Material => field ??=
        Faces.Any(face => Array.Exists(face.Corners, corner => corner.Paint.Color.A < 0.999f))
            ? _seeThrough
            : Material.Default;

    /// <summary>The flat-shaded mesh, made once.</summary>
    public Mesh ToMesh() => _mesh ?? LazyInitializer.EnsureInitialized(ref _mesh, BuildMesh);

    /// <summary>A new node that shows the model.</summary>
    public Node ToNode(string name = "Model", bool isStill = false) =>
        BakedModel.Showing(ToMesh(), Material, name, isStill);

    /// <summary>The model as play keeps it, with its mesh and pieces made and without its faces.</summary>
    public BakedModel Baked() => new(this);

    private Mesh BuildMesh()
    {
        var (vertices, indices, known) = (new List<MeshVertex>(), new List<int>(), new Dictionary<MeshVertex, int>());
        int IndexOf(Corner corner, Vector3 normal)
        {
            var (color, emission) = corner.Paint;
            var vertex = new MeshVertex(corner.Position, normal, Vector2.Zero, Color32.From(color), emission);
            if (known.TryAdd(vertex, vertices.Count))
            {
                vertices.Add(vertex);
                return vertices.Count - 1;
            }

            return known[vertex];
        }

        foreach (var face in Faces)
        {
            var normal = face.Normal;
            var corners = Array.ConvertAll(face.Corners, corner => IndexOf(corner, normal));
            for (var i = 2; i < corners.Length && normal != Vector3.Zero; i++)
            {
                indices.AddRange(corners[0], corners[i - 1], corners[i]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
