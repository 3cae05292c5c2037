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
    private const float Spacing = 1;
    private const float Floor = 0;
    private const float Wall = 5;
    private const int ScalingRounds = 5;
    private const int TimedFrames = 60;

    public static void Run()
    {
        var speeds = Enumerable.Range(1, Battles).Select(GameSecondsPerSecond).ToList();
        Report.AtLeast("headless_speed", speeds.Order().ElementAt(Battles / 2), 40);
        Report.AtMost("scaling_ratio", ScalingRatio(), 4.5);
    }

    private static double GameSecondsPerSecond(int seed)
    {
        using var game = TestGame.Start(seed);
        game.StartMode();
        var watch = Stopwatch.StartNew();
        return BattleRecord.Play(game, new ScriptedPlayer(seed)).Seconds / watch.Elapsed.TotalSeconds;
    }

    /// <summary>The median over rounds of the frame cost with many targets over that with few, by turns.</summary>
    private static double ScalingRatio() => Enumerable.Range(0, ScalingRounds)
        .Select(_ => FrameCostWith(targets: 200) / FrameCostWith(targets: 50))
        .Order()
        .ElementAt(ScalingRounds / 2);

    // The targets are dropped in a dense block, deep into the scene, and bounce back up before they would land, so
    // that all stay alive and fall while they are timed. Thrown targets pass through each other; these are put on a
    // layer that meets itself, so that they heap up and the contacts between them are timed too.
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
            body.Velocity = new Vector3(i % 3 - 1, 0, 0);
            body.Node.Position = new Vector3(place.X, Floor + 1 + i % 4 * Spacing, spawner.ItemGenerateZ + place.Y);
            body.Node.OnLayer(Layer.Default).With(new Bouncer(body));
        }

        game.Run(1);
        var frames = Enumerable.Range(0, TimedFrames).Select(_ =>
        {
            var watch = Stopwatch.StartNew();
            game.Step();
            return watch.Elapsed.TotalMilliseconds;
        });
        return frames.Order().ElementAt(TimedFrames / 2);
    }

    private sealed class Bouncer(Body body) : Component
    {
        protected override void OnPhysicsStep()
        {
            var (place, velocity) = (Node.Position, body.Velocity);
            if (place.Y < Floor && velocity.Y < 0)
            {
                body.Velocity = velocity with { Y = -velocity.Y };
            }

            if (MathF.Abs(place.X) > Wall && place.X * velocity.X > 0)
            {
                body.Velocity = body.Velocity with { X = -velocity.X };
            }
        }
    }
}
