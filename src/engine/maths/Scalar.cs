namespace Bayside.Engine.Maths;

/// <summary>Arithmetic on single numbers and on angles in degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Goes no further than either end; <see cref="float.Lerp"/> does.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far along from one end to the other the value lies, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="InverseLerp"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;

    /// <summary>Wraps into 0 to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);

    /// <summary>A critically damped approach that takes about <paramref name="smoothTime"/> and never overshoots.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        var velocities = new Vector3(velocity, 0, 0);
        var next = Vector3.SmoothDamp(new(current, 0, 0), new(target, 0, 0), ref velocities, smoothTime, seconds);
        velocity = velocities.X;
        return next.X;
    }
}
