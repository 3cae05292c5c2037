namespace Rangefall.Menus.Home;

/// <summary>A button of the home screen that is pressed by shooting it.</summary>
public class HitButtonController : Component
{
    /// <summary>The gate that all such buttons share, so that a burst of bullets presses only one of them.</summary>
    public static bool canHit { get; private set; } = true;

    public static void SetCanHit(bool v) => canHit = v;
}
