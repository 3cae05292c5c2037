namespace Rangefall.Engine.Maths;

/// <summary>Directions of our left-handed world (x right, y up, z into the screen) and small vector helpers.</summary>
public static class Vectors
{
    private const float TooShort = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction at length 1; zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.LengthSquared() > TooShort ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1; zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.LengthSquared() > TooShort ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector2 a, Vector2 b) => Vector3.Angle(a.WithZ(0), b.WithZ(0));

        public Vector3 WithZ(float z) => new(vector, z);
    }
}
