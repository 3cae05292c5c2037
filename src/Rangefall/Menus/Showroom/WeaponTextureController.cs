using Rangefall.Art;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Menus.Shared;

namespace Rangefall.Menus.Showroom;

/// <summary>The looks of a weapon in the showroom.</summary>
public enum WeaponTextureType
{
    Black,
    Normal,
    Gold,
}

/// <summary>Gives one of the showroom's models the look that the player has earned for it.</summary>
public class WeaponTextureController : Component
{
    /// <summary>Raised with each look that is set.</summary>
    public event Action<WeaponTextureType>? LookSet;

    public IReadOnlyList<MeshView> MyRenderers { get; protected set; } = [];

    public Texture? NormalTexture { get; init; } = Texture.White;

    public Texture? BlackTexture { get; init; } = Silhouette.Texture;

    public Template? NormalPrefab { get; init; }

    /// <summary>The golden gun, a model of its own, which takes the place of the normal one.</summary>
    public Template? GoldPrefab { get; init; }

    public virtual void SetTexture(WeaponTextureType type)
    {
        if (TextureOf(type) is { } texture)
        {
            MyRenderers.SetTexture(texture);
        }

        LookSet?.Invoke(type);
    }

    /// <summary>Replaces the model with a new, outlined one.</summary>
    public void LoadGunModel(WeaponTextureType type)
    {
        MyUtils.DestroyChild(Node);
        var model = (type == WeaponTextureType.Gold ? GoldPrefab : NormalPrefab)!.Instantiate(Node);
        model.OnLayer(Layers.ShareUI).LocalScale = NormalPrefab!.Prototype.LocalScale;
        foreach (var view in model.GetAllInChildren<MeshView>())
        {
            view.Outline = Palette.Ink;
        }

        LookSet?.Invoke(type);
    }

    protected override void OnCreate() =>
        MyRenderers = Node.Get<MeshView>() is { } own ? [own] : [.. Node.GetAllInChildren<MeshView>()];

    private Texture? TextureOf(WeaponTextureType type) => type switch
    {
        WeaponTextureType.Black => BlackTexture,
        WeaponTextureType.Normal => NormalTexture,
        _ => null,
    };
}
