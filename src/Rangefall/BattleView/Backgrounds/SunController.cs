using Rangefall.Foundation;

namespace Rangefall.BattleView.Backgrounds;

/// <summary>Carries its node's light round the scene, and makes the day and the night follow it.</summary>
public sealed class SunController : Component
{
    // Every change of light has the still scenery drawn anew, so the sun moves in steps too small to see.
    private const float StepDegrees = 0.5f;

    private Light _light = null!;
    private float _degreesBehind;
    private float _noon;

    /// <summary>Whether the light is within the arc of the day.</summary>
    public enum SunState
    {
        Set,
        Rise,
    }

    /// <summary>The colour of the light from above, from night (0) to noon (1).</summary>
    public required Gradient DayNightColor { get; init; }

    /// <summary>The point that the light circles and shines at.</summary>
    public Vector3 OriginalPoint { get; init; }

    /// <summary>The height below which the light is down, and also the slope of the horizon.</summary>
    public float DownPointY { get; init; } = -0.2f;

    public float MaxIntensity { get; init; } = 1;

    public float MinIntensity { get; init; }

    /// <summary>Whether this light also drives the ambient light, the sky's tint and the night lights.</summary>
    public bool IsSun { get; init; }

    /// <summary>The sky, if it is one that takes the colour of the hour.</summary>
    public Sky? TintedSky { get; init; }

    /// <summary>Degrees a second while the light is up.</summary>
    public float DayRotateSpeed { get; init; } = 4;

    /// <summary>Degrees a second while the light is down.</summary>
    public float NightRotateSpeed { get; init; } = 10;

    public IReadOnlyList<Light> NightLights { get; init; } = [];

    /// <summary>The width of the day's arc, in degrees.</summary>
    public float DayAngle { get; init; } = 120;

    public SunState State
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value == SunState.Rise)
            {
                SunRise();
            }
            else
            {
                SunSet();
            }
        }
    }

    public void SunRise() => SwitchNightLights(isOn: false);

    public void SunSet() => SwitchNightLights(isOn: true);

    protected override void OnStart()
    {
        _light = Node.Require<Light>();
        Node.LookAt(OriginalPoint);
        Shine();
    }

    protected override void OnFrame()
    {
        _degreesBehind += (_noon > 0 ? DayRotateSpeed : NightRotateSpeed) * Time.Delta;
        if (MathF.Abs(_degreesBehind) < StepDegrees)
        {
            return;
        }

        var turn = Quaternion.About(Vector3.Forward, _degreesBehind);
        (Node.Position, Node.Rotation) = (OriginalPoint + turn * (Node.Position - OriginalPoint), turn * Node.Rotation);
        _degreesBehind = 0;
        Shine();
    }

    private void Shine()
    {
        var place = Node.Position;
        var angle = MyUtils.SignAngleBetweenVector2(new Vector2(1, DownPointY), new Vector2(place.X, place.Y));
        _noon = place.Y >= DownPointY ? MathF.Pow(float.SinPi(angle / 180), 2) : 0;
        _light.Intensity = float.Lerp(MinIntensity, MaxIntensity, _noon);
        State = MathF.Abs((angle > 0 ? angle : angle + 360) - 90) < DayAngle / 2 ? SunState.Rise : SunState.Set;

        // A background on its way out must leave the air of the next one alone.
        var isReplaced = BackgroundSceneController.Current is { } current && current.Node.Scene != Node.Scene;
        if (IsSun && !isReplaced)
        {
            var color = DayNightColor.At(_noon);
            TintedSky?.Tint = color;
            Atmosphere.Ambient = Atmosphere.Ambient with { Above = color };
        }
    }

    private void SwitchNightLights(bool isOn)
    {
        foreach (var light in IsSun ? NightLights : [])
        {
            light.IsEnabled = isOn;
        }
    }
}
