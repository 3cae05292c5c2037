/*
 * Moves the gun back at each shot and throws out a shell. Kick adds to BackForce and restarts the
 * timer, and OnFrame shrinks that offset until the time runs out. The offset is applied to the
 * resting position that OnStart stored.
 */
using Rangefall.Data.Config;
using Rangefall.Foundation;
using Rangefall.Game;

namespace Rangefall.BattleView.GunViews;

public partial class GunViewController
{
    private const float MaxBackForceTime = 0.2f;
    private const float MaxKickBack = 0.5f;
    private const int KickScatter = 15;
    private const float ShellSeconds = 5;

    private Vector3 _originalPosition;
    private float _backForceTime;

    /// <summary>How far the kick has moved the gun, in its own frame.</summary>
    public Vector3 BackForce { get; private set; } = -Vector3.Forward;

    /// <summary>Where shells come out, along its up; none on a gun without shells.</summary>
    public Node? BulletShellEmitter { get; init; }

    public string BulletModelPrefabPath { get; init; } = BulletShell.Path;

    protected override void OnFrame()
    {
        if (_backForceTime > 0)
        {
            _backForceTime -= Time.Delta;
            // The factor falls with the time left: at 0.1 of 0.2 seconds it is sin(45°), about
            // 0.71. It multiplies what earlier frames left, so the fade is faster than the sine
            // alone.
            BackForce *= MathF.Sin(_backForceTime * MathF.PI / 2 / MaxBackForceTime);
            Node.LocalPosition = _originalPosition + Node.Rotation * BackForce;
        }
    }

    private void Kick(int recoil)
    {
        var push = Quaternion.Euler(Scatter(), Scatter(), Scatter()) * Vector3.Forward * recoil;
        var kicked = BackForce - push / GameConfig.Instance.RecoilPerForce;
        // Quick shots add up, so the way back is capped: -0.4 with a further -0.3 gives -0.5.
        // Sideways movement has no cap.
        BackForce = kicked with { Z = MathF.Max(kicked.Z, -MaxKickBack) };
        _backForceTime = MaxBackForceTime;

        static int Scatter() => Rand.Range(-KickScatter, KickScatter);
    }

    private void EmitBulletShell()
    {
        if (BulletShellEmitter is not { } port
            || ResourceCache.Load<Template>(BulletModelPrefabPath) is not { } template)
        {
            return;
        }

        var body = Pools.BulletShell.Spawn(template, port.Position, port.Rotation).Require<Body>();
        body.Node.LocalScale *= Node.WorldScale;
        // Scaling by mass cancels it out, so shells of any mass leave at 4 to 6 units a second
        // upwards.
        var impulse = new Vector3(0, Rand.Range(4f, 6f), Rand.Range(-3f, 3f)) * body.Mass;
        body.AddRelativeForce(impulse, ForceMode.Impulse);
        body.AddTorque(impulse, ForceMode.Impulse);
        Pools.BulletShell.Despawn(body.Node, ShellSeconds);
    }
}
