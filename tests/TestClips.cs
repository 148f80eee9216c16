namespace Bayside.Tests;

/// <summary>Clips whose share of a blend can be read straight off the skeleton.</summary>
public static class TestClips
{
    /// <summary>Holds the hips at a value along x, and every other bone at ten degrees of yaw for each unit of it.</summary>
    public static AnimationClip Holding(float value, float length = 1, string? name = null) =>
        new(name ?? FormattableString.Invariant($"{value}"), length, (_, pose) =>
        {
            pose.HipsPosition = new(value, 1, 0);
            pose.Rotations.AsSpan(1).Fill(Quaternion.Yaw(10 * value));
        });

    /// <summary>Loops, travelling steadily, while the hips go from 0 to 1 along x.</summary>
    public static AnimationClip Cycling(string name, float length, Vector3 velocity = default) =>
        new(name, length, (seconds, pose) => pose.HipsPosition = new(seconds / length, 1, 0))
        {
            Loops = true,
            RootMotion = RootMotion.Steady(velocity),
        };

    /// <summary>An entity with an animator, and a skeleton on a child.</summary>
    public static Animator NewPerson(AnimatorController controller)
    {
        var person = new Entity("Person");
        Skeleton.AddTo(person.AddChild("Model"), Avatar.Standard);
        return person.Add(new Animator(controller));
    }

    public static Animator SpawnPerson(this TestWorld test, AnimatorController controller) =>
        test.World.Spawn(NewPerson(controller).Entity).Get<Animator>();

    /// <summary>The blend of the values held by the clips that are playing.</summary>
    public static float HeldValue(this Animator animator, HumanBone bone = HumanBone.Hips) =>
        bone == HumanBone.Hips
            ? animator.Bone(bone).LocalPosition.X
            : animator.Bone(bone).LocalRotation.EulerAngles.Y / 10;
}
