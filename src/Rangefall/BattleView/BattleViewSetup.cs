using Rangefall.BattleView.Feedback;
using Rangefall.BattleView.Hud;
using Rangefall.BattleView.Pickups;
using Rangefall.BattleView.Popups;
using Rangefall.Foundation.Windows;

namespace Rangefall.BattleView;

/// <summary>Makes the battle view's scene, templates and icons known, and forgets its singletons.</summary>
internal static class BattleViewSetup
{
    public static void Install()
    {
        SceneLoader.Register(WindowIds.BattleMode1, NormalBattleScene.Build);
        ItemIcon.Register();
        HudTemplates.Register();
        PickupTemplates.Register();
        PopupTemplates.Register();
    }

    public static void Reset()
    {
        UiPosition.Instance = null!;
        AccelerometerManager.Instance = null!;
        EmotionController.Instance = null;
    }
}
