/*
 * Tours the three modes and checks that none leaves changed settings behind for a restart or for
 * the next mode. Rules writes the global state that a mode may alter as one text. The first visit
 * to a mode stores that text in seen, and restarts and later visits must reproduce it.
 * SlowDownAndLeave disturbs the game just before it is left, so that there is something to undo.
 */
using Rangefall.Data.Config;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Tests.Weapons;
using static Rangefall.Data.Tables.PlayLevelType;
using static Rangefall.Tests.BattleView.Modes.ModeSteps;
using static Rangefall.Tests.Game.Arena;

namespace Rangefall.Tests.BattleView.Modes;

public sealed class ModeChangeTests
{
    private const int IcePack = 202;

    [Fact]
    public void No_mode_leaves_anything_behind_for_a_restart_or_another_mode()
    {
        using var game = Begin(SkeetLevel, ShootingRange.Kingfisher);
        game.Restart();
        Dictionary<PlayLevelType, string> seen = [];

        // Every mode follows each of the others once.
        PlayLevelType[] tour = [NormalLevel, TimeLevel, NormalLevel, SkeetLevel, TimeLevel, SkeetLevel, NormalLevel];
        foreach (var mode in tour)
        {
            game.StartMode(mode);
            seen.TryAdd(mode, Rules());
            Assert.Equal(seen[mode], Rules());

            SlowDownAndLeave(game, "BU_restart");
            game.Await(GameState.Running);
            Assert.Equal(seen[mode], Rules());

            SlowDownAndLeave(game, "BU_home");
            game.AwaitHome();
            game.Run(1);
            // Back home the camera must stand at its usual height and look straight along Z,
            // wherever the battle had turned it.
            Assert.Equal(1.8f, Camera.Main.Node.Position.Y, tolerance: 0.001f);
            Assert.Equal(1, Camera.Main.Node.Forward.Z, tolerance: 0.0001f);

            // After a few games the player is asked for a rating.
            if (game.Windows.Contains(WindowIds.CommonDialog))
            {
                game.Press(Key.Escape);
            }
        }
    }

    private static void SlowDownAndLeave(TestGame game, string button)
    {
        // Skeet slows time while the pointer is held with the scoped gun. In the other modes an
        // opened ice pack does it.
        if (Controller.LevelType == SkeetLevel)
        {
            game.PressPointer(Screen.Center);
        }
        else
        {
            game.OpenPack(IcePack);
        }

        game.Step(2);
        // Guards the test itself: if time were not slowed here, leaving would have nothing to
        // restore and the later comparisons would prove little.
        Assert.Equal(0.5f, Time.Scale);
        game.Leave(button);
    }

    private static string Rules()
    {
        var (camera, config) = (Camera.Main, GameConfig.Instance);
        // Positions are rounded to two decimals so that tiny float differences do not count. The
        // launch line names the method bound to the spawner, which reveals a launcher left over
        // from another mode.
        return $"""
            camera {camera.Node.Position:F2} {camera.Node.Forward:F2} {camera.FieldOfView} {camera.Near}
            time {Time.Scale} {Time.FixedStep} {SoundManager.Instance.MasterAudioMixer.GetFloat(MixerNames.MasterPitch)}
            aim {config.AimMethod} {config.AutoAimAngle} {Input.ShowsCursor}
            ammunition {config.UnlimitedAmmo}
            launch {Spawner.ItemGeneratePosVelDelegate.Method.Name}
            """;
    }
}
