namespace Bayside.Content.Animals;

/// <summary>
/// The joints of a dog, each the index of a bone of its renderer. A leg runs from the shoulder or hip through the
/// elbow or stifle and the wrist or hock to the paw.
/// </summary>
public enum DogBone : byte
{
    Hips,
    Chest,

    /// <summary>Swells the barrel of the ribs as the dog breathes; nothing hangs from it.</summary>
    Ribs,
    Neck,
    Head,
    Jaw,

    /// <summary>The eyelids, which a blink grows from nothing in the middle of each eye to cover it.</summary>
    LeftLid,
    RightLid,
    LeftEar,
    RightEar,
    Tail1,
    Tail2,
    Tail3,
    LeftForeUpper,
    LeftForeLower,
    LeftForePastern,
    LeftForePaw,
    RightForeUpper,
    RightForeLower,
    RightForePastern,
    RightForePaw,
    LeftHindUpper,
    LeftHindLower,
    LeftHindPastern,
    LeftHindPaw,
    RightHindUpper,
    RightHindLower,
    RightHindPastern,
    RightHindPaw,
}
