/*
 * Runs the game as a separate process, steers it with mouse and keys, and judges each step by
 * photos of the window. Await holds the test until a photo shows what the next click needs. The
 * first session earns some progress and quits, and the second must show the same gold. Last, the
 * save is loaded directly to check its numbers.
 */
namespace Rangefall.Desktop.Tests;

/// <summary>Plays the real program from outside, with nothing to go by but the pixels of its window.</summary>
public sealed class FirstEveningTests : IDisposable
{
    /// <summary>
    /// The areas are in window pixels with y counted upwards from the bottom.
    /// </summary>
    private static readonly Rect _sky = new(0, 480, Screen.Width, 480);
    private static readonly Rect _goldCounter = new(70, 1076, 100, 40);
    private static readonly Rect _shopButton = new(500, 1076, 110, 40);
    private static readonly Rect _counterLabels = new(40, 276, 560, 22);
    private static readonly Rect _resultCard = new(80, 300, 480, 300);

    private readonly TemporaryFolder _folder = new();
    private readonly Rehearsal _buttons = new();
    private string _window = "";

    private string DataFolder => _folder.PathOf("data");

    public void Dispose() => _folder.Dispose();

    [WindowFact]
    public void A_new_player_takes_the_gift_fights_a_battle_quits_and_finds_the_progress_again()
    {
        List<Vector2> digits;
        using (var game = Start())
        {
            // The counter before anything is earned, to compare with later.
            var none = GoldDigits();
            Click("LoginGift");
            // Leaving home is checked as well as the green button, so the click waits until the
            // dialog is really up.
            Await(photo => !IsHome(photo) && _buttons.ShowsGreen(photo, "Rwd_receive"));
            Click("Rwd_receive");
            Await(IsHome);

            Click("Classic");
            FollowTheGuideUntilTheResult();
            Click("BU_home");
            Await(IsHome);

            Click("Settings");
            Await(photo => !IsHome(photo));
            XDisplay.Do("key Escape");
            Await(IsHome);
            digits = GoldDigits();
            Assert.NotEqual(none, digits);

            // The key that closed the settings opens the exit dialog when pressed at home.
            XDisplay.Do("key Escape");
            Await(photo => !IsHome(photo) && _buttons.ShowsGreen(photo, "Exit_Dialog_ExitButton"));
            Click("Exit_Dialog_ExitButton");
            Assert.Equal((0, "", ""), game.AwaitExit());
            // The spaces make the severity match only as a word of its own.
            Assert.DoesNotContain($" {LogSeverity.Error} ", File.ReadAllText(Path.Combine(DataFolder, LogFile.Name)));
        }

        using (Start())
        {
            Assert.Equal(digits, GoldDigits());
        }

        // The data folder is opened here only after the second process has been disposed of.
        using var saved = TestGame.Start(storage: new DiskStorage(DataFolder));
        Assert.InRange(saved.Gold, 200, 1000);
        Assert.InRange(saved.Save.MyRecordData.HighestScore, 1, 1000);
    }

    private static bool IsSky(Color32 pixel) => pixel is { B: > 225, G: > 140, R: < 190 };

    private static bool IsCream(Color32 pixel) => pixel is { R: > 235, G: > 215, B: > 180 };

    /// <summary>
    /// All three areas must match, so a sky alone, such as the one in battle, is not taken for
    /// home.
    /// </summary>
    private static bool IsHome(Texture photo) =>
        photo.Share(_sky, IsSky) > 0.25f
        && photo.Share(_shopButton, pixel => pixel is { R: > 230, G: > 160, B: < 130 }) > 0.2f
        && photo.Share(_counterLabels, IsCream) > 0.3f;

    private GameProcess Start()
    {
        // Both sessions get the same data folder, which is how the second finds what the first
        // saved.
        var game = new GameProcess(["--data-dir", DataFolder, "--seed", "7"], ("LANG", "C"), ("LC_ALL", null));
        _window = game.AwaitWindow();
        // The window is brought to the exact screen size, because Sees rejects a photo of any
        // other size.
        XDisplay.Do($"windowsize --sync {_window} {Screen.Width} {Screen.Height} windowfocus --sync {_window}");
        Await(IsHome);
        return game;
    }

    // The guide darkens all but a spot of sky round its target. Once it is over, the player lets everything fall.
    private void FollowTheGuideUntilTheResult() => Await(photo =>
    {
        // The result is looked for first, so that nothing more is clicked once it is up.
        if (_buttons.ShowsGreen(photo, "BU_restart") && photo.Share(_resultCard, IsCream) > 0.4f)
        {
            return true;
        }

        // The upper bound rules out an open sky and the lower one small specks, which leaves the
        // spot round the guide's target.
        if (photo.Find(_sky, IsSky) is { Count: > 3000 and < 25000 } spot)
        {
            // The mean of the spot's pixels is its middle: (100, 600) and (120, 620) give (110,
            // 610).
            Click(spot.Aggregate(Vector2.Add) / spot.Count);
        }

        // Answering false after a click keeps Await taking photos until the result appears.
        return false;
    });

    /// <summary>
    /// The digits are not read as a number. The places of the pure white pixels stand for them, so
    /// equal lists mean the same drawing.
    /// </summary>
    private List<Vector2> GoldDigits() =>
        XDisplay.Photograph(_window).Find(_goldCounter, pixel => pixel is { R: 255, G: 255, B: 255 });

    // What is seen twice in a row has finished springing into place.
    private void Await(Func<Texture, bool> isSeen) => Patience.Until(() => Sees(isSeen) && Sees(isSeen));

    private bool Sees(Func<Texture, bool> isSeen)
    {
        // The pause sets the two matching photos that Await asks for at least half a second apart.
        Thread.Sleep(500);
        return XDisplay.Photograph(_window) is { Width: Screen.Width, Height: Screen.Height } photo && isSeen(photo);
    }

    private void Click(string button) => Click(_buttons.PlaceOf(button));

    /// <summary>
    /// The mouse command counts y from the top, so it is turned over: a y of 100 becomes
    /// Screen.Height - 100.
    /// </summary>
    private void Click(Vector2 point) =>
        XDisplay.Do($"mousemove --window {_window} {(int)point.X} {Screen.Height - (int)point.Y} click 1");
}
