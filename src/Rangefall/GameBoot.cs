/*
 * Prepares a runtime and opens the first scene. Install clears static state, sets the platform,
 * and then lets each part of the game register its templates, resources and scene builders. Start
 * calls Install and then loads the splash scene by name. Registration only stores builders under
 * ids, so a scene that is missing from this list cannot be found by its id later.
 */
using Rangefall.BattleView;
using Rangefall.BattleView.Backgrounds;
using Rangefall.BattleView.GunViews;
using Rangefall.BattleView.Pages;
using Rangefall.BattleView.SkillPicks;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Foundation.Windows.CommonDialogs;
using Rangefall.Foundation.Windows.Toasts;
using Rangefall.Foundation.Windows.Waits;
using Rangefall.Game;
using Rangefall.Game.Flow;
using Rangefall.Game.Targets;
using Rangefall.Menus.Achievements;
using Rangefall.Menus.Armory;
using Rangefall.Menus.Collection;
using Rangefall.Menus.DailyTasks;
using Rangefall.Menus.Gallery;
using Rangefall.Menus.Home;
using Rangefall.Menus.Labels;
using Rangefall.Menus.LoginGifts;
using Rangefall.Menus.NewWeapon;
using Rangefall.Menus.Ranking;
using Rangefall.Menus.SceneMap;
using Rangefall.Menus.Settings;
using Rangefall.Menus.Shop;
using Rangefall.Menus.Showroom;
using Rangefall.Menus.SkillCollection;
using Rangefall.Menus.TopBar;
using Rangefall.Menus.Upgrades;
using Rangefall.Services;

namespace Rangefall;

/// <summary>Starts the game on a fresh runtime.</summary>
public static class GameBoot
{
    /// <summary>Makes every scene and resource known, and loads none.</summary>
    public static void Install(Platform platform)
    {
        // Comes before everything else, because the lines below fill static state that a later
        // reset could wipe.
        Statics.Reset();
        Platform.Current = platform;
        Layers.Install();
        SoundSetup.Install();
        // Walks the names of the targets and effects now, but leaves the building of their nodes
        // to the stored factories.
        TargetTemplates.Register();
        WeaponTemplates.Register();
        BattleViewSetup.Install();
        OnlineServices.Register();
        BackgroundScenes.Register();
        // Scenes with a Register of their own may add more than one entry: that of
        // AchievementScene also adds the achievement banner and the achievement icons.
        SceneMapScene.Register();
        CollectionScene.Register();
        ShopScene.Register();
        WeaponScene.Register();
        NumberLabelTemplates.Register();
        DaysRewardScene.Register();
        AchievementScene.Register();
        PropertyScene.Register();
        BattleUIScene.Register();
        SkillSelectScene.Register();
        // From here on a scene needs nothing but its id and builder, so it is entered directly.
        // The method is passed, not called, and no nodes are made yet.
        SceneLoader.Register(SplashScene.Name, SplashScene.Build);
        SceneLoader.Register(MainScene.Name, MainScene.Build);
        SceneLoader.Register(WindowIds.CommonDialog, CommonDialogScene.Build);
        SceneLoader.Register(WindowIds.DailyTask, DailyTaskScene.Build);
        SceneLoader.Register(WindowIds.FloatingWindow, FloatingWindowScene.Build);
        SceneLoader.Register(WindowIds.RankWindow, RankScene.Build);
        SceneLoader.Register(WindowIds.Setting, SettingScene.Build);
        SceneLoader.Register(WindowIds.SkillCollection, SkillCollectionScene.Build);
        SceneLoader.Register(WindowIds.GunCollections, GalleryScene.Build);
        SceneLoader.Register(WindowIds.WeaponShare, ShowroomScene.Build);
        SceneLoader.Register(WindowIds.NewWeapon, NewWeaponScene.Build);
        SceneLoader.Register(WindowIds.Start, StartScene.Build);
        SceneLoader.Register(WindowIds.TopBar, TopBarScene.Build);
        SceneLoader.Register(WindowIds.Waiting, WaitingScene.Build);
    }

    public static void Start(Platform platform)
    {
        // Must be finished before the load, which looks the splash scene up by the name registered
        // here.
        Install(platform);
        SceneLoader.Load(SplashScene.Name);
    }
}
