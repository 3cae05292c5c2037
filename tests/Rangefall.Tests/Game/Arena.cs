/*
 * Sets up a battle for other tests and gives them short ways to throw, destroy and count targets.
 * The constructor starts the game, swaps the wave table, registers bare scenes, subscribes to
 * events and thrown targets, and only then enters the mode, so nothing from the first battle is
 * missed. The static members read the singletons of the running game, so they are meant for use
 * while an Arena is alive. Time moves only when a method steps or runs the game, which most of the
 * helpers here do themselves.
 */
using Rangefall.Art.Music;
using Rangefall.BattleView;
using Rangefall.BattleView.Feedback;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Sound;
using Rangefall.Foundation.Windows;
using Rangefall.Game;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;
using Rangefall.Game.Targets;

namespace Rangefall.Tests.Game;

/// <summary>
/// A running battle in the real game, with waves of the test's choosing and no pages to get in the way.
/// </summary>
internal sealed class Arena : IDisposable
{
    public const int Melon = 101;
    public const int Bomb = 150;

    /// <summary>A level in which nothing is thrown.</summary>
    public const string NoWaves = "1,1,KillFinish,0,3,0,0,500,1,1 \n 1,2,KillFinish,600000,3,0,0,500,1,1";

    /// <summary>
    /// Rows passed to the constructor must follow this column order. In NoWaves both item counts
    /// are 0, and the second row waits 600000 ms, so ten minutes pass before it is due.
    /// </summary>
    private const string WaveHeader =
        "LevelId,WaveId,StartTiming,WaitTimeMs,Position,ItemCount,ItemRandomCount,GenerateIntervalMs,MinBurst,MaxBurst";

    /// <summary>
    /// Grows over all battles of the arena and is not cleared by Enter, so Sent returns events from
    /// earlier battles as well.
    /// </summary>
    private readonly List<(GlobalEvent Id, GlobalEventArgs Args)> _events = [];

    /// <param name="waves">Rows of the wave table; without any, the game's own.</param>
    public Arena(string? waves = NoWaves, PlayLevelType mode = PlayLevelType.NormalLevel, int seed = 1)
    {
        Game = TestGame.Start(seed);
        Game.Save.MyHintManager.FirstHintGuide = false;
        if (waves is not null)
        {
            // Must happen before Enter, so that the level starts with the test's rows.
            TemplateDataManager.WaveDataManager.OnCsvRead(CsvFile.Parse("Waves.csv", $"{WaveHeader}\n{waves}"));
        }

        // A scene without roots still loads, so these windows are listed as open but put nothing
        // on the screen.
        SceneLoader.Register(WindowIds.Start, () => []);
        SceneLoader.Register(WindowIds.BattleUI, () => []);
        SceneLoader.Register(WindowIds.SkillSelectUI, () => []);
        SceneLoader.Register(WindowIds.BattleMode2, TimedScene);
        SceneLoader.Register(WindowIds.BattleMode3, SkeetScene);
        GlobalNofitier.Instance.OnEvent += (id, args) => _events.Add((id, args));
        Spawner.OnItemGenerated += Thrown.Add;
        Enter(mode);
    }

    public static GameController Controller => GameController.Instance;

    public static PlayerModel Player => Controller.PlayerModel;

    public static ItemGenerator Spawner => ItemGenerator.Instance;

    /// <summary>
    /// Needs a level that has been entered; the concrete type depends on the mode.
    /// </summary>
    public static NormalLevelModel Level => LevelController.Instance!.CurrentLevel;

    public TestGame Game { get; }

    /// <summary>Every target that the waves have thrown.</summary>
    public List<HittedController> Thrown { get; } = [];

    public static void Send(GlobalEvent e, int arg0 = 0) => GlobalNofitier.Instance.Send(e, new(arg0));

    /// <summary>Has thrown targets hang in the air from now on.</summary>
    public static void Hover() => Spawner.ItemGeneratePosVelDelegate = (body, _) =>
        (body.UsesGravity, body.Node.Position) = (false, new Vector3(0, 5, Spawner.ItemGenerateZ));

    /// <summary>
    /// One hit may not be enough, so it strikes until the target is destroyed. Pass only targets
    /// that damage can destroy, or the loop does not end; SmashAll filters by MaxHp for that.
    /// </summary>
    public static void Smash(HittedController target)
    {
        while (!target.IsDestroy)
        {
            target.Damage(1000, target.Node.Position);
        }
    }

    /// <summary>
    /// Windows are closed before the start event, so a battle can follow another one or a page left
    /// open. Returns once the state is Running.
    /// </summary>
    public void Enter(PlayLevelType mode)
    {
        Game.Settle();
        WindowManager.Instance.CloseAllWindow();
        Send(GlobalEvent.GameLevelStartEvent, (int)mode);
        AwaitPlay();
    }

    public void AwaitPlay() => Game.RunUntil(() => Controller.State == GameState.Running);

    public List<GlobalEventArgs> Sent(GlobalEvent e) =>
        [.. _events.Where(sent => sent.Id == e).Select(sent => sent.Args)];

    /// <summary>Throws a target from the bottom left, and lets it have its first frame.</summary>
    public HittedController Throw(int id = Melon, Action<HittedController>? prepare = null)
    {
        var target = Spawner.GenerateOneItemById(id, "3")!;
        // Runs before the target's first frame, so changes made here are in place when it starts.
        prepare?.Invoke(target);
        Game.Step();
        return target;
    }

    /// <summary>Destroys that many melons at once, and waits for their combo to end.</summary>
    public void Combo(int kills)
    {
        // ToList completes all the throws, which take a frame each, before the first Smash. The
        // kills then fall into one frame and count as one combo.
        Enumerable.Range(0, kills).Select(_ => Throw()).ToList().ForEach(Smash);
        Game.Run(0.5f);
    }

    /// <summary>Destroys whatever is in the air, bombs excepted.</summary>
    public void SmashAll()
    {
        Game.Step();
        // ToList copies the matches, so the set can lose targets while they are being destroyed.
        Spawner.ItemSet.Where(target => target is { MaxHp: > 0 } and not BombItemController).ToList().ForEach(Smash);
    }

    public void Dispose() => Game.Dispose();

    private static Node[] TimedScene()
    {
        var driver = new TimeModeLevelController();
        // Building the scene comes first, because the music source is attached to the node that
        // the driver then sits on.
        var roots = Scene(WindowIds.BattleMode2, driver);
        driver.Node.With(SoundSetup.Source(Soundtrack.Combo, loop: true));
        return roots;
    }

    /// <summary>
    /// Adds five throwing points named "1" to "5", turned to throw upwards from a depth of 20.
    /// Speed 5 is what the skeet test expects of the first stage's clays.
    /// </summary>
    private static Node[] SkeetScene() =>
    [
        .. Scene(WindowIds.BattleMode3, new LevelController { LevelType = PlayLevelType.SkeetLevel }),
        .. "12345".Select(name => new Node($"{name}") { Tag = Tags.ItemGeneratePoint }.At(0, 0, 20).Turned(-90, 0, 0)
            .With(new ItemGenerateInfo { Speed = 5, MaxSpeed = 40 })),
    ];

    private static Node[] Scene(string id, LevelController driver) =>
        BattleScene.Build(id, new HeartlessView(), driver, new BattleScene.Parts { Emotion = FeedbackParts.Bubble() });

    private sealed class HeartlessView : GameViewController
    {
        protected override bool HasHitPoints => false;
    }
}
