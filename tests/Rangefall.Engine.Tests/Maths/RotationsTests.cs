/*
 * Pins down the conventions of the rotation helpers: angles in degrees, their order, the sense of
 * a turn, and level looking. The tests rotate known vectors and compare the results, because
 * different angles can stand for the same rotation.
 */
namespace Rangefall.Engine.Tests.Maths;

public sealed class RotationsTests
{
    /// <summary>
    /// A negative x tilts forward upwards. For (-15, 35) right is cos 15 * sin 35 = 0.554 and up is
    /// sin 15 = 0.2588. A z of 70 changes nothing, because it turns first, about the forward axis
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(-6, 0, 0, 0, 0.1045f, 0.9945f)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(-15, 35, 0, 0.554f, 0.2588f, 0.7912f)]
    [InlineData(-15, 35, 70, 0.554f, 0.2588f, 0.7912f)]
    public void Angles_apply_about_z_then_x_then_y(float x, float y, float z, float right, float up, float ahead) =>
        Near.Equal(new Vector3(right, up, ahead), Quaternion.Euler(x, y, z) * Vector3.Forward);

    [Fact]
    public void A_turn_about_z_leads_from_right_to_up() =>
        Near.Equal(Vector3.Up, Quaternion.About(Vector3.Forward * 3, 90) * Vector3.Right);

    /// <summary>
    /// At an x of 90 or -90 the y and z turns share an axis, so the original angles can't be
    /// recovered, only their combined effect.
    /// </summary>
    [Theory]
    [InlineData(-15, 35, 0)]
    [InlineData(40, -170, 120)]
    [InlineData(130, 20, 10)]
    [InlineData(90, 30, 20)]
    [InlineData(-90, 30, 20)]
    public void The_angles_of_a_rotation_make_that_rotation_again(float x, float y, float z)
    {
        var (rotation, probe) = (Quaternion.Euler(x, y, z), new Vector3(1, 2, 3));

        Near.Equal(rotation * probe, Quaternion.Euler(rotation.EulerAngles) * probe, within: 0.01f);
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 5, 0)]
    [InlineData(0, -1, 0)]
    public void Looking_points_forward_along_any_direction_without_rolling(float x, float y, float z)
    {
        var rotation = Quaternion.Looking(new Vector3(x, y, z));

        Near.Equal(new Vector3(x, y, z).Normalized, rotation * Vector3.Forward);
        Assert.Equal(0, (rotation * Vector3.Right).Y, 1e-4f);
        // Looking straight up or down leaves the up vector horizontal, so its height may be 0 give
        // or take rounding.
        Assert.True((rotation * Vector3.Up).Y > -1e-4f);
    }
}
