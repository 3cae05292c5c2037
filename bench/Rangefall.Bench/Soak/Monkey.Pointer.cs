/*
 * Holds the monkey's moves by pointer: taps, shots at signs, drags, the wheel and spells of
 * scripted fighting. The moves that need a target collect names with screen points and let Choose
 * favour the least pressed; when it returns null, the move does nothing. Input is reported first
 * and Step then runs the frames that take it in.
 */
using Rangefall.Foundation.Windows;
using Rangefall.Menus.Home;
using Rangefall.Testing;

namespace Rangefall.Bench.Soak;

internal sealed partial class Monkey
{
    /// <summary>
    /// Counts by name, kept when the game starts again, so the search goes on where it was.
    /// </summary>
    private readonly Dictionary<string, int> _presses = [];
    /// <summary>
    /// Made by the first fight and kept for later ones, until StartAgain drops it.
    /// </summary>
    private ScriptedPlayer? _player;

    private void PressControl()
    {
        if (ChooseControl() is { } point)
        {
            Tap(point);
            for (var more = random.OneIn(4) ? random.Next(1, 4) : 0; more > 0; more--)
            {
                Note("again");
                Step(random.Next(10));
                Tap(point);
            }
        }
    }

    // Both lie within the time that a window takes to load.
    private void PressTwoControls()
    {
        // Both points are chosen before the first tap, so the second tap lands even if its control
        // has gone by then.
        if (ChooseControl() is { } first && ChooseControl() is { } second)
        {
            Tap(first);
            Step(random.Next(5));
            Tap(second);
        }
    }

    private void ShootSign() => Shoot<HitButtonController>();

    private void ShootMode() => Shoot<StartGameButton>();

    private void Shoot<TSign>()
        where TSign : HitButtonController
    {
        var signs = (WindowManager.Instance.GetWindowBy(WindowIds.Start)?.Roots ?? [])
            .SelectMany(root => root.SelfAndDescendants())
            .Select(node => node.Get<TSign>())
            .Where(sign => sign is { IsActive: true })
            .Select(sign => (sign!.Node.Name, Camera.Main.WorldToScreen(sign.HitController.Node.Position).XY));
        // A sign counts only if the pointer would meet a touch pad at its point, not something
        // lying over it.
        if (Choose([.. signs.Where(sign => Pointer.NodeAt(sign.XY)?.Get<TouchPad>() is not null)]) is { } point)
        {
            Tap(point);
        }
    }

    private void TapAnywhere()
    {
        Note("tap");
        Tap(random.PointIn(Screen.Rect));
    }

    // Some drags leave the screen, and some meet a key on the way.
    private void Drag()
    {
        Note("drag");
        var from = random.PointIn(Screen.Rect);
        // The draw is taken from the centre, so a drag spans up to half the screen each way: with
        // a width of 1000, from 900 and a draw of 950, it ends at 1350.
        var to = from + random.PointIn(Screen.Rect) - Screen.Center;
        Input.ReportPointer(PointerAction.Press, from);
        for (int frame = 0, frames = random.Next(2, 40); frame < frames; frame++)
        {
            Step();
            // The fraction stays below 1, so the release covers the last stretch.
            Input.ReportPointer(PointerAction.Move, Vector2.Lerp(from, to, (float)frame / frames));
            if (random.OneIn(100))
            {
                // The pointer is still held down during this move.
                random.Pick([PressKey, Escape, LookAway])();
            }
        }

        Input.ReportPointer(PointerAction.Release, to);
        Step();
    }

    private void TurnWheel()
    {
        Input.ReportPointer(PointerAction.Move, random.PointIn(Screen.Rect));
        Input.ReportWheel(random.Next(-12, 8));
        Step();
    }

    // Random shots alone would never see a fever, a pack or a later level.
    private void Fight()
    {
        Note("fight");
        _player ??= new ScriptedPlayer(random.Next());
        for (var frames = random.Next(30, 240); frames > 0; frames--)
        {
            _player.Act();
            Step();
        }
    }

    private void Tap(Vector2 point)
    {
        Input.ReportPointer(PointerAction.Press, point);
        // Zero frames put press and release into the same frame.
        Step(random.Next(3));
        Input.ReportPointer(PointerAction.Release, point);
        Step();
    }

    private Vector2? ChooseControl() =>
        Choose([.. Controls.InReach(game).Select(control => (Controls.NameOf(control), Controls.PlaceOf(control)))]);

    /// <summary>What was pressed least is likeliest, which leads past the close buttons into every corner.</summary>
    private Vector2? Choose(List<(string Name, Vector2 Point)> choices)
    {
        if (choices is [])
        {
            return null;
        }

        // A name never pressed weighs 1 and one pressed three times 1/4, so the first is four
        // times as likely.
        var (name, point) = random.Pick(choices, choice => 1.0 / (1 + _presses.GetValueOrDefault(choice.Name)));
        _presses[name] = _presses.GetValueOrDefault(name) + 1;
        Note(name);
        return point;
    }
}
