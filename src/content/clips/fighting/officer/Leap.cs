namespace Bayside.Content.Clips;

/// <summary>The bound with which a lunge begins. Its travel is stretched to fit the gap.</summary>
internal static class Leap
{
    public const float Contact = 0.46f;

    private const float Length = 2;

    /// <summary>With a little to spare at both ends, in which the root stands still.</summary>
    public static (float From, float To) Flight => (0.06f, 0.5f);

    /// <param name="cocked">The trunk and arms in the air.</param>
    /// <param name="landed">The blow, at <see cref="Contact"/>.</param>
    public static Timeline Into(Posture guard, Posture cocked, Posture landed)
    {
        var crouched = guard.Pivoted(10, 0, 24, 36) with { Hips = new(0, -0.2f, 0.07f), Pelvis = new(22, 24) };
        var springing = crouched.Toward(cocked, 0.6f) with
        {
            Hips = new(0, -0.02f, 0),
            LeftFoot = new Foot { Pitch = 50 }.WithAnkle(-0.11f, 0.28f, -0.55f),
            RightFoot = new Foot { Pitch = 24 }.WithAnkle(0.13f, 0.42f, 0.12f),
        };
        var flying = cocked with
        {
            Hips = new(0, 0.12f, 0),
            LeftFoot = new Foot { Pitch = 16 }.WithAnkle(-0.13f, 0.46f, 0.2f),
            RightFoot = new Foot { Yaw = 12, Pitch = 70 }.WithAnkle(0.15f, 0.52f, -0.4f),
        };
        return new Timeline(guard.Behind(Length))
            .Key(0.11f, crouched.Behind(Length))
            .Key(0.22f, springing.Behind(0.66f * Length))
            .Key(0.34f, flying.Behind(0.22f * Length))
            .Key(Contact, landed);
    }
}
