/*
 * Takes each weapon in the item table through the home screen and the game modes, to catch guns
 * that cannot hit or reload. Guns supplies the ids, and both theories start a game seeded with the
 * id, equip the gun and let a ScriptedPlayer shoot until enough hits are counted or time runs out.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Targets;
using Rangefall.Tests.Data;
using Rangefall.Weapons.Guns;

namespace Rangefall.Tests.Weapons;

/// <summary>Every gun of the tables, from the home screen through a real battle.</summary>
public sealed class EveryGunTests
{
    public static TheoryData<int> Guns()
    {
        // The tables are needed only while the ids are read. The spread copies them into the
        // result before the data is disposed.
        using var data = new TestData();
        var weapons = TemplateDataManager.ItemTemplateManager.Rows.Where(item => item.Type == ItemType.Weapon);
        return [.. weapons.Select(item => item.ItemId)];
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void A_gun_presses_the_home_screens_buttons_kills_thrown_targets_and_reloads(int gunId)
    {
        // The gun's id doubles as the seed, so a failing gun can be run again under the same
        // conditions.
        using var game = TestGame.Start(seed: gunId);
        game.Equip(gunId);
        game.AwaitHome();
        ShootWithoutSideEffects(game, "Logo");
        ShootWithoutSideEffects(game, "Arcade");
        game.ShootSign(WindowIds.SceneMap);
        Assert.Contains(WindowIds.SceneMap, game.Windows);
        game.Settle();
        // Closes the map that the shot at the sign opened, so that the mode starts from a clear
        // home screen.
        game.Press(Key.Escape);
        game.Settle();

        game.StartMode();
        var (gun, player) = (GameController.Instance.ViewWrapper.CurrentGun!, GameController.Instance.PlayerModel);
        Assert.Equal((gunId, PlayLevelType.NormalLevel), (gun.ItemId, GameController.Instance.LevelType));
        game.PlayUntil(new ScriptedPlayer(gunId), () => player.HitCount >= 5, within: 30);

        var reloads = 0;
        gun.OnStateChangeEvent += (_, step) => reloads += step.Trigger == GunController.GunTrigger.FinishReload ? 1 : 0;
        // Stops the level and clears its items, so that the taps below spend ammunition without
        // the battle going on.
        LevelController.Instance!.IsEnabled = false;
        ItemGenerator.Instance.Reset();
        // The limit turns a gun that does not reload into a failed assertion and not an endless
        // loop.
        for (var turn = 0; turn < 3000 && reloads == 0; turn++)
        {
            game.Tap(new Vector2(320, 900));
        }

        Assert.True(reloads > 0, "The gun never reloaded.");
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void A_gun_hits_in_the_timed_and_skeet_modes(int gunId)
    {
        using var game = TestGame.Start(seed: gunId);
        foreach (var mode in (PlayLevelType[])[PlayLevelType.SkeetLevel, PlayLevelType.TimeLevel])
        {
            // Both modes run in one game, so the gun is equipped anew before each.
            game.Equip(gunId);
            game.StartMode(mode);
            var controller = GameController.Instance;

            game.PlayUntil(new ScriptedPlayer(gunId), () => controller.PlayerModel.HitCount >= 3, within: 25);

            Assert.Equal((gunId, mode), (controller.ViewWrapper.CurrentGun!.ItemId, controller.LevelType));
        }
    }

    private static void ShootWithoutSideEffects(TestGame game, string name)
    {
        // The windows are copied to a list, so that the later comparison is with the state before
        // the shot.
        var (sign, windows) = (game.Sign(name), game.Windows.ToList());
        var place = sign.Position;
        game.ShootSign(name);
        game.Run(2.5f);
        Assert.Equal(windows, game.Windows);
        // Without this check a shot that missed the sign would pass as one without side effects.
        Assert.True(sign.Require<HittedController>().HitCount > 0, $"{name} was not hit.");
        Assert.Equal((Layers.Item, place.Z), (sign.Layer, sign.Position.Z));
    }
}
