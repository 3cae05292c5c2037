using System.Diagnostics;
using Rangefall.Game.Levels;
using Rangefall.Testing;

namespace Rangefall.Bench;

/// <summary>Measures the rules and the physics alone, without a window.</summary>
internal static class LogicBench
{
    private const int Battles = 3;
    private const int Melon = 101;
    private const int Columns = 10;
    private const float Spacing = 2;

    public static void Run()
    {
        var speeds = Enumerable.Range(1, Battles).Select(GameSecondsPerSecond).ToList();
        Report.Figure("headless_speed", speeds.Order().ElementAt(Battles / 2));
        Report.Figure("scaling_ratio", FrameCostWith(targets: 200) / FrameCostWith(targets: 50));
    }

    private static double GameSecondsPerSecond(int seed)
    {
        using var game = TestGame.Start(seed);
        game.StartMode();
        var watch = Stopwatch.StartNew();
        return BattleRecord.Play(game, new ScriptedPlayer(seed)).Seconds / watch.Elapsed.TotalSeconds;
    }

    // The targets tumble in place, in rows that go far into the scene, so that all stay alive while they are timed.
    private static double FrameCostWith(int targets)
    {
        using var game = TestGame.Start();
        game.Save.MyHintManager.FirstHintGuide = false;
        game.StartMode();
        LevelController.Instance!.IsEnabled = false;
        var spawner = ItemGenerator.Instance;
        for (var i = 0; i < targets; i++)
        {
            var body = spawner.GenerateOneItemById(Melon, "3")!.Body!;
            var place = new Vector2(i % Columns - (Columns - 1) / 2f, i / Columns) * Spacing;
            (body.UsesGravity, body.Velocity) = (false, Vector3.Zero);
            body.Node.Position = new Vector3(place.X / 2.5f, 4 + i % 2 * Spacing, spawner.ItemGenerateZ + place.Y);
        }

        game.Run(2);
        return Enumerable.Range(0, 15).Min(_ =>
        {
            var watch = Stopwatch.StartNew();
            game.Run(1);
            return watch.Elapsed.TotalMilliseconds;
        });
    }
}
