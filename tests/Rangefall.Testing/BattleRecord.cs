/*
 * Gathers the figures of one battle from two sources. Play subscribes a new record to the game's
 * global events and to the item generator, runs the scripted player until the game reaches its
 * finishing state, and unsubscribes. What the handlers count grows during the battle; score, gold,
 * kills, level and reserve are read once from the model and the level controller afterwards. A
 * battle must be set up before Play is called, since it uses the controllers' current instances.
 */
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Targets;

namespace Rangefall.Testing;

/// <summary>What came of one battle of the scripted player's, and what it met on the way.</summary>
public sealed record BattleRecord
{
    public float Seconds { get; private set; }

    public int Score { get; private set; }

    public int Gold { get; private set; }

    /// <summary>The level, or the stage, in which it ended.</summary>
    public int Level { get; private set; }

    /// <summary>
    /// Taken from the model's hit count, not from the destroy events counted below.
    /// </summary>
    public int Kills { get; private set; }

    public int Drops { get; private set; }

    public int Combos { get; private set; }

    public int Fevers { get; private set; }

    public int BombsThrown { get; private set; }

    public int BombsSetOff { get; private set; }

    public int PacksOpened { get; private set; }

    /// <summary>The spare ammunition that was left.</summary>
    public int Reserve { get; private set; }

    /// <summary>Lets the scripted player play the running battle until it is lost or over.</summary>
    public static BattleRecord Play(TestGame game, ScriptedPlayer player)
    {
        var (record, model) = (new BattleRecord(), GameController.Instance.PlayerModel);
        GlobalNofitier.Instance.OnEvent += record.OnGlobalEvent;
        ItemGenerator.Instance.OnItemGenerated += record.OnItemGenerated;
        record.Seconds = game.PlayUntil(player, static () => GameController.Instance.State == GameState.Finishing);
        // Without this the record would go on counting events of later battles.
        GlobalNofitier.Instance.OnEvent -= record.OnGlobalEvent;
        ItemGenerator.Instance.OnItemGenerated -= record.OnItemGenerated;

        (record.Score, record.Gold, record.Kills) = (model.Score, model.EarnedCoin, model.HitCount);
        // Read only now, because the level changes as the battle goes on.
        record.Level = LevelController.Instance!.CurrentLevel.CurrentLevel;
        record.Reserve = model.CurrentAttribute[PlayerAttribute.AmmunitionCount];
        return record;
    }

    /// <summary>
    /// Every generated target is announced here, but only bombs count.
    /// </summary>
    private void OnItemGenerated(HittedController target) => BombsThrown += target is BombItemController ? 1 : 0;

    private void OnGlobalEvent(GlobalEvent e, GlobalEventArgs args)
    {
        switch (e)
        {
            case GlobalEvent.DropGroundCountEvent:
                Drops++;
                break;
            case GlobalEvent.DailyComboEvent:
                Combos++;
                break;
            case GlobalEvent.DailyClassicRanpageEvent:
                Fevers++;
                break;
            // One event serves all destroyed items, and its first argument holds the item's type:
            // bombs and supplies are counted apart, and other types match no case.
            case GlobalEvent.DestroyCountEvent when args.Arg1 == (int)HitItemTemplate.HitItemType.Bomb:
                BombsSetOff++;
                break;
            case GlobalEvent.DestroyCountEvent when args.Arg1 == (int)HitItemTemplate.HitItemType.Supply:
                PacksOpened++;
                break;
        }
    }
}
