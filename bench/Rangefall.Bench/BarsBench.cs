using System.Diagnostics;
using Rangefall.Desktop;
using Rangefall.Testing;
using Raylib_cs;

namespace Rangefall.Bench;

/// <summary>
/// Measures what the bars of a landscape window add to a frame of the home screen: the same screen, as tall, in a
/// window that leaves no bars and in one that does, by turns, so that whatever else the machine does hits both.
/// </summary>
internal static class BarsBench
{
    private const int Rounds = 40;
    private const int FramesInRound = 20;
    private const int FramesToSettle = 4;

    private static readonly PixelSize _portrait = new(608, 1080);
    private static readonly PixelSize _landscape = new(1920, 1080);

    public static void Run()
    {
        using var rig = new Rig();
        using var game = rig.StartAtHome();

        List<double> portrait = [], landscape = [];
        for (var round = 0; round < Rounds; round++)
        {
            portrait.AddRange(TimeRound(rig, game, _portrait));
            landscape.AddRange(TimeRound(rig, game, _landscape));
        }

        Report.Figure("bars_frame_ratio", Median(landscape) / Median(portrait));
    }

    private static IEnumerable<double> TimeRound(Rig rig, TestGame game, PixelSize window)
    {
        Raylib.SetWindowSize(window.Width, window.Height);
        rig.Step(game, FramesToSettle);
        for (var i = 0; i < FramesInRound; i++)
        {
            var start = Stopwatch.GetTimestamp();
            rig.Step(game);
            yield return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
