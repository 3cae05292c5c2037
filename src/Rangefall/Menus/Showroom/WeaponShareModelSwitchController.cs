namespace Rangefall.Menus.Showroom;

/// <summary>A showroom model that makes way for another when it turns golden.</summary>
public sealed class WeaponShareModelSwitchController : WeaponTextureController
{
    public override void SetTexture(WeaponTextureType type)
    {
        if (type != WeaponTextureType.Gold)
        {
            MyRenderers = [.. Node.GetAllInChildren<MeshView>()];
            base.SetTexture(type);
        }
        else if (GoldPrefab is not null)
        {
            LoadGunModel(type);
        }
    }
}
