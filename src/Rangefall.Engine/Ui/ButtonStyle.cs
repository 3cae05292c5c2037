namespace Rangefall.Engine.Ui;

/// <summary>What a button is going through, as far as its look is concerned.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// How a button, with all that is on it, swells and darkens in each state. Only the picture changes, so the node's own
/// scale and tint stay free for animations, and the button never shrinks away from under the pointer.
/// </summary>
public sealed record ButtonStyle
{
    public static ButtonStyle Springy { get; } = new();

    /// <summary>For a button that should not look like one, such as a dimmer that closes its window.</summary>
    public static ButtonStyle Still { get; } =
        new() { HoveredScale = 1, PressedScale = 1, PressedTint = Color.White, DisabledTint = Color.White };

    public float HoveredScale { get; init; } = 1.04f;

    public float PressedScale { get; init; } = 0.93f;

    public Color PressedTint { get; init; } = new(0.88f, 0.88f, 0.92f);

    public Color DisabledTint { get; init; } = new(0.62f, 0.62f, 0.7f);

    internal (float Scale, Color Tint) Of(ButtonState state) => state switch
    {
        ButtonState.Hovered => (HoveredScale, Color.White),
        ButtonState.Pressed => (PressedScale, PressedTint),
        ButtonState.Disabled => (1, DisabledTint),
        _ => (1, Color.White),
    };
}
