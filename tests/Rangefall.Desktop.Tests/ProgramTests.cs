/*
 * Runs the built game as a separate process and judges it by what a player would get: exit code,
 * output, errors, window and log. Each test has its own temporary folder, passed as the data
 * folder where a run needs one, and Dispose deletes it after the test's processes have ended. Runs
 * that must fail go through AssertRefuses; runs that open a window are polled with Patience, since
 * the game starts in its own time.
 */
namespace Rangefall.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("rangefall").FullName;

    private string[] OwnFolder => ["--data-dir", _folder];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Help_explains_the_options()
    {
        using var game = new GameProcess(["--help"]);
        var (code, output, _) = game.AwaitExit();

        Assert.Equal(0, code);
        Assert.Contains("--data-dir", output);
        Assert.Contains("--seed", output);
    }

    /// <summary>
    /// The arguments are split at spaces, so '--seed many' reaches the game as two, and the reason
    /// must quote the word that is at fault.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "'--fullscreen'")]
    [InlineData("--seed many", "'many'")]
    [InlineData("--data-dir", "'--data-dir'")]
    public void A_bad_option_is_refused(string arguments, string reason) => AssertRefuses(reason, arguments.Split(' '));

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        // A plain file stands where a folder is needed, so nothing can be made below it.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");

        AssertRefuses("cannot be written", ["--data-dir", Path.Combine(file, "below")]);
    }

    [WindowFact]
    public void A_machine_without_a_display_or_without_OpenGL_is_told_so()
    {
        AssertRefuses("no display", OwnFolder, ("DISPLAY", null));
        AssertRefuses("OpenGL 3.3", OwnFolder, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    [WindowFact]
    public void The_game_opens_on_its_logo_over_the_meadow_at_the_quality_that_the_machine_holds()
    {
        using var game = new GameProcess(OwnFolder);
        var window = game.AwaitWindow();

        Patience.Until(() => ShowsLogoOverMeadow(XDisplay.Photograph(window)));

        // Here the processor draws, so a player who has never picked a quality starts at the one that it holds.
        Patience.Until(() => File.ReadAllText(Path.Combine(_folder, LogFile.Name)).Contains("Quality change 1"));
    }

    [WindowFact]
    public void The_game_has_its_data_folder_to_itself_until_a_signal_ends_it_in_good_order()
    {
        // The second signal's game starts on the same folder, so the first must have let go of it
        // by its end.
        foreach (var signal in new[] { "TERM", "HUP" })
        {
            using var game = new GameProcess([.. OwnFolder, "--seed", "7"]);
            game.AwaitWindow();
            AssertRefuses("already running", OwnFolder);

            XDisplay.Signal(game.Id, signal);

            Assert.Equal((0, "", ""), game.AwaitExit());
            var log = File.ReadAllText(Path.Combine(_folder, LogFile.Name));
            Assert.Contains("seed 7", log);
            Assert.Contains("Closing", log);
            Assert.DoesNotContain($" {LogSeverity.Error} ", log);
        }
    }

    private static bool ShowsLogoOverMeadow(Texture photo)
    {
        // The share of a band of the picture, counted from its top, that is of some colour.
        float Share(float from, float to, Func<Color32, bool> isWanted) =>
            photo.Share(new Rect(0, (1 - to) * photo.Height, photo.Width, (to - from) * photo.Height), isWanted);

        // Bands count from the top while Rect counts from the bottom: 0 to 0.35 becomes a Rect
        // that starts at 0.65 of the height.
        var sky = Share(0, 0.5f, pixel => pixel.B > 200 && pixel.B > pixel.R + 60);
        var goldenLetters = Share(0, 0.35f, pixel => pixel is { R: > 230, G: > 160, B: < 110 });
        var grass = Share(0.7f, 1, pixel => pixel.G > pixel.R + 20 && pixel.G > pixel.B + 40);
        return sky > 0.4f && goldenLetters > 0.015f && grass > 0.3f && photo.CountColors() > 5000;
    }

    private static void AssertRefuses(string reason, string[] arguments, params (string, string?)[] environment)
    {
        using var game = new GameProcess(arguments, environment);
        var (code, _, errors) = game.AwaitExit();

        Assert.Equal(1, code);
        // Trim drops the last line's end, so Split gives one item just when the errors are a
        // single line.
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
