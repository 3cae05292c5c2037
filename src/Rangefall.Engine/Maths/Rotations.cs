/*
 * Adds degree-based construction, vector turning and angle reading to Quaternion. Building and
 * reading share one order of axes and System.Numerics' row-vector matrices, so a change to one
 * side must be matched in the other.
 */
namespace Rangefall.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y; a negative x angle looks up.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation that points +z along <paramref name="forward"/> and keeps +y upward.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
            {
                return Quaternion.Identity;
            }

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
            {
                // Forward is parallel to up, so their cross product vanished. Another axis well
                // away from z stands in; looking straight up gives x = Right.
                x = Vector3.Cross(z, MathF.Abs(z.Z) < 0.9f ? Vector3.Forward : Vector3.Up).Normalized;
            }

            var y = Vector3.Cross(z, x);
            // The rows are where +x, +y and +z end up, as row vectors require.
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        // The conjugate is the inverse only for a rotation of length 1.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The angles, each from -180 to 180, that make this rotation.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                // Rounding can push the sine just past 1, where Asin would return NaN.
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                // Near a pitch of 90 degrees either way, y and z turn about the same line, so z
                // becomes 0 and y takes both: Euler(90, 30, 10) reads back as about (90, 20, 0).
                var radians = MathF.Abs(m.M32) < 0.99999f
                    ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
                return Vector3.RadiansToDegrees(radians);
            }
        }
    }
}
