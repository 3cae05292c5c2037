/*
 * Builds a ring with four ticks around it and pushes the ticks outwards as the spread grows.
 * OnCreate stores where the ticks rest, and UpdateSpread measures from those places, so repeated
 * calls do not add up. The crosshair hides itself on start and shows once SetVisible is called.
 */
using Rangefall.Art.Sprites;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Weapons.Guns;

namespace Rangefall.Weapons.Aim;

/// <summary>The crosshair, which marks the aim while the trigger is held and opens with the gun's spread.</summary>
public sealed class FrontSightContorller : Component
{
    private const float ScreenUnitsPerSpreadUnit = 100;
    private const float TickDistance = 36;

    /// <summary>
    /// Empty until OnCreate, so an earlier UpdateSpread moves nothing.
    /// </summary>
    private Vector2[] _originalEdgePosition = [];

    /// <summary>The pieces that move outwards.</summary>
    public required IReadOnlyList<UiNode> AllEdges { get; init; }

    /// <summary>A crosshair for a screen canvas: add its node.</summary>
    public static FrontSightContorller Build()
    {
        UiNode[] ticks = [Tick(0, 1), Tick(0, -1), Tick(1, 0), Tick(-1, 0)];
        return Widgets.Picture(Crosshair.Ring).Named("FrontSight").With(ticks)
            .Add(new FrontSightContorller { AllEdges = ticks });

        // Steps of one in x or y become offsets of 36: Tick(0, -1) is an upright tick at (0, -36).
        static UiNode Tick(int x, int y) => Widgets.Picture(x == 0 ? Crosshair.UprightTick : Crosshair.LevelTick)
            .Anchored(Anchor.Center, x * TickDistance, y * TickDistance);
    }

    public void SetVisible(bool isVisible) => Node.IsShown = isVisible;

    public void UpdateSpread(int spread)
    {
        var steadiness = Battle.PlayerSkills.SkillAttribute[PlayerAttribute.SpreadDecreasePercent];
        var opening =
            GunController.UnitPerSpread * spread * MyUtils.GetDecreasePercent(steadiness) * ScreenUnitsPerSpreadUnit;
        for (var i = 0; i < _originalEdgePosition.Length; i++)
        {
            // The signs of the resting place give the direction: with an opening of 10, (36, 0)
            // goes to (46, 0) and (0, -36) to (0, -46).
            var rest = _originalEdgePosition[i];
            AllEdges[i].AnchoredPosition = rest + new Vector2(MathF.Sign(rest.X), MathF.Sign(rest.Y)) * opening;
        }
    }

    /// <summary>
    /// A world position is projected to the screen first; either way the depth is dropped to 0.
    /// </summary>
    public void MovePosition(Vector3 position, bool isScreenPosition) =>
        Node.Position = (isScreenPosition ? position : Camera.Main.WorldToScreen(position)).XY.WithZ(0);

    protected override void OnCreate() => _originalEdgePosition = [.. AllEdges.Select(edge => edge.AnchoredPosition)];

    protected override void OnStart() => SetVisible(false);
}
