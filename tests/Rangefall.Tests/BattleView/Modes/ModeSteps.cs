using Rangefall.Data.Tables;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Targets;
using Rangefall.Tests.Weapons;
using static Rangefall.Tests.Game.Arena;

namespace Rangefall.Tests.BattleView.Modes;

/// <summary>What a player does in the timed mode and the skeet mode.</summary>
internal static class ModeSteps
{
    public static SkeetLevelModel Stage => (SkeetLevelModel)Level;

    public static TestGame Begin(PlayLevelType mode, int gunId = ShootingRange.Ranger)
    {
        var game = TestGame.Start();
        game.Equip(gunId);
        game.StartMode(mode);
        return game;
    }

    extension(TestGame game)
    {
        public void Await(GameState state, float within = 30) => game.RunUntil(() => Controller.State == state, within);

        public void AwaitStageResult() => game.RunUntil(() => game.Shows("StageResult"), within: 90);

        /// <summary>
        /// Shoots at clays near the top of their flight until that many are hit or the stage is over.
        /// </summary>
        public void HitClays(int count)
        {
            while (Stage.HitCount < count && Stage.HitCount + Stage.DropCount < Stage.CurrentWaveData.ItemCount)
            {
                if (Spawner.ItemSet.FirstOrDefault(IsHanging) is { } clay)
                {
                    game.Shoot(clay.Node);
                }

                game.Run(0.3f);
            }
        }

        /// <summary>Lets a pack sink into sight, and shoots it open.</summary>
        public void OpenPack(int id)
        {
            var pack = Spawner.GenerateOneItemById(id, "3")!;
            game.RunUntil(() => pack.Node.Position.Y < 9);
            while (!pack.IsDestroy)
            {
                game.Shoot(pack.Node);
                game.Run(0.2f);
            }
        }

        /// <summary>Pauses, lets go of the trigger, and clicks a button of the pause page.</summary>
        public void Leave(string button)
        {
            game.Press(Key.Escape);
            game.ReleasePointer();
            game.Settle();
            game.Click(button);
        }
    }

    private static bool IsHanging(HittedController clay) =>
        clay is { CanDamage: true, Body.Velocity.Y: < 5 and > -7 }
        && Screen.Rect.Contains(Camera.Main.WorldToScreen(clay.Node.Position).XY);
}
