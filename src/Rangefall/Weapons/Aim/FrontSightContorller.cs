namespace Rangefall.Weapons.Aim;

/// <summary>The crosshair, which marks the aim while the trigger is held and opens with the gun's spread.</summary>
public sealed class FrontSightContorller : Component
{
    /// <summary>A crosshair for a screen canvas: add its node.</summary>
    public static FrontSightContorller Build() => new UiNode("FrontSight").Add(new FrontSightContorller());

    public void SetVisible(bool isVisible) => Node.IsShown = isVisible;
}
