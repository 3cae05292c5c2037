using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game;
using Rangefall.Game.Targets;
using Rangefall.Services;

namespace Rangefall.Menus.Home;

/// <summary>A button of the home screen that is pressed by shooting it. This plain kind opens a window.</summary>
public class HitButtonController : Component
{
    private const float HoleLift = 0.1f;
    private const float HoleDepthWithoutBox = 0.3f;

    private Template? _holePrefab;
    private BoxCollider? _boxColllider;

    /// <summary>The gate that all such buttons share, so that a burst of bullets presses only one of them.</summary>
    public static bool canHit { get; private set; } = true;

    /// <summary>The target that takes the shots: that of the same node, unless another is given.</summary>
    public HittedController HitController { get; set; } = null!;

    public string OpenWindowName { get; init; } = "";

    /// <summary>Hidden for as long as the window is open.</summary>
    public Node? BottomCanvas { get; init; }

    public string HolePrefabName { get; init; } = "Hole1";

    protected Vector2 ScreenPosition => Camera.Main.WorldToScreen(HitController.Node.Position).XY;

    public static void SetCanHit(bool v) => canHit = v;

    /// <summary>
    /// Runs for a shot that found the gate open. The gate stays shut until the action opens it again.
    /// </summary>
    protected virtual void HandleHitEvent()
    {
        BottomCanvas?.IsShown = false;
        Platform.Current.Analytics.Event(Statistics.EventId.ClickButton, OpenWindowName);
        WindowManager.Instance.OpenWindow(OpenWindowName, closeAction: (_, _) => Release(), failAction: Release);
    }

    protected override void OnCreate()
    {
        HitController ??= Node.Require<HittedController>();
        _boxColllider = HitController.Node.Get<BoxCollider>();
        _holePrefab = HolePrefabName is "" ? null : ResourceCache.Load<Template>(TargetPaths.Holes + HolePrefabName);
    }

    protected override void OnStart() => HitController.OnHitEvent += OnHit;

    protected override void OnDestroy() => HitController.OnHitEvent -= OnHit;

    private void OnHit(Vector3 hitPoint)
    {
        ShowHole(hitPoint);
        HitController.CanExplosive = canHit;
        if (canHit)
        {
            canHit = false;
            HandleHitEvent();
        }
    }

    // A button's +z faces the camera. On one that can burst, the hole goes when the whole does.
    private void ShowHole(Vector3 hitPoint)
    {
        if (_holePrefab is not null)
        {
            var surface = HitController.Node.Get<TargetLook>()?.Whole ?? HitController.Node;
            var hole = Pools.Particles.Spawn(_holePrefab, hitPoint, Quaternion.Identity, surface);
            var depth = _boxColllider is { } box ? box.Center.Z + box.Size.Z / 2 + HoleLift : HoleDepthWithoutBox;
            hole.LocalPosition = hole.LocalPosition with { Z = depth };
            hole.LocalScale = _holePrefab.Prototype.LocalScale / surface.WorldScale;
        }
    }

    private void Release()
    {
        canHit = true;
        BottomCanvas?.IsShown = true;
    }
}
