using Rangefall.Foundation;
using Rangefall.Game.Flow;

namespace Rangefall.Menus.Upgrades;

/// <summary>The card that explains the attributes. While it is up, it has the back key.</summary>
public sealed class PropertyTipController : Component
{
    public Node PropertyPanel => Node;

    public void ShowProperty()
    {
        Logger.Log("Show");
        PropertyPanel.IsShown = true;
    }

    public void HideProperty()
    {
        Logger.Log("Hide");
        PropertyPanel.IsShown = false;
    }

    protected override void OnEnable() => GameController.Instance.RegisterBackButton(HideProperty);

    protected override void OnDisable() => GameController.Instance.UnRegisterBackButton(HideProperty);
}
