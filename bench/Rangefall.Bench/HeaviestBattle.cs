using Rangefall.Data.Tables;
using Rangefall.Desktop.Graphics;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;
using Rangefall.Game.Targets;
using Rangefall.Testing;

namespace Rangefall.Bench;

/// <summary>
/// The most that play can show: a late level of the most crowded composition, at a long streak's heat, in endless
/// fever and slow motion, with the fastest gun, and a player who shoots only what is about to land and the last few
/// that hold up a wave, so that the air stays full and the waves keep coming.
/// </summary>
/// <remarks>
/// Throws alone cannot keep the air this full: even the fastest wave flies its targets for only three seconds. The ice
/// grenade slows them, while the throws keep their pace.
/// </remarks>
internal sealed class HeaviestBattle
{
    // Two hundred and seventy levels past the table's last: each wave throws up to that many more.
    private const int Level = 300;

    // The composition that starts with two waves of full bursts, which are thrown the fastest.
    private const int MostCrowded = 29;

    // Ten times a fever's full heat, as a long streak of hits brings: the waves come sooner and fuller.
    private const int Heat = 150;

    // Seconds of flight left below which the player shoots a target, and the fewest that it lets stand in the way of a
    // wave that waits for a clear field.
    private const float Landing = 0.4f;
    private const int Stragglers = 3;

    // Real seconds without a throw after which the wave being thrown is over.
    private const float Thrown = 0.8f;

    // Real seconds that a grenade takes to burst, in which the player throws no other.
    private const float GrenadeFlight = 1.5f;

    private const int FastestGun = 1111;
    private const int IceGrenade = 2002;
    private const int Reserve = 999;

    private readonly FirstSights _sights = new();
    private bool _isSwitching;
    private readonly List<FrameCounts> _counts = [];
    private static readonly Predicate<HittedController> _isGone = static target => target.Node.IsDestroyed;
    private readonly List<HittedController> _shown = [];
    private readonly ScriptedPlayer _player;
    private float _thrownAt;
    private float _grenadeAt = float.NegativeInfinity;

    /// <summary>Goes to the battle as a player does, at the top quality and in sight, from the home screen.</summary>
    public HeaviestBattle(Rig rig, TestGame game, string background)
    {
        game.Save.MyRecordData.CurrentSceneMapName = background;
        game.Equip(FastestGun, IceGrenade);
        Screen.Quality = Quality.High;
        rig.InSight(() => game.StartMode());
        var level = LevelController.Instance!.CurrentLevel;
        while (level.CurrentLevel < Level)
        {
            level.GoNextLevel();
        }

        // Past the table's last row a level takes a composition at random, and a revive draws it again.
        do
        {
            level.Reborn();
        }
        while (level.GetNextWave(0)?.Data.LevelId != MostCrowded);

        _player = new(seed: 1) { TakesOfferedGuns = false, HoldsFire = () => !IsLanding() && !IsStraggling() };
        ItemGenerator.Instance.OnItemGenerated += Saw;
    }

    /// <summary>The live targets in each frame that was timed, and those that lay where they had landed too.</summary>
    public List<(int Live, int Shown)> Crowds { get; } = [];

    /// <summary>On average, what the renderer drew in the last frames timed at the highest quality.</summary>
    public FrameCounts MeanCounts(int frames = int.MaxValue)
    {
        var last = _counts.TakeLast(frames).ToList();
        return new FrameCounts(
            Meshes: (int)last.Average(frame => frame.Meshes),
            Triangles: (int)last.Average(frame => frame.Triangles),
            Quads: (int)last.Average(frame => frame.Quads),
            InterfaceQuads: (int)last.Average(frame => frame.InterfaceQuads),
            InterfacePixels: (int)last.Average(frame => frame.InterfacePixels),
            Calls: (int)last.Average(frame => frame.Calls),
            Passes: (int)Math.Round(last.Average(frame => frame.Passes)),
            Compiled: 0);
    }

    /// <summary>The battle at a quality. The frame in which the quality changes, as no play does, is untimed.</summary>
    public TimedScene Scene(Rig rig, TestGame game, Quality quality = Quality.High) => new(
        () =>
        {
            _isSwitching = Screen.Quality != quality;
            Screen.Quality = quality;
            rig.Step(game, play: Act);
        },
        Judge);

    /// <summary>Forgets the crowds and counts so far.</summary>
    public void Forget()
    {
        Crowds.Clear();
        _counts.Clear();
    }

    /// <summary>Plays the next frame, and keeps the player alive, armed, in fever and in slow motion.</summary>
    /// <remarks>The hearts shown stop at the most a player has, however many more a crowd's landings take.</remarks>
    public void Act()
    {
        var (player, fever) = (GameController.Instance.PlayerModel, LevelController.Instance!.FeverModel);
        player.CurrentAttribute[PlayerAttribute.Hp] = Reserve;
        player.CurrentAttribute[PlayerAttribute.AmmunitionCount] = Reserve;
        player.CurrentAttribute[PlayerAttribute.GrenadeCount] = Reserve;
        while (fever.State != FeverModel.FeverState.Fever)
        {
            fever.AddCombo(2);
        }

        if (fever.ComboCount < Heat)
        {
            fever.AddCombo(Heat - fever.ComboCount);
        }

        var game = GameController.Instance;
        if (game is { State: GameState.Running, TimeScaleType: TimeScaleType.None }
            && Time.RealNow - _grenadeAt > GrenadeFlight)
        {
            _grenadeAt = Time.RealNow;
            game.MyGameViewer!.OnThrowGrenade();
        }

        _shown.RemoveAll(_isGone);
        _player.Act();
    }

    private void Saw(HittedController target)
    {
        _thrownAt = Time.RealNow;
        _shown.Add(target);
    }

    private static bool IsLanding()
    {
        var targets = ItemGenerator.Instance.ItemSet;
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i] is { IsDestroy: false, CanDamage: true, Body: not null } target
                && target is not BombItemController && ScriptedPlayer.SecondsLeft(target) < Landing)
            {
                return true;
            }
        }

        return false;
    }

    // The next wave waits for a clear field, and only a few targets stand in its way.
    private bool IsStraggling()
    {
        var level = LevelController.Instance!.CurrentLevel;
        return ItemGenerator.Instance.ItemSet.Count <= Stragglers && Time.RealNow - _thrownAt > Thrown
            && level.GetNextWave(level.CurrentWave) is null or { Data.StartTiming: WaveTemplateData.Timing.KillFinish };
    }

    // Behind the skill pick and the pause page the battle stands still, and so do its throws.
    private FrameKind Judge()
    {
        var isNew = _sights.SawNew();
        if (_isSwitching || GameController.Instance.State != GameState.Running)
        {
            return FrameKind.Untimed;
        }

        if (isNew)
        {
            return FrameKind.FirstSight;
        }

        Crowds.Add((ItemGenerator.Instance.ItemSet.Count, _shown.Count));
        if (Screen.Quality == Quality.High)
        {
            _counts.Add(DrawCounts.Last);
        }

        return FrameKind.Timed;
    }
}
