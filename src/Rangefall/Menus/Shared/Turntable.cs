using Rangefall.Art.Home;
using Rangefall.Art.Modelling;
using Rangefall.Foundation;

namespace Rangefall.Menus.Shared;

/// <summary>
/// A lit stand that shows one model, with a camera of its own whose picture a window lays out like any other.
/// </summary>
/// <remarks>Its node is a root of the window's scene, beside the canvas that holds its picture.</remarks>
public sealed class Turntable : Component
{
    private const float FieldOfView = 20;
    private const float Pitch = 9;
    private const float StandHeight = -1.25f;
    private const float ModelHeight = 0.55f;
    private const float SpinSpeed = 40;
    private const float SwayAngle = 24;
    private const float SwaySpeed = 0.9f;
    private const float Bob = 0.07f;
    private const float PopScale = 0.55f;
    private const float PopSeconds = 0.3f;

    // Stands lie this far apart, so that a model put on another's layer is out of that one's sight.
    private const float Spacing = 40;

    private static readonly Vector2 _leastView = new(7, 5.1f);
    private static readonly Vector2 _room = new(6, 3.1f);

    private readonly Node _swing = new("Swing");
    private readonly Node _fit = new("Fit");
    private readonly Node _stand = Pedestal.Model.ToNode("Stand");
    private readonly Layer _layer;
    private float _age;

    /// <param name="layer">A layer that no other open window shows.</param>
    public Turntable(Layer layer, float width, float height)
    {
        _layer = layer;
        var density = MathF.Max(1, Screen.PixelScale);
        var target = new Texture((int)(width * density), (int)(height * density));
        Picture = Widgets.Picture(Sprite.Of(target)).Named("Turntable").Sized(width, height);
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Layers = layer,
            Backdrop = Backdrop.Color,
            ClearColor = Color.Clear,
            Target = target,
        };
        var view = MathF.Max(_leastView.Y, _leastView.X / camera.Aspect);
        var distance = view / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        Root = new Node("Turntable").At(0, -Spacing * layer.Index, 0).With(this).With(
            new Node("Boom").Turned(Pitch, 0, 0).With(new Node("Camera").At(0, 0, -distance).With(camera)),
            Daylight.Noon.BuildSun(),
            _stand.At(0, StandHeight, 0),
            _swing.With(_fit.With(ModelParent))).OnLayer(layer);
    }

    /// <summary>The stand, its light and its camera.</summary>
    public Node Root { get; }

    public UiNode Picture { get; }

    /// <summary>Holds the model. Turn it to choose the side that is seen: 90 about y shows a gun side-on.</summary>
    public Node ModelParent { get; } = new("Model");

    /// <summary>Whether the model turns all the way round, rather than swaying about the side that is seen.</summary>
    public bool Spins { get; init; }

    public void Clear() => MyUtils.DestroyChild(ModelParent);

    /// <summary>Puts a model in the place of the one on show, as large as there is room for.</summary>
    public Node Show(Template template)
    {
        Clear();
        Fit(template);
        var model = template.Instantiate(ModelParent).OnLayer(_layer);
        model.Get<GunItemViewModeController>()?.ShowSubItem(_layer);
        return model;
    }

    /// <summary>Makes room for a model of that template, for those who keep their own under the parent.</summary>
    public void Fit(Template template)
    {
        var bounds = BoundsOf(template.Prototype);
        var length = MathF.Max(bounds.Size.X, bounds.Size.Z);
        _fit.Scaled(MathF.Min((Spins ? _room.Y * 1.3f : _room.X) / length, _room.Y / bounds.Size.Y));
        ModelParent.LocalPosition = ModelParent.LocalRotation * -bounds.Center;
        _age = 0;
        TurnTo(0);
    }

    /// <summary>Lets the model spring up, as one that has just arrived.</summary>
    public void Pop()
    {
        _swing.StopTweens();
        _swing.Scaled(PopScale).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnCreate()
    {
        if (Spins)
        {
            _swing.Add(new RotateModelController { RotateSpeed = SpinSpeed });
            _stand.Add(new RotateModelController { RotateSpeed = SpinSpeed });
        }
    }

    protected override void OnFrame()
    {
        _age += Time.UnscaledDelta;
        _swing.At(0, ModelHeight + Bob * MathF.Sin(2 * SwaySpeed * _age), 0);
        if (!Spins)
        {
            TurnTo(SwayAngle * MathF.Sin(SwaySpeed * _age));
        }
    }

    private static Bounds BoundsOf(Node model) => Bounds.Around(
        model.GetAllInChildren<MeshView>(includeHidden: true)
            .SelectMany(view => new[] { view.Mesh.Bounds.Min, view.Mesh.Bounds.Max }.Select(view.Node.ToWorld)));

    private void TurnTo(float yaw) => _stand.LocalRotation = _swing.LocalRotation = Quaternion.Euler(0, yaw, 0);
}
