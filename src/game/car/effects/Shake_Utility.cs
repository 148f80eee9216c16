namespace Brenlow;

/// <summary>Rocks a camera from side to side, during a crash or for a time.</summary>
public sealed class Shake_Utility : Component
{
    /// <summary>Tenths of a degree.</summary>
    public float shakeIntensity = 5;

    public bool collisionShaking;

    private Quaternion originalRotation;
    private Routine? timedShake;

    private bool delayShaking => timedShake is { IsFinished: false };

    /// <summary>Does nothing while an earlier one lasts.</summary>
    public void Shake_Now(float duration, float intensity)
    {
        if (delayShaking)
            return;
        shakeIntensity = intensity;
        timedShake = Run(Last(duration));

        static IEnumerator<Wait> Last(float seconds)
        {
            yield return Wait.Seconds(seconds);
        }
    }

    protected override void OnStart() => originalRotation = Transform.LocalRotation;

    protected override void OnFrame() =>
        Transform.LocalRotation =
            collisionShaking || delayShaking
                ? Quaternion.Euler(0, 0, (float)Math.Sin(Clock.Now * 30) * shakeIntensity / 10)
                : originalRotation;
}
