namespace Rangefall.Art.Modelling;

/// <summary>
/// A finished model as play reads it: its mesh, its pieces, and what was measured of its faces as they were meshed.
/// The faces themselves go with the model that they were made for, so the art that the game keeps holds meshes alone;
/// whatever is still to be built on stays a <see cref="Model"/>.
/// </summary>
public sealed class BakedModel
{
    internal BakedModel(Model model) =>
        (Mesh, Material, Bounds, Volume, Pieces) = (model.ToMesh(), model.Material, model.Bounds, model.Volume,
            model.Pieces);

    public Mesh Mesh { get; }

    /// <inheritdoc cref="Model.Material"/>
    public Material Material { get; }

    public Bounds Bounds { get; }

    /// <inheritdoc cref="Model.Volume"/>
    public float Volume { get; }

    /// <inheritdoc cref="Model.Pieces"/>
    public IReadOnlyList<Piece> Pieces { get; }

    /// <summary>Models by name, each baked as it is first made.</summary>
    public static Catalog<BakedModel> CatalogOf(params (string Name, Func<Model> Make)[] entries) =>
        new([.. entries.Select(entry => (entry.Name, (Func<BakedModel>)(() => entry.Make().Baked())))]);

    /// <inheritdoc cref="Model.ToNode"/>
    public Node ToNode(string name = "Model", bool isStill = false) => Showing(Mesh, Material, name, isStill);

    internal static Node Showing(Mesh mesh, Material material, string name, bool isStill) =>
        new Node(name).With(new MeshView(mesh) { Material = material, IsStill = isStill });
}
