namespace Bayside.Content.Clips;

/// <summary>
/// How the gang open an attack: rear back where they stand, so that it is plain what is coming, and bound in with the
/// blow still drawn.
/// </summary>
internal static class WindUp
{
    /// <summary>Metres that the bound covers in the clip. The rules make it fit the gap.</summary>
    private const float Length = 1.1f;

    /// <summary>Seconds into the clip between which neither foot is planted.</summary>
    public static (float From, float To) Bound => (0.36f, 0.66f);

    /// <summary>Ends in <paramref name="drawn"/>, at the origin, as the bound lands.</summary>
    public static Timeline Into(Posture stance, Posture drawn)
    {
        return new Timeline(stance.Behind(Length))
            .Key(0.24f, drawn.Behind(Length))
            .Key(Bound.From, Lifted(-0.07f).Behind(Length))
            .Key(0.43f, Aloft(0.02f, left: new(0, 0.13f, 0.14f), right: new(0, 0.06f, -0.14f)).Behind(0.82f * Length))
            .Key(0.54f, Aloft(0.05f, left: new(0, 0.15f, 0.16f), right: new(0, 0.16f, -0.04f)).Behind(0.34f * Length))
            .Key(Bound.To, Lifted(-0.03f));

        Posture Lifted(float metres)
        {
            var by = Vector3.Up * metres;
            return drawn with
            {
                Hips = drawn.Hips + by,
                LeftArm = drawn.LeftArm with { Target = drawn.LeftArm.Target + by },
                RightArm = drawn.RightArm with { Target = drawn.RightArm.Target + by },
            };
        }

        Posture Aloft(float rise, Vector3 left, Vector3 right) =>
            Lifted(rise) with
            {
                LeftFoot = drawn.LeftFoot.Shifted(left) with { Pitch = 8 },
                RightFoot = drawn.RightFoot.Shifted(right) with { Pitch = 38 },
            };
    }
}
