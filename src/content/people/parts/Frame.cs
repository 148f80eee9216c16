namespace Bayside.Content.People;

/// <summary>The measurements of a naked body, from the top down. Limbs are measured from the line of their bones.</summary>
internal sealed class Frame
{
    private static readonly Section[] MansTrunk =
    [
        new(1.470f, 0.165f, 0.070f, 0.082f, Dip: 0.008f),
        new(1.405f, 0.172f, 0.108f, 0.108f),
        new(1.315f, 0.166f, 0.122f, 0.110f),
        new(1.230f, 0.154f, 0.114f, 0.099f),
        new(1.130f, 0.141f, 0.102f, 0.084f),
        new(1.050f, 0.143f, 0.099f, 0.088f),
        new(0.970f, 0.158f, 0.097f, 0.112f),
        new(0.890f, 0.170f, 0.088f, 0.116f),
    ];

    private static readonly Section[] WomansTrunk =
    [
        new(1.465f, 0.148f, 0.058f, 0.070f, Dip: 0.008f),
        new(1.405f, 0.150f, 0.088f, 0.090f),
        new(1.315f, 0.142f, 0.134f, 0.090f),
        new(1.230f, 0.127f, 0.104f, 0.078f),
        new(1.130f, 0.113f, 0.084f, 0.066f),
        new(1.050f, 0.130f, 0.086f, 0.080f),
        new(0.970f, 0.160f, 0.090f, 0.114f),
        new(0.890f, 0.176f, 0.082f, 0.120f),
    ];

    private static readonly Section[] ArmShape =
    [
        new(1.380f, 0.054f, 0.060f, 0.060f, X: 0.004f),
        new(1.280f, 0.047f, 0.054f, 0.054f, X: 0.004f),
        new(1.175f, 0.040f, 0.042f, 0.043f),
        new(1.140f, 0.040f, 0.038f, 0.046f),
        new(1.095f, 0.044f, 0.045f, 0.045f),
        new(1.020f, 0.037f, 0.041f, 0.039f),
        new(0.890f, 0.023f, 0.029f, 0.029f),
    ];

    private static readonly Section[] LegShape =
    [
        new(0.810f, 0.080f, 0.088f, 0.092f),
        new(0.690f, 0.072f, 0.082f, 0.076f),
        new(0.565f, 0.055f, 0.062f, 0.055f),
        new(0.520f, 0.053f, 0.063f, 0.050f),
        new(0.475f, 0.051f, 0.052f, 0.056f),
        new(0.380f, 0.054f, 0.046f, 0.072f),
        new(0.200f, 0.035f, 0.036f, 0.041f),
        new(0.080f, 0.030f, 0.036f, 0.036f),
    ];

    public Frame(Figure figure, Physique physique)
    {
        bool feminine = figure == Figure.Feminine;
        var (trunk, limbs) = physique switch
        {
            Physique.Slim => (0.94f, 0.9f),
            Physique.Burly => (1.12f, 1.18f),
            _ => (1f, 1f),
        };
        Avatar = new(shoulderWidth: (feminine ? 0.36f : 0.41f) * trunk);
        ArmThickness = limbs * (feminine ? 0.83f : 1);
        NeckRadius = (feminine ? 0.043f : 0.054f) * trunk;
        Trunk = Array.ConvertAll(feminine ? WomansTrunk : MansTrunk, cut =>
            cut.Scaled(float.Lerp(1, trunk, cut.Y > 1 ? 1 : 0.7f))
        );
        Arm = Array.ConvertAll(ArmShape, cut => cut.Scaled(ArmThickness) with { X = cut.X + ArmX });
        Leg = Array.ConvertAll(LegShape, cut =>
            cut.Scaled(MathF.Sqrt(limbs) * (feminine && cut.Y < 0.8f ? 0.94f : 1)) with
            {
                X = LegX,
            }
        );
    }

    public Avatar Avatar { get; }
    public Section[] Trunk { get; }
    public Section[] Arm { get; }
    public Section[] Leg { get; }
    public float NeckRadius { get; }

    /// <summary>1 for an average man.</summary>
    public float ArmThickness { get; }

    public float ArmX => Avatar.RestPosition(HumanBone.RightUpperArm).X;
    public float LegX => Avatar.RestPosition(HumanBone.RightUpperLeg).X;
}
