using Rangefall.Art.Modelling;

namespace Rangefall.Art.Sceneries;

/// <summary>
/// A model of a scenery's that never moves, kept as its mesh alone: the faces that it was made of would hold tens of
/// megabytes for as long as the game runs, and nothing asks for them again.
/// </summary>
public sealed record StillPart(Mesh Mesh, Material Material)
{
    public static implicit operator StillPart(Model model) => FromModel(model);

    public static StillPart FromModel(Model model) => new(model.ToMesh(), model.Material);

    /// <summary>A new node that shows it; the heavens lie beyond the fog.</summary>
    public Node ToNode(bool isFogged = true) => new Node(isFogged ? "Model" : "Heavens").With(
        new MeshView(Mesh) { Material = isFogged ? Material : Material with { IsFogged = false }, IsStill = true });
}
