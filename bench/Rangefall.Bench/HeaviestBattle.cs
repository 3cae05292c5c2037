using Rangefall.Data.Tables;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;
using Rangefall.Testing;

namespace Rangefall.Bench;

/// <summary>
/// The most that the game ever shows: a late level in endless fever, with the fastest gun, in the night harbour.
/// </summary>
internal sealed class HeaviestBattle
{
    private const int Level = 28;
    private const int FastestGun = 1111;
    private const string CostliestBackground = "Background2";
    private const int Reserve = 999;

    private readonly ScriptedPlayer _player = new(seed: 1) { TakesOfferedGuns = false };

    public HeaviestBattle(TestGame game)
    {
        game.Save.MyRecordData.CurrentSceneMapName = CostliestBackground;
        game.Equip(FastestGun);
        game.StartMode();
        var level = LevelController.Instance!.CurrentLevel;
        while (level.CurrentLevel < Level)
        {
            level.GoNextLevel();
        }

        level.Reborn();
    }

    /// <summary>Plays the next frame, and keeps the player alive, armed and in fever.</summary>
    public void Act()
    {
        var (player, fever) = (GameController.Instance.PlayerModel, LevelController.Instance!.FeverModel);
        player.CurrentAttribute[PlayerAttribute.Hp] = player.MaxHp;
        player.CurrentAttribute[PlayerAttribute.AmmunitionCount] = Reserve;
        while (fever.State != FeverModel.FeverState.Fever)
        {
            fever.AddCombo(2);
        }

        _player.Act();
    }
}
