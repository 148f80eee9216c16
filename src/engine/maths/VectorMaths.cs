namespace Bayside.Engine.Maths;

/// <summary>Directions and vector operations for a left-handed world: +x right, +y up, +z forward.</summary>
public static class VectorMaths
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Degrees between two directions; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.RadiansToDegrees;

        /// <summary>Positive when cross(from, to) points along the axis: about up, a turn to the right.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var gap = target - current;
            float distance = gap.Length();
            return distance <= maxStep || distance == 0 ? target : current + gap * (maxStep / distance);
        }

        /// <summary>Swings the direction and blends the length; <paramref name="t"/> is limited to 0 to 1.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            t = Scalar.Clamp01(t);
            if (from.IsNearZero || to.IsNearZero)
                return Vector3.Lerp(from, to, t);
            var swing = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), t);
            return swing * from.Normalized * float.Lerp(from.Length(), to.Length(), t);
        }

        /// <inheritdoc cref="Scalar.SmoothDamp"/>
        public static Vector3 SmoothDamp(
            Vector3 current,
            Vector3 target,
            ref Vector3 velocity,
            float smoothTime,
            float seconds
        )
        {
            if (seconds <= 0)
                return current;
            float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
            float decay = MathF.Exp(-stiffness * seconds);
            var error = current - target;
            var drift = (velocity + stiffness * error) * seconds;
            var nextError = (error + drift) * decay;
            if (Vector3.Dot(error, nextError) < 0)
            {
                velocity = Vector3.Zero;
                return target;
            }
            velocity = (velocity - stiffness * drift) * decay;
            return target + nextError;
        }
    }

    extension(Vector3 vector)
    {
        /// <summary>Too short to have a direction.</summary>
        public bool IsNearZero => vector.LengthSquared() < ShortestDirection * ShortestDirection;

        public bool IsValid => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>Length 1, or zero when there is no direction; never NaN.</summary>
        public Vector3 Normalized => vector.IsNearZero ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>Without its vertical part.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>Some unit direction at right angles to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(MathF.Abs(vector.Normalized.Y) < 0.99f ? Vector3.Up : Vector3.Back, vector).Normalized;

        public Vector3 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? Vector3.Normalize(vector) * maxLength : vector;

        public Vector3 ProjectedOnPlane(Vector3 normal)
        {
            var unit = normal.Normalized;
            return vector - unit * Vector3.Dot(vector, unit);
        }
    }

    extension(Vector2 vector)
    {
        public bool IsNearZero => vector.LengthSquared() < ShortestDirection * ShortestDirection;

        public Vector2 Normalized => vector.IsNearZero ? Vector2.Zero : Vector2.Normalize(vector);

        public Vector2 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? Vector2.Normalize(vector) * maxLength : vector;
    }
}
