/*
 * Starts a whole game with a chosen gun and gives the weapon tests short ways to play it. The
 * constructor equips, starts the mode and stops the level controller; a test then hangs targets,
 * fires at them and reads the clip, the reserve or the lost hit points. Points are given on the
 * targets' plane and turned into screen positions by ScreenOf. The controllers are reached through
 * static instances, so a range should be disposed before the next one is made.
 */
using Rangefall.BattleView;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;
using Rangefall.Game.Targets;
using Rangefall.Weapons.Guns;

namespace Rangefall.Tests.Weapons;

/// <summary>A running battle in which nothing is thrown, and targets hang wherever a test puts them.</summary>
internal sealed class ShootingRange : IDisposable
{
    public const int Ranger = 1001, Sparrow = 1002, StormCoil = 1003, TwinOak = 1004, Hornet = 1005;
    public const int BigPepper = 1006, Kingfisher = 1007, Willow = 1008, Popcorn = 1009, TickTock = 1010;
    public const int Whirligig = 1011, Jitterbug = 1012, Magpie = 1013, Sledge = 1014, DoubleDecker = 1015;
    public const int Moonbeam = 1016, MagpieGold = 1113;
    public const int Melon = 101, Bomb = 150;

    /// <summary>More extra hit points than any test takes away.</summary>
    public const int Tough = 100_000;

    public ShootingRange(int gunId, int grenadeId = 0)
    {
        // The gun is equipped before the mode starts, and the level controller is off before the
        // 0.3 seconds run, so nothing is thrown in them.
        Game.Equip(gunId, grenadeId);
        Game.Save.MyRecordData.IsAutoAimOn = false;
        Game.StartMode();
        LevelController.Instance!.IsEnabled = false;
        Game.Run(0.3f);
    }

    /// <summary>
    /// The initializer runs before the constructor's body, which already needs the game.
    /// </summary>
    public TestGame Game { get; } = TestGame.Start();

    public GunController Gun => GameController.Instance.ViewWrapper.CurrentGun!;

    public PlayerModel Player => GameController.Instance.PlayerModel;

    public GameViewController View => GameController.Instance.MyGameViewer!;

    public int Reserve
    {
        get => Player.CurrentAttribute[PlayerAttribute.AmmunitionCount];
        set => Player.UpdateAttributeBy(PlayerAttribute.AmmunitionCount, value);
    }

    /// <summary>The clip of a single gun.</summary>
    public int Clip
    {
        get => Gun.CurrentAttribute[GunAttribute.ClipSize];
        set => Gun.CurrentAttribute[GunAttribute.ClipSize] = value;
    }

    /// <summary>
    /// The result holds for the camera as it is at the time of the call, so work it out just before
    /// pressing.
    /// </summary>
    public static Vector2 ScreenOf(float x, float y) =>
        Camera.Main.WorldToScreen(new Vector3(x, y, ItemGenerator.Instance.ItemGenerateZ)).XY;

    /// <summary>The hit points that a target has lost.</summary>
    public static int Lost(HittedController target) => target.MaxHp - target.GetHp();

    public static List<T> All<T>()
        where T : Component => [.. SceneLoader.Main.Roots.SelectMany(root => root.GetAllInChildren<T>())];

    /// <param name="isPinned">Whether the target stays where it is, however it is hit.</param>
    public HittedController Hang(float x, float y, int extraHp = Tough, int id = Melon, bool isPinned = true)
    {
        var target = ItemGenerator.Instance.GenerateOneItemById(id, "3")!;
        var body = target.Body!;
        target.ExtraHp = extraHp;
        target.Node.Position = new Vector3(x, y, ItemGenerator.Instance.ItemGenerateZ);
        (body.UsesGravity, body.Velocity) = (false, Vector3.Zero);
        // Z is frozen even when the target is not pinned: a hit may push it aside, but not out of
        // the plane that ScreenOf aims at.
        body.FrozenPosition = isPinned ? Axes.X | Axes.Y | Axes.Z : Axes.Z;
        Game.Step();
        return target;
    }

    /// <summary>Taps at a point of the targets' plane, and lets some time pass.</summary>
    public void Fire(float x, float y, float thenSeconds = 0.6f)
    {
        Game.Tap(ScreenOf(x, y));
        Game.Run(thenSeconds);
    }

    public void Hold(float x, float y, float seconds)
    {
        Game.PressPointer(ScreenOf(x, y));
        Game.Run(seconds);
        Game.ReleasePointer();
    }

    public void StartFever()
    {
        // Feeds the level's own fever model until it tips over. To put only the gun in fever, use
        // Send with GameStateFuriousEvent.
        var fever = LevelController.Instance!.FeverModel;
        while (fever.State != FeverModel.FeverState.Fever)
        {
            fever.AddCombo(2);
        }
    }

    public void PickUp(int gunId)
    {
        View.NextGunId = gunId;
        Game.Step();
        Game.Press(Key.E);
        Game.Step();
    }

    /// <summary>
    /// Hands the event straight to the current gun, so a test can report a hit or a reload that did
    /// not take place.
    /// </summary>
    public void Send(GlobalEvent e, int arg0 = 0) => Gun.CheckEvent(e, new GlobalEventArgs(arg0));

    public void Dispose() => Game.Dispose();
}
