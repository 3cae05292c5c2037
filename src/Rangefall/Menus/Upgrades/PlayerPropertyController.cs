/*
 * Fills the upgrades window with a row for each attribute in the level table, giving each its
 * saved level. The rows are created once, in OnStart, and each then refreshes itself after a
 * purchase.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;

namespace Rangefall.Menus.Upgrades;

/// <summary>The window in which gold buys lasting upgrades.</summary>
public sealed class PlayerPropertyController : WindowController
{
    public const string RowPath = "Prefabs/UIPrefabs/Property/PropertyItem";

    public required Node PropertyParent { get; init; }

    protected override Action BackAction => OnBack;

    public void OnBack() => Close();

    protected override void OnStart()
    {
        // The template must already be registered under this path, which PropertyScene.Register
        // does.
        var template = ResourceCache.Load<Template>(RowPath)!;
        var levels = GameSettings.Instance.PlayerSaveData.PlayerAttributeLevelData;
        foreach (var attr in TemplateDataManager.AttributeLevelDataManager.DataDictionary.Keys)
        {
            template.Instantiate(PropertyParent).Require<PropertyItemController>()
                .UpdateBy(new ProprtyItemContext(attr, levels.GetAttributeLevel(attr)));
        }
    }
}
