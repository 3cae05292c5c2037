namespace Rangefall.Engine.Ui;

/// <summary>A control that acts when the pointer goes down and up on it, or when its key is pressed.</summary>
public class Button : Control
{
    private const float Stiffness = 900;
    private const float Damping = 24;
    private const float SpringStep = 1f / 120;

    private static readonly List<Button> _active = [];

    private float _speed;
    private bool _isHeld;

    public event Action? Clicked;

    /// <summary>
    /// Raised before <see cref="Clicked"/> and never cleared: for what belongs to the look, like a sound.
    /// </summary>
    public event Action? Clicking;

    /// <summary>For a look that goes beyond <see cref="Style"/>, such as another sprite while disabled.</summary>
    public event Action<ButtonState>? StateChanged;

    public ButtonState State { get; private set; }

    public ButtonStyle Style { get; set; } = ButtonStyle.Springy;

    /// <summary>A key that presses the button. Of several buttons with one key, only the topmost gets it.</summary>
    public Key? Key { get; set; }

    /// <summary>Forgets everyone who listens to <see cref="Clicked"/>.</summary>
    public void ClearClicked() => Clicked = null;

    /// <summary>Clicks the button if the player could, and says whether that was so.</summary>
    public bool Press()
    {
        if (!IsWithinReach)
        {
            return false;
        }

        Click();
        return true;
    }

    internal static void PressShortcuts()
    {
        foreach (var key in Input.IsTyping ? [] : Input.Keys)
        {
            Button? topmost = null;
            foreach (var button in _active)
            {
                if (button.Key == key && button.IsWithinReach
                    && topmost?.Node.Canvas!.IsOver(button.Node.Canvas!) != true)
                {
                    topmost = button;
                }
            }

            topmost?.Click();
        }
    }

    internal override void OnPointerDown(Vector2 point) => Hold(true);

    internal override void OnPointerUp(Vector2 point, bool isClick)
    {
        Hold(false);
        if (isClick)
        {
            Click();
        }
    }

    protected override void OnEnable()
    {
        _active.Add(this);
        (Node.Swell, _speed) = (1, 0);
        OnStateChanged();
    }

    protected override void OnDisable() => _active.Remove(this);

    protected override void OnFrame()
    {
        var scale = Style.Of(State).Scale;
        if (MathF.Abs(scale - Node.Swell) + MathF.Abs(_speed) < 0.001f)
        {
            (Node.Swell, _speed) = (scale, 0);
            return;
        }

        for (var left = Time.UnscaledDelta; left > 0; left -= SpringStep)
        {
            var step = MathF.Min(left, SpringStep);
            _speed += (Stiffness * (scale - Node.Swell) - Damping * _speed) * step;
            Node.Swell += _speed * step;
        }
    }

    /// <summary>What a kind of button does by itself, before its listeners hear of the click.</summary>
    private protected virtual void OnClick()
    {
    }

    private protected override void OnStateChanged()
    {
        var before = State;
        State = !IsInteractable ? ButtonState.Disabled
            : !IsHovered ? ButtonState.Normal
            : _isHeld ? ButtonState.Pressed : ButtonState.Hovered;
        Node?.Shade = Style.Of(State).Tint;
        if (State != before)
        {
            StateChanged?.Invoke(State);
        }
    }

    private void Hold(bool isHeld)
    {
        _isHeld = isHeld;
        OnStateChanged();
    }

    private void Click()
    {
        // A key, or a tap inside one frame, was never seen held down, and must bounce all the same.
        Node.Swell = Style.PressedScale;
        Clicking?.Invoke();
        OnClick();
        Clicked?.Invoke();
    }
}
