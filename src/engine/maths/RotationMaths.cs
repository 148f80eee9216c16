namespace Bayside.Engine.Maths;

/// <summary>
/// Rotations in degrees. Positive yaw turns right and positive pitch looks down. <c>rotation * delta</c> applies the
/// delta in the object's own frame, <c>delta * rotation</c> in the world's.
/// </summary>
public static class RotationMaths
{
    private const float SameRotationDot = 0.999999f;

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Applies roll, then pitch, then yaw.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Scalar.DegreesToRadians,
                pitch * Scalar.DegreesToRadians,
                roll * Scalar.DegreesToRadians
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.About(Vector3.Up, degrees);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.IsNearZero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Scalar.DegreesToRadians);

        public static Quaternion LookAlong(Vector3 forward) => Quaternion.LookAlong(forward, Vector3.Up);

        /// <summary>The identity when <paramref name="forward"/> has no length.</summary>
        public static Quaternion LookAlong(Vector3 forward, Vector3 up)
        {
            if (forward.IsNearZero)
                return Quaternion.Identity;
            var z = Vector3.Normalize(forward);
            var x = Vector3.Cross(up, z).Normalized;
            if (x.IsNearZero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            float dot = Vector3.Dot(from, to);
            return dot < -SameRotationDot
                ? Quaternion.About(from.Perpendicular, 180)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
        }

        /// <summary>Degrees between two rotations; 0 for those too close to tell apart.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            float dot = MathF.Abs(Quaternion.Dot(a, b));
            return dot > SameRotationDot ? 0 : 2 * MathF.Acos(dot) * Scalar.RadiansToDegrees;
        }

        public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees)
        {
            float angle = Quaternion.Angle(current, target);
            return angle <= maxDegrees ? target : Quaternion.Slerp(current, target, maxDegrees / angle);
        }
    }

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var right = rotation * Vector3.Right;
                var up = rotation * Vector3.Up;
                var forward = rotation * Vector3.Forward;
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
                bool vertical = level < 1e-4f;
                float yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = vertical ? 0 : MathF.Atan2(right.Y, up.Y);
                return new(FullTurnDegrees(pitch), FullTurnDegrees(yaw), FullTurnDegrees(roll));
            }
        }
    }

    // Rounding must not turn an angle of nothing into one of 360.
    private static float FullTurnDegrees(float radians) =>
        (radians < -1e-5f ? radians + MathF.Tau : MathF.Max(radians, 0)) * Scalar.RadiansToDegrees;
}
