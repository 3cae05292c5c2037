/*
 * Builds the node tree that holds the gun and grenade anchors, the aiming layer and two empty
 * canvases, and gathers its nodes into a GameViewWrapper. The tree comes first, because building
 * it yields the nodes that the wrapper requires. Touches then reach the wrapper through the pad's
 * events.
 */
using Rangefall.BattleView.Feedback;
using Rangefall.Foundation.Windows;
using Rangefall.Weapons.Aim;
using static Rangefall.Engine.Ui.Widgets;

namespace Rangefall.BattleView;

/// <summary>The view wrapper's share of the main scene.</summary>
public static class ViewWrapperScene
{
    /// <param name="camera">The main camera, with a glow and a rig on its node.</param>
    public static Node Build(Camera camera, out GameViewWrapper wrapper)
    {
        var (pad, sight) = (new TouchPad(), FrontSightContorller.Build());
        var root = new Node("ViewWrapper").With(
            new Node("GunPosition").At(GunAnchorScaler.RestPosition).With(new GunAnchorScaler())
                .As(out var gunPosition),
            new Node("GrenadePosition").At(1.2f, 1.5f, -6).As(out var grenadePosition),
            new Node("RealShotPosition").As(out var realShotPosition),
            ScreenCanvas(DrawOrder.Aim, Panel().Named("TouchPad").With(pad), sight.Node),
            ScreenCanvas(DrawOrder.Hud + 7).Named("BattleCanvas").As(out var battleCanvas),
            ScreenCanvas(DrawOrder.Feedback).Named("RootCanvas").As(out var rootCanvas));
        wrapper = new GameViewWrapper
        {
            GunPosition = gunPosition,
            GrenadePosition = grenadePosition,
            RootCanvas = rootCanvas,
            BattleCanvas = battleCanvas,
            MyFrontSight = sight,
            GlowController = camera.Node.Require<Glow>(),
            MyCamera = camera,
            RealShotPosition = realShotPosition,
        };
        Bind(pad, wrapper);
        // UiPosition.Instance is set when this component is created, so pickups have no counters
        // to look up before that.
        return root.With(wrapper, new UiPosition(), new AccelerometerManager());
    }

    /// <summary>
    /// Only the moment of a touch is passed on; the pad's event argument is dropped. Pad and
    /// wrapper hang under the same root, and nothing here unsubscribes them.
    /// </summary>
    private static void Bind(TouchPad pad, GameViewWrapper wrapper)
    {
        pad.Down += _ => wrapper.OnTouchStart();
        pad.Moved += _ => wrapper.OnTouchMove();
        pad.Up += _ => wrapper.OnTouchEnd();
    }
}
