using Rangefall.Foundation.Windows;
using Rangefall.Game;
using Rangefall.Menus.Shared;

namespace Rangefall.Menus.Gallery;

/// <summary>The gallery's carousel, which puts a fixed set of guns on its stand one after the other.</summary>
public sealed class GunSwitchController : WindowController
{
    private readonly List<Node> _models = [];
    private Wait _wait;

    /// <summary>Raised with the index of the model that has come on show.</summary>
    public event Action<int>? Switched;

    public required IReadOnlyList<Template> Prefabs { get; init; }

    public required Turntable Stand { get; init; }

    /// <summary>In seconds.</summary>
    public float ChangeInterval { get; set; } = 0.5f;

    /// <summary>All that the secondary mouse button clears away, for an undisturbed look.</summary>
    public Canvas CanvasToControl { get; set; } = null!;

    protected override Action BackAction => OnBack;

    public void OnBack() => Close();

    public void ChangeValue(float interval) => (ChangeInterval, _wait) = (interval, Wait.Seconds(interval));

    protected override void OnStart()
    {
        _models.AddRange(
            Prefabs.Select(prefab => Stand.ModelParent.AddChild(prefab.Build().OnLayer(Layers.WeaponUI).Hidden())));
        ChangeValue(ChangeInterval);
        this.StartRoutine(SwitchModels());
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.RightMouse))
        {
            CanvasToControl.IsEnabled = !CanvasToControl.IsEnabled;
        }
    }

    private IEnumerator<Wait> SwitchModels()
    {
        var index = 0;
        while (_models.Count > 0)
        {
            yield return _wait;
            _models[index].IsShown = false;
            index = (index + 1) % _models.Count;
            _models[index].IsShown = true;
            Stand.Fit(Prefabs[index]);
            Stand.Pop();
            Switched?.Invoke(index);
        }
    }
}
