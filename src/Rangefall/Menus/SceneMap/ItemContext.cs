/*
 * Joins a product with its item and answers from the save at each read. State and IsInUse are not
 * stored, so the same context stays right after a purchase or a switch.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;

namespace Rangefall.Menus.SceneMap;

/// <summary>Whether the player owns a background.</summary>
public enum ItemState
{
    Locked,
    Unlocked,
}

/// <summary>A background as the scene map offers it.</summary>
public sealed class ItemContext(ProductTemplateData product, ItemInfoTemplate item)
{
    public ProductTemplateData ProductData => product;

    public int ItemId => item.ItemId;

    public string IconPath => item.Icon;

    public string SceneName => item.Model;

    public string Name => Localization.TryGet($"SceneTitle_{ItemId}", out var title) ? title : item.Name;

    public string Description => Localization.TryGet($"SceneDesc_{ItemId}", out var text) ? text : "";

    public ItemState State =>
        GameSettings.Instance.PlayerSaveData.ProductData.IsOwned(ItemId) ? ItemState.Unlocked : ItemState.Locked;

    /// <summary>
    /// True as soon as a switch begins, since ChangeBackground writes the name to the save before
    /// it loads the background.
    /// </summary>
    public bool IsInUse => GameSettings.Instance.PlayerSaveData.MyRecordData.CurrentSceneMapName == SceneName;
}
