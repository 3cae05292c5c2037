using System.Runtime.CompilerServices;
using Rangefall.Data.Tables;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;
using Rangefall.Testing;

namespace Rangefall.Bench.Soak;

/// <summary>Plays battle after battle with menus between them, and sees whether anything piles up.</summary>
internal static class LeakSoak
{
    private const int FirstBattles = 10;
    private const int MenusBetween = 3;
    private const float PlaySeconds = 30;

    private static readonly PlayLevelType[] _modes =
        [PlayLevelType.NormalLevel, PlayLevelType.TimeLevel, PlayLevelType.SkeetLevel];

    // Held weakly, so an object that was destroyed still counts for as long as anything refers to it.
    private static readonly ConditionalWeakTable<object, object?> _seen = [];

    /// <returns>How much the live objects or the heap have grown since the tenth battle, whichever grew more.</returns>
    public static double Measure(int battles)
    {
        var (random, faults) = (new Random(1), new Faults());
        using var game = TestGame.Start(configure: faults.Watch);
        Saves.MakeRich(game, random);
        var (way, first) = (new WayHome(game, random), (Objects: 0.0, Heap: 0.0));
        WindowManager.Instance.WindowClosed += _ => NoteObjects();
        for (var battle = 1; battle <= battles; battle++)
        {
            Play(game, battle);
            way.Go();
            for (var i = 0; i < MenusBetween; i++)
            {
                var menus = MemoryBench.Menus;
                WindowManager.Instance.OpenWindow(menus[(battle * MenusBetween + i) % menus.Length]);
                way.Go();
            }

            first = battle == FirstBattles ? Weigh(game) : first;
        }

        var last = Weigh(game);
        faults.Print("leak");
        Report.Figure("leak_objects_ratio", last.Objects / first.Objects);
        Report.Figure("leak_heap_ratio", last.Heap / first.Heap);
        return Math.Max(last.Objects / first.Objects, last.Heap / first.Heap);
    }

    // Every other battle is then lost and ends on its result; the rest are left from the pause page.
    private static void Play(TestGame game, int battle)
    {
        game.StartMode(_modes[battle % _modes.Length]);
        var (player, end) = (new ScriptedPlayer(battle), Time.RealNow + PlaySeconds);
        game.PlayUntil(player, () => IsOver() || (Time.RealNow > end && State() == GameState.Running));
        if (battle % 2 == 0)
        {
            game.RunUntil(() => State() != GameState.Running, within: 300);
        }

        static GameState State() => GameController.Instance.State;

        static bool IsOver() => State() == GameState.Finishing;
    }

    private static (double Objects, double Heap) Weigh(TestGame game)
    {
        const float SecondsToComeToRest = 10;
        game.Run(SecondsToComeToRest);
        NoteObjects();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        return (_seen.Count(), heap);
    }

    private static void NoteObjects()
    {
        var nodes = SceneLoader.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());
        foreach (var found in nodes.SelectMany(node => node.Components.Append<object>(node)))
        {
            _seen.TryAdd(found, null);
        }
    }
}
