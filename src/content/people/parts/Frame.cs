/*
 * Works out the cuts of a body from its figure and physique. The constructor picks a trunk table,
 * scales copies of it and of the shared arm and leg tables, and moves the limbs out to the bones
 * of the Avatar it makes. Body parts take their sizes from the result, so that skin and clothing
 * change together.
 */
namespace Bayside.Content.People;

/// <summary>The measurements of a naked body, from the top down. Limbs are measured from the line of their bones.</summary>
internal sealed class Frame
{
    private static readonly Section[] MansTrunk =
    [
        new(1.452f, 0.158f, 0.082f, 0.094f, Dip: 0.008f),
        new(1.390f, 0.166f, 0.114f, 0.112f),
        new(1.305f, 0.163f, 0.124f, 0.110f),
        new(1.230f, 0.155f, 0.117f, 0.099f),
        new(1.130f, 0.143f, 0.106f, 0.085f),
        new(1.050f, 0.145f, 0.102f, 0.090f),
        new(0.970f, 0.162f, 0.100f, 0.116f),
        new(0.890f, 0.178f, 0.092f, 0.122f),
    ];

    private static readonly Section[] WomansTrunk =
    [
        new(1.448f, 0.138f, 0.066f, 0.080f, Dip: 0.008f),
        new(1.390f, 0.143f, 0.102f, 0.090f),
        new(1.305f, 0.138f, 0.128f, 0.088f),
        new(1.230f, 0.124f, 0.113f, 0.076f),
        new(1.130f, 0.108f, 0.086f, 0.062f),
        new(1.050f, 0.126f, 0.088f, 0.078f),
        new(0.970f, 0.160f, 0.092f, 0.118f),
        new(0.890f, 0.176f, 0.086f, 0.126f),
    ];

    /// <summary>
    /// X is an offset from the bone, to which the constructor adds ArmX. Arms shapes the shoulder
    /// from the first row.
    /// </summary>
    private static readonly Section[] ArmShape =
    [
        new(1.380f, 0.057f, 0.064f, 0.064f, X: 0.002f),
        new(1.280f, 0.051f, 0.059f, 0.058f, X: 0.003f),
        new(1.175f, 0.043f, 0.045f, 0.045f),
        new(1.140f, 0.043f, 0.041f, 0.048f),
        new(1.095f, 0.048f, 0.049f, 0.048f),
        new(1.020f, 0.041f, 0.045f, 0.043f),
        new(0.890f, 0.025f, 0.031f, 0.031f),
    ];

    private static readonly Section[] LegShape =
    [
        new(0.810f, 0.086f, 0.095f, 0.099f),
        new(0.690f, 0.080f, 0.091f, 0.084f),
        new(0.565f, 0.062f, 0.073f, 0.062f),
        new(0.520f, 0.059f, 0.063f, 0.055f),
        new(0.475f, 0.057f, 0.062f, 0.062f),
        new(0.380f, 0.060f, 0.051f, 0.078f),
        new(0.200f, 0.039f, 0.040f, 0.046f),
        new(0.080f, 0.033f, 0.039f, 0.040f),
    ];

    public Frame(Figure figure, Physique physique)
    {
        bool feminine = figure == Figure.Feminine;
        var (trunk, limbs) = physique switch
        {
            Physique.Slim => (0.94f, 0.88f),
            Physique.Burly => (1.1f, 1.15f),
            _ => (1f, 1f),
        };
        // Has to be set before Arm and Leg, because ArmX and LegX read the bones' positions from
        // it.
        Avatar = new(shoulderWidth: (feminine ? 0.335f : 0.39f) * trunk);
        ArmThickness = limbs * (feminine ? 0.81f : 1);
        NeckRadius = (feminine ? 0.044f : 0.056f) * trunk;
        // Build shows less below 1 m: a burly 1.1 stays 1.1 at the chest but becomes 1 + 0.1 * 0.6
        // = 1.06 at the hips.
        Trunk = Array.ConvertAll(feminine ? WomansTrunk : MansTrunk, cut =>
            cut.Scaled(float.Lerp(1, trunk, cut.Y > 1 ? 1 : 0.6f))
        );
        // The offset is taken from the unscaled cut, so it is the same for thick and thin arms.
        Arm = Array.ConvertAll(ArmShape, cut => cut.Scaled(ArmThickness) with { X = cut.X + ArmX });
        // The root softens the effect of build, so that a burly 1.15 becomes about 1.07. The
        // feminine 0.92 applies to all rows but the top one, at 0.81.
        Leg = Array.ConvertAll(LegShape, cut =>
            cut.Scaled(MathF.Sqrt(limbs) * (feminine && cut.Y < 0.8f ? 0.92f : 1)) with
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
