namespace Tarvo.Engine;

/// <summary>
/// Rotations in degrees on the standard quaternion. Euler angles turn about z, then x, then y; <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Each angle 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are one turn; it is read as yaw.
                var (yaw, roll) = level < 1e-4f
                    ? (MathF.Atan2(-right.Z, right.X), 0f)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>
        /// Turns +z onto <paramref name="forward"/>, with +y as near to <paramref name="up"/> (world up by default) as it can be.
        /// </summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                x = MathF.Abs(z.X) < 0.9f ? (Vector3.Right - (z * z.X)).Normalized : Vector3.Cross(Vector3.Up, z).Normalized;

            var y = Vector3.Cross(z, x);
            var axes = Matrix4x4.Create(new Vector4(x, 0f), new(y, 0f), new(z, 0f), Vector4.UnitW);
            return Quaternion.CreateFromRotationMatrix(axes);
        }
    }

    private static float ToDegrees(float radians)
    {
        // A rounding error just below zero must not read back as 360.
        var degrees = radians * Maths.RadiansToDegrees;
        return degrees < -1e-4f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
