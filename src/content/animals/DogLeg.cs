namespace Bayside.Content.Animals;

/// <summary>The four bones of one leg, from the body down.</summary>
/// <param name="Side">-1 on the left, 1 on the right.</param>
internal readonly record struct DogLeg(DogBone Upper, bool IsFore, int Side)
{
    public static readonly DogLeg[] All =
    [
        new(DogBone.LeftForeUpper, true, -1),
        new(DogBone.RightForeUpper, true, 1),
        new(DogBone.LeftHindUpper, false, -1),
        new(DogBone.RightHindUpper, false, 1),
    ];

    public DogBone Lower => Upper + 1;
    public DogBone Pastern => Upper + 2;
    public DogBone Paw => Upper + 3;

    /// <summary>The elbow bends backward and the stifle forward.</summary>
    public Vector3 BendsToward => IsFore ? Vector3.Back : Vector3.Forward;
}
