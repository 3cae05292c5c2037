namespace Rangefall.Engine.Controls;

/// <summary>The keys that mean something to a game or a text field.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    RightMouse,
    A,
    E,
    F,
    G,
    K,
    R,
}
