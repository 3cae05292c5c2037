namespace Rangefall.Engine.Ui;

public partial class ScrollView
{
    // Rates are per second, of exponential decay.
    private const float CoastRate = 2.5f;
    private const float BrakeRate = 30;
    private const float GlideRate = 14;
    private const float SpeedSmoothingRate = 20;
    private const float RestingSpeed = 10;
    private const float TopSpeed = 6000;
    private const float WheelStep = 110;
    private const float WheelHoldSeconds = 0.18f;

    // The farthest that an end can be pulled, as a share of the view.
    private const float Give = 0.5f;

    private (float Offset, Vector2 Point)? _grip;
    private float? _goal;
    private float _goalHold;
    private float _speed;
    private float _movedTo;
    private float _lastFrameOffset;

    /// <summary>Where the content belongs while nothing moves it.</summary>
    private protected virtual float RestingOffset => WithinEnds(Offset);

    /// <summary>Glides to an offset.</summary>
    public void ScrollTo(float offset) => (_goal, _goalHold, _speed, _movedTo) = (WithinEnds(offset), 0, 0, Offset);

    /// <summary>Ends the coasting, as a finger on the content does.</summary>
    internal void Stop() => ScrollTo(RestingOffset);

    internal override void OnPointerDown(Vector2 point) =>
        (_grip, _goal, _speed) = ((Unstretched(Offset), Node.FromScreen(point) ?? default), null, 0);

    internal override void OnPointerMove(Vector2 point)
    {
        if (_grip is var (offset, start) && Node.FromScreen(point) is { } now)
        {
            MoveTo(Stretched(offset + Vector2.Dot(now - start, Forward)));
        }
    }

    internal override void OnPointerUp(Vector2 point, bool isClick)
    {
        if (_grip is not null)
        {
            _grip = null;
            OnThrown(Math.Clamp(_speed, -TopSpeed, TopSpeed));
        }
    }

    internal virtual void OnWheel(float notches)
    {
        var goal = Stretched(Unstretched(_goal ?? Offset) - notches * WheelStep);
        (_goal, _goalHold, _speed, _movedTo) = (goal, WheelHoldSeconds, 0, Offset);
    }

    protected override void OnDisable() => Halt();

    private protected virtual void OnThrown(float speed)
    {
        _speed = speed;
        if (Offset != WithinEnds(Offset) || speed == 0)
        {
            Stop();
        }
    }

    private static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    private void Halt() => (_grip, _goal, _speed) = (null, null, 0);

    private void Advance(float seconds)
    {
        // Code that moves the content wins over whatever was moving it.
        if (Offset != _movedTo)
        {
            Halt();
        }

        if (_grip is not null)
        {
            var speed = seconds > 0 ? (Offset - _lastFrameOffset) / seconds : _speed;
            _speed = float.Lerp(speed, _speed, Decay(SpeedSmoothingRate, seconds));
        }
        else if (_goal is { } goal)
        {
            Glide(goal, seconds);
        }
        else if (_speed != 0)
        {
            Coast(seconds);
        }
        else
        {
            MoveTo(RestingOffset);
        }

        _lastFrameOffset = Offset;
    }

    private void Glide(float goal, float seconds)
    {
        _goalHold -= seconds;
        goal = _goalHold > 0 ? goal : WithinEnds(goal);
        var hasArrived = MathF.Abs(goal - Offset) < 0.25f && _goalHold <= 0;
        MoveTo(hasArrived ? goal : float.Lerp(goal, Offset, Decay(GlideRate, seconds)));
        _goal = hasArrived ? null : goal;
    }

    private void Coast(float seconds)
    {
        var isPastEnd = Offset != WithinEnds(Offset);
        _speed *= Decay(isPastEnd ? BrakeRate : CoastRate, seconds);
        MoveTo(Offset + _speed * seconds);
        if (MathF.Abs(_speed) < (isPastEnd ? RestingSpeed * BrakeRate : RestingSpeed))
        {
            Stop();
        }
    }

    // Past an end the content follows less and less, like something on a rubber band.
    private float Stretched(float offset)
    {
        var (pull, limit) = (offset - WithinEnds(offset), MathF.Max(Length * Give, 1));
        return WithinEnds(offset) + pull / (1 + MathF.Abs(pull) / limit);
    }

    private float Unstretched(float offset)
    {
        var (stretch, limit) = (offset - WithinEnds(offset), MathF.Max(Length * Give, 1));
        return WithinEnds(offset) + stretch / MathF.Max(1 - MathF.Abs(stretch) / limit, 0.1f);
    }
}
