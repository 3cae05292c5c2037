using Rangefall.BattleView.Backgrounds;
using Rangefall.Desktop.Graphics;
using Rangefall.Game.Levels;

namespace Rangefall.Bench;

/// <summary>
/// Measures the real game's heaviest battle in the real window, after a warm-up, beside a peer scene that draws as
/// much straight with Raylib; and first the heaviest battle in each scenery, to find the costliest.
/// </summary>
internal static class BattleBench
{
    private const int WarmUpFrames = 600;
    private const int TimedFrames = 1800;
    private const int SceneryFrames = 480;
    private const int CountedFrames = 900;
    private const int CountsFollowed = 60;
    private const int FramesToComeToRest = 480;
    private const int IdleFrames = 120;

    private static readonly (string Name, string Scene)[] _sceneries =
    [
        ("meadow", BackgroundScenes.Meadow), ("harbour", BackgroundScenes.Harbour), ("canyon", BackgroundScenes.Canyon),
    ];

    public static void Run()
    {
        using var rig = new Rig();
        using var game = rig.StartGame();

        // Every scenery's first battle is the first sight of its things, and each battle warms up before it is timed.
        List<double> firstSights = [];
        var costliest = _sceneries.MaxBy(scenery =>
        {
            var battle = new HeaviestBattle(rig, game, scenery.Scene);
            var scene = battle.Scene(rig, game);
            firstSights.AddRange(rig.WarmUp(scene, WarmUpFrames));
            var ratio = rig.Time(SceneryFrames, scene)[0].Ratio;
            Report.Figure($"{scenery.Name}_frame_ratio", ratio);
            return ratio;
        });

        var heaviest = new HeaviestBattle(rig, game, costliest.Scene);
        var battle = heaviest.Scene(rig, game);
        firstSights.AddRange(rig.WarmUp(battle, WarmUpFrames));
        using var peer = new PeerScene(heaviest.MeanCounts());
        heaviest.Forget();

        // The peer and the lowest quality are timed in the same rounds, so all three meet the same crowd and load, and
        // between its frames the peer follows what the battle drew of late.
        var following = new TimedScene(peer.Draw, () => peer.Follow(heaviest.MeanCounts(CountsFollowed)));
        var times = rig.Time(TimedFrames, battle, following, heaviest.Scene(rig, game, Quality.Low));
        var (high, peerTimes, low) = (times[0], times[1], times[2]);
        ReportCounts(heaviest.MeanCounts());
        high.FirstSights.AddRange(firstSights);
        Report.Figure("battle_blank_frame_ms", high.BlankMedian);
        Report.Figure("peer_frame_ratio", peerTimes.Ratio);
        Report.AtMost("battle_frame_ratio", high.Ratio, Math.Min(14, 0.9 * peerTimes.Ratio), "0.9 x peer_frame_ratio");
        Report.AtMost("low_quality_frame_ratio", low.Ratio, 5);
        Report.AtMost("hitch_ratio", high.HitchRatio, 1.5);

        // The peer draws what the battle drew of late, so its own hitches are those of the crowd's rise and fall.
        Report.Figure("peer_hitch_ratio", peerTimes.HitchRatio);
        Report.AtMost("first_sight_ratio", high.FirstSightRatio, 3);
        ReportCrowds(heaviest);
        Screen.Quality = Quality.High;
        Report.AtMost("battle_bytes_per_frame", rig.BytesPerFrame(game, CountedFrames, heaviest.Act), 4096);

        LevelController.Instance!.IsEnabled = false;
        ItemGenerator.Instance.ClearUp();
        game.ReleasePointer();
        rig.Step(game, FramesToComeToRest);
        Report.AtMost("idle_bytes_per_frame", rig.BytesPerFrame(game, IdleFrames), 0);
    }

    private static void ReportCounts(FrameCounts counts)
    {
        Report.Figure("heavy_frame_meshes", counts.Meshes);
        Report.Figure("heavy_frame_triangles", counts.Triangles);
        Report.Figure("heavy_frame_particles", counts.Quads - counts.InterfaceQuads);
        Report.Figure("heavy_frame_interface_quads", counts.InterfaceQuads);
        Report.Figure("heavy_frame_interface_pixels", counts.InterfacePixels);
        Report.Figure("heavy_frame_draw_calls", counts.Calls);
        Report.Figure("heavy_frame_passes", counts.Passes);
    }

    private static void ReportCrowds(HeaviestBattle battle)
    {
        Report.AtLeast("live_targets_mean", battle.Crowds.Average(crowd => crowd.Live), 25);
        Report.Figure("live_targets_most", battle.Crowds.Max(crowd => crowd.Live));
        Report.Figure("shown_targets_mean", battle.Crowds.Average(crowd => crowd.Shown));
        Report.Figure("shown_targets_most", battle.Crowds.Max(crowd => crowd.Shown));
    }
}
