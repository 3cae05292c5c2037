using Rangefall.BattleView.Hints;
using Rangefall.BattleView.SkillPicks;
using Rangefall.Foundation.Windows;
using Rangefall.Game.Flow;

namespace Rangefall.Testing;

/// <summary>
/// Plays a battle of any mode as a practised person does: by pointer and keys, late and a little off.
/// </summary>
/// <remarks>It leaves the pause, revive and result pages to its driver, and does not outlive a restart.</remarks>
public sealed partial class ScriptedPlayer(int seed)
{
    private const float ReadingSeconds = 0.7f;

    private readonly Random _random = new(seed);
    private Vector2 _pointer = Screen.Center;
    private bool _isDown;
    private float _busyUntil;
    private float _readUntil = float.PositiveInfinity;
    private bool _hasChosenSkill;

    /// <summary>Whether the gun from a gun pack is taken. Without it, a score is that of the equipped gun.</summary>
    public bool TakesOfferedGuns { get; init; } = true;

    /// <summary>Whether the player only watches the battle for now, as if it had looked away.</summary>
    public Func<bool> HoldsFire { get; init; } = static () => false;

    private static float Now => Time.RealNow;

    private static GameController Game => GameController.Instance;

    /// <summary>Looks at the game and reports the input for its next frame. Call it once before each frame.</summary>
    public void Act()
    {
        if (Game.State == GameState.Running && Game.ViewWrapper.CurrentGun is { } gun && !HoldsFire())
        {
            _readUntil = float.PositiveInfinity;
            Fight(gun);
            return;
        }

        _target = null;
        Release();
        if (Game.State == GameState.GuidePause && HasRead())
        {
            Click(HintController.Instance.HintHand.Position.XY - HintController.Offset);
        }
        else if (Game.State == GameState.Pause && SkillPick() is { OkButton.IsEnabled: true } pick && HasRead())
        {
            TakeSkill(pick);
        }
    }

    private static PlayerSkillSelectViewController? SkillPick() =>
        WindowManager.Instance.GetWindowBy(WindowIds.SkillSelectUI) is { Roots: [var root, ..] }
            ? root.Get<PlayerSkillSelectViewController>()
            : null;

    private void TakeSkill(PlayerSkillSelectViewController pick)
    {
        var offer = pick.ButtonList[_random.Next(pick.ButtonList.Count)].Toggle;
        var control = _hasChosenSkill || !offer.IsActive ? (Control)pick.OkButton : offer;
        _hasChosenSkill = control == offer;
        Click(control.Node.ScreenRect.Center);
    }

    /// <summary>True once each time that what holds the game up has been looked at for long enough.</summary>
    private bool HasRead()
    {
        _readUntil = MathF.Min(_readUntil, Now + ReadingSeconds);
        if (Now < _readUntil)
        {
            return false;
        }

        _readUntil = float.PositiveInfinity;
        return true;
    }

    private void Click(Vector2 point)
    {
        MoveTo(point);
        Press();
        Release();
    }

    private void MoveTo(Vector2 point)
    {
        _pointer = Vector2.Clamp(point, Vector2.One, Screen.Size - Vector2.One);
        Input.ReportPointer(PointerAction.Move, _pointer);
    }

    private void Press()
    {
        (_isDown, _pressedAt) = (true, Now);
        Input.ReportPointer(PointerAction.Press, _pointer);
    }

    private void Release()
    {
        if (_isDown)
        {
            _isDown = false;
            Input.ReportPointer(PointerAction.Release, _pointer);
        }
    }

    private float About(float seconds) => seconds * (0.75f + 0.5f * _random.NextSingle());

    private Vector2 Scatter(float deviation)
    {
        var (sin, cos) = float.SinCosPi(2 * _random.NextSingle());
        return new Vector2(cos, sin) * deviation * MathF.Sqrt(-2 * MathF.Log(1 - _random.NextSingle()));
    }
}
