namespace Rangefall.Foundation.Windows;

/// <summary>
/// What is drawn over what: the orders of canvases and cameras. A window may use the nine numbers after its own.
/// </summary>
public static class DrawOrder
{
    public const int World = 0;

    /// <summary>The touch pad and the crosshair.</summary>
    public const int Aim = 5;

    public const int Home = 10;
    public const int Hud = 20;

    /// <summary>The pause and result pages, and the skill pick.</summary>
    public const int OverBattle = 30;

    public const int Menu = 40;
    public const int TopBar = 50;

    /// <summary>Windows that open on top of a menu and cover the top bar too.</summary>
    public const int OverMenu = 60;

    public const int Dialog = 70;

    /// <summary>Popups, and pickups on their way to a counter.</summary>
    public const int Feedback = 80;

    public const int Waiting = 90;
    public const int Toast = 100;

    /// <summary>What stands in for things outside the game, such as an ad or a checkout.</summary>
    public const int Outside = 110;
}
