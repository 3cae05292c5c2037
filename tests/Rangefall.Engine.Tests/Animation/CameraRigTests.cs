/*
 * Checks that the moves and shakes of a CameraRig end cleanly, on a camera that is set up anew for
 * each test, 10 units back from the origin.
 */
namespace Rangefall.Engine.Tests.Animation;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestRuntime _run = new();
    private readonly Camera _camera = new();
    private readonly CameraRig _rig;

    public CameraRigTests() =>
        _rig = _run.Add(new Node().At(0, 0, -10).With(_camera)).Add(new CameraRig { Camera = _camera });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_new_move_takes_over_from_the_old_one_which_never_arrives()
    {
        List<string> arrived = [];
        _rig.MoveTo(new Vector2(0, 9), seconds: 1).Then(() => arrived.Add("old"));
        _run.Run(0.5f);
        _rig.MoveTo(new Vector2(0, 2), seconds: 1).Then(() => arrived.Add("new"));
        _run.Run(1);

        // At 1.5 s the old move's second is over too, so its callback was dropped and is not just
        // late.
        Assert.Equal(["new"], arrived);
        Assert.Equal(new Vector3(0, 2, -10), _camera.Node.Position);
    }

    [Fact]
    public void A_shake_moves_the_picture_but_not_the_aim_and_leaves_nothing_behind()
    {
        var aim = _camera.ScreenRay(Screen.Center);
        _rig.Presets["Kick"] = new CameraShake(Seconds: 0.2f, new Vector2(0, 0.3f), Swings: 1);
        _rig.Shake("Kick");
        _run.Run(0.1f);
        // Halfway through the kick the offset is large, yet the ray through the screen's centre is
        // unchanged.
        Assert.InRange(_camera.Shake.Offset.Y, -20, -15);
        Assert.Equal(aim, _camera.ScreenRay(Screen.Center));

        // This takes the time to 0.25 s, past the shake's 0.2.
        _run.Run(0.15f);
        Assert.Equal(default, _camera.Shake);
    }
}
