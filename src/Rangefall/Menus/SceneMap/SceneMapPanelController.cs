using Rangefall.BattleView;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Armory;

namespace Rangefall.Menus.SceneMap;

/// <summary>What the scene map says about the chosen background.</summary>
public sealed record SceneMapPanelContext(int SceneId, string Description);

/// <summary>Shows the guns that a background favours, each a way into the armoury, and what it does for them.</summary>
public sealed class SceneMapPanelController : Component
{
    public required Node IconParent { get; init; }

    public required Label SceneDescription { get; init; }

    /// <summary>Builds the button of a gun from its picture and what a click does.</summary>
    public required Func<Sprite?, Action, UiNode> ButtonPrefab { get; init; }

    public void UpdateBy(SceneMapPanelContext context)
    {
        MyUtils.DestroyChild(IconParent);
        foreach (var gunId in GameConfig.Instance.SceneConfig?.Get(context.SceneId)?.GunIdList ?? [])
        {
            if (TemplateDataManager.ItemTemplateManager.Get(gunId) is { } gun)
            {
                IconParent.AddChild(ButtonPrefab(ItemIcon.Load(gun.Icon), () => ShowWeapon(gunId)).Named(gun.Icon));
            }
        }

        SceneDescription.Text = context.Description;
    }

    private static void ShowWeapon(int gunId) =>
        WindowManager.Instance.OpenWindow(WindowIds.Weapon, rawContext: new WeaponViewContext { TargetId = gunId });
}
