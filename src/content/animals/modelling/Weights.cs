namespace Bayside.Content.Animals;

/// <summary>Ways of sharing a point of a dog's skin between its bones, by where the point lies at rest.</summary>
internal static class Weights
{
    public static Func<Vector3, BoneWeights> Rigid(DogBone bone) => _ => One(bone);

    public static BoneWeights One(DogBone bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>From one bone to the next as <paramref name="t"/> goes from 0 to 1.</summary>
    public static BoneWeights Between(DogBone from, DogBone to, float t) =>
        new((byte)from, (byte)to, 0, 0, new(1 - t, t, 0, 0));

    /// <summary>
    /// Along a run of bones through the points where they meet: the point goes with the bone of the stretch nearest it,
    /// and passes to the next over <paramref name="blend"/> metres either side of each joint.
    /// </summary>
    /// <param name="joints">One more than the bones: where each starts, and where the last ends.</param>
    public static Func<Vector3, BoneWeights> Along(DogBone[] bones, Vector3[] joints, float blend)
    {
        var starts = new float[joints.Length];
        for (int i = 1; i < joints.Length; i++)
            starts[i] = starts[i - 1] + Vector3.Distance(joints[i - 1], joints[i]);

        return point =>
        {
            float nearest = float.MaxValue;
            float along = 0;
            for (int i = 0; i + 1 < joints.Length; i++)
            {
                var stretch = joints[i + 1] - joints[i];
                float t = Scalar.Clamp01(Vector3.Dot(point - joints[i], stretch) / stretch.LengthSquared());
                float distance = Vector3.Distance(point, joints[i] + stretch * t);
                if (distance < nearest)
                    (nearest, along) = (distance, starts[i] + t * stretch.Length());
            }
            int joint = 1;
            for (int i = 2; i < bones.Length; i++)
                if (MathF.Abs(along - starts[i]) < MathF.Abs(along - starts[joint]))
                    joint = i;
            if (bones.Length == 1)
                return One(bones[0]);
            float share = Scalar.SmoothStep(starts[joint] - blend, starts[joint] + blend, along);
            return Between(bones[joint - 1], bones[joint], share);
        };
    }
}
