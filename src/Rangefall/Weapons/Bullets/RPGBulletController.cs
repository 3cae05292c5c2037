/*
 * Pushes a rocket's body forward for as long as it flies, and adds a camera shake to the grenade's
 * explosion, weaker the farther away the camera is.
 */
namespace Rangefall.Weapons.Bullets;

/// <summary>The body of a rocket, which gathers speed and shakes the picture when it goes off.</summary>
public sealed class RPGBulletController : GrenadeBulletController
{
    private const int ShakeSwings = 5;

    public float ThrustForce { get; init; } = 10;

    public float ShakeDuration { get; init; } = 0.5f;

    public float ShakeStrength { get; init; } = 1;

    public float ShakeAttenuationByDistance { get; init; } = 10;

    public Vector3 ShakeRotation { get; init; } = new(0.1f, 0.1f, 2);

    public required Node TrailPosition { get; init; }

    protected override Node TrailAnchor => TrailPosition;

    protected override void Fly(float seconds) => Body.AddForce(Node.Forward * ThrustForce);

    protected override void OnExploded()
    {
        var distance = Vector3.Distance(Node.Position, Camera.Main.Node.Position);
        // Strength is inverse to distance: with the default values, 2 units give 1 / (2 * 10) =
        // 0.05 and 4 units give 0.025.
        var strength = ShakeStrength / (distance * ShakeAttenuationByDistance);
        base.OnExploded();
        Battle.Rig.Shake(
            new CameraShake(ShakeDuration, Rand.InsideUnitCircle * strength, ShakeSwings, ShakeRotation * strength));
    }
}
