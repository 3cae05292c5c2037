using System.Diagnostics;
using Rangefall.BattleView;
using Rangefall.BattleView.Backgrounds;
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Skills;

namespace Rangefall.Weapons;

/// <summary>What guns, bullets and skills need to know of the game around them.</summary>
internal static class Battle
{
    public static bool IsRunning => GameController.Instance?.State == GameState.Running;

    public static bool IsInMenus => View is null;

    public static bool IsSkeet => GameController.Instance.LevelType == PlayLevelType.SkeetLevel;

    public static bool IsInFever => LevelController.Instance?.CurrentLevel.IsInFeverState() == true;

    public static GameViewWrapper Wrapper => GameController.Instance.ViewWrapper;

    /// <summary>There is none in the menus.</summary>
    public static GameViewController? View => Wrapper.MyViewController;

    public static PlayerModel Player => Wrapper.MyGameModel.PlayerModel;

    public static PlayerSkillManager PlayerSkills => Player.PlayerSkillManager;

    /// <summary>The background, while the gun in hand is one of those that it favours.</summary>
    public static BackgroundSceneController? FavoringScene =>
        BackgroundSceneController.Current is { IsSpecialGun: true } scene ? scene : null;

    public static CameraRig Rig => Camera.Main.Node.Require<CameraRig>();

    /// <summary>The point under a screen point in the plane in which the targets fly.</summary>
    public static Vector3 OnTargetPlane(Vector2 screenPoint) =>
        MyUtils.GetWorldPositionOnPlane(Camera.Main, screenPoint, ItemGenerator.Instance.ItemGenerateZ);

    /// <summary>The target that a node is part of, unless that is already on its way out.</summary>
    public static HittedController? LiveTargetOf(Node node) =>
        node.Root is { Tag: Tags.Item } root && root.Get<HittedController>() is { IsDestroy: false } target
            ? target
            : null;

    /// <summary>Waits on the application, so that neither slow motion nor hiding a gun holds the wait up.</summary>
    public static Routine AfterRealSeconds(float seconds, Action action) =>
        MyUtils.InvokeRealTimeCoroutine(GameController.Instance, action, seconds);

    /// <summary>Stops in the debugger when the configuration asks to look at shots step by step.</summary>
    public static void BreakIfAsked()
    {
        if (GameConfig.Instance.DebugBreak && Debugger.IsAttached)
        {
            Debugger.Break();
        }
    }
}
