/*
 * Checks a camera's conversions between screen and world, first against fixed numbers and then
 * against one another.
 */
namespace Rangefall.Engine.Tests.Rendering;

public sealed class CameraTests
{
    private readonly Camera _camera = new Node().At(0, 4.5f, -10.047f).Add(new Camera { FieldOfView = 59.745f });

    /// <summary>
    /// The depth 16.047 leads from z = -10.047 to z = 6. Half the height of the view there is
    /// 16.047 × tan(59.745° / 2) ≈ 9.217, hence 4.5 - 9.217 = -4.717 and 4.5 + 9.217 = 13.717.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -5.185f, -4.717f)]
    [InlineData(320, 568, 0, 4.5f)]
    [InlineData(640, 1136, 5.185f, 13.717f)]
    public void The_screen_covers_the_field_of_play_from_the_bottom_left(float left, float bottom, float x, float y) =>
        Near.Equal(new Vector3(x, y, 6), _camera.ScreenToWorld(new Vector2(left, bottom), 16.047f), within: 0.01f);

    [Fact]
    public void A_tilted_camera_agrees_with_itself_about_points_and_rays()
    {
        _camera.Node.At(0, 1.5f, -10).Turned(-6, 20, 5);
        var point = new Vector3(3, 9, 40);

        var seen = _camera.WorldToScreen(point);
        var ray = _camera.ScreenRay(seen.XY);

        Near.Equal(point, _camera.ScreenToWorld(seen.XY, seen.Z));
        Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)));
        // Rays begin on the near plane, not at the camera itself.
        Assert.Equal(_camera.Near, _camera.WorldToScreen(ray.Origin).Z, 1e-4f);
        Assert.True(_camera.WorldToScreen(-point).Z < 0);
    }
}
