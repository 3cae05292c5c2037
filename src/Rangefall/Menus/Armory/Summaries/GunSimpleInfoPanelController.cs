using Rangefall.Game.Flow;

namespace Rangefall.Menus.Armory.Summaries;

/// <summary>Shows one gun's summary, or two side by side. It has the back key for as long as it is shown.</summary>
public sealed class GunSimpleInfoPanelController : Component
{
    public required WeaponSimpleInfoController Controller1 { get; init; }

    public required WeaponSimpleInfoController Controller2 { get; init; }

    public required Label VsText { get; init; }

    public void ShowWeapons(WeaponSimpleInfoContext context1, WeaponSimpleInfoContext? context2)
    {
        Controller2.Node.IsShown = VsText.Node.IsShown = context2 is not null;
        Controller1.UpdateContext(context1);
        if (context2 is not null)
        {
            Controller2.UpdateContext(context2);
        }
    }

    public void OnBack() => Node.IsShown = false;

    protected override void OnEnable() => GameController.Instance.RegisterBackButton(OnBack);

    protected override void OnDisable() => GameController.Instance.UnRegisterBackButton(OnBack);
}
