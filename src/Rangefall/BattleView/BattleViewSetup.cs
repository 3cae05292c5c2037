/*
 * Install hands the battle view's scene builders to the loader and has the icons and templates
 * register themselves, while Reset drops the static instances.
 */
using Rangefall.BattleView.Feedback;
using Rangefall.BattleView.Hud;
using Rangefall.BattleView.Pickups;
using Rangefall.BattleView.Popups;
using Rangefall.BattleView.Skeet;
using Rangefall.BattleView.Timed;
using Rangefall.Foundation.Windows;

namespace Rangefall.BattleView;

/// <summary>Makes the battle view's scene, templates and icons known, and forgets its singletons.</summary>
internal static class BattleViewSetup
{
    public static void Install()
    {
        // The methods are passed, not called, so no battle scene is built here.
        SceneLoader.Register(WindowIds.BattleMode1, NormalBattleScene.Build);
        SceneLoader.Register(WindowIds.BattleMode2, TimedBattleScene.Build);
        SceneLoader.Register(WindowIds.BattleMode3, SkeetBattleScene.Build);
        ItemIcon.Register();
        HudTemplates.Register();
        PickupTemplates.Register();
        PopupTemplates.Register();
        SkeetTemplates.Register();
    }

    public static void Reset()
    {
        // After this, Instance is null despite its non-nullable type, until a new component sets
        // it.
        UiPosition.Instance = null!;
        AccelerometerManager.Instance = null!;
        EmotionController.Instance = null;
    }
}
