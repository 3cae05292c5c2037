using Rangefall.BattleView.GunViews;
using Rangefall.Data.Tables;
using Rangefall.Foundation;

namespace Rangefall.Menus.Shared;

/// <summary>Finds the model that stands for a gun or a grenade in the menus.</summary>
public static class DisplayModel
{
    public static string NameOf(ItemInfoTemplate weapon) =>
        TemplateDataManager.GunDataManager.Get(weapon.ItemId)?.ItemModel ?? weapon.Model;

    public static Template Load(string name) => ResourceCache.Load<Template>(GunViewController.ModelFolder + name)!;

    public static Template Of(ItemInfoTemplate weapon) => Load(NameOf(weapon));
}
