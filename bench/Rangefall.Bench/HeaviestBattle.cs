using Rangefall.Data.Tables;
using Rangefall.Desktop.Graphics;
using Rangefall.Game.Flow;
using Rangefall.Game.Levels;
using Rangefall.Game.Models;
using Rangefall.Game.Targets;
using Rangefall.Testing;

namespace Rangefall.Bench;

/// <summary>
/// The most that play can show: a late level at a long streak's heat, in endless fever, with the fastest gun, and a
/// player who shoots only while the air is crowded, so that it stays so.
/// </summary>
internal sealed class HeaviestBattle
{
    // Fewer in the air than this, and the player waits for the next throws.
    private const int Crowd = 8;

    // Thirty levels past the table's last: each wave throws up to thirty more, of the most varied drop box.
    private const int Level = 60;

    // Ten times a fever's full heat, as a long streak of hits brings: the waves come sooner and fuller.
    private const int Heat = 150;

    private const int FastestGun = 1111;
    private const int Reserve = 999;

    private readonly FirstSights _sights = new();
    private bool _isSwitching;
    private readonly List<FrameCounts> _counts = [];
    private static readonly Predicate<HittedController> _isGone = static target => target.Node.IsDestroyed;
    private readonly List<HittedController> _shown = [];
    private readonly ScriptedPlayer _player = new(seed: 1) { TakesOfferedGuns = false, HoldsFire = IsThin };

    public HeaviestBattle(TestGame game, string background)
    {
        game.Save.MyRecordData.CurrentSceneMapName = background;
        game.Equip(FastestGun);
        game.StartMode();
        var level = LevelController.Instance!.CurrentLevel;
        while (level.CurrentLevel < Level)
        {
            level.GoNextLevel();
        }

        level.Reborn();
        ItemGenerator.Instance.OnItemGenerated += _shown.Add;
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

    /// <summary>Plays the next frame, and keeps the player alive, armed and in fever.</summary>
    /// <remarks>The hearts shown stop at the most a player has, however many more a crowd's landings take.</remarks>
    public void Act()
    {
        var (player, fever) = (GameController.Instance.PlayerModel, LevelController.Instance!.FeverModel);
        player.CurrentAttribute[PlayerAttribute.Hp] = Reserve;
        player.CurrentAttribute[PlayerAttribute.AmmunitionCount] = Reserve;
        while (fever.State != FeverModel.FeverState.Fever)
        {
            fever.AddCombo(2);
        }

        if (fever.ComboCount < Heat)
        {
            fever.AddCombo(Heat - fever.ComboCount);
        }

        _shown.RemoveAll(_isGone);
        _player.Act();
    }

    private static bool IsThin() => ItemGenerator.Instance.ItemSet.Count < Crowd;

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
