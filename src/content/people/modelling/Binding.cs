namespace Bayside.Content.People;

/// <summary>The share that each bone has in carrying a point of the skin.</summary>
internal sealed class Binding
{
    private readonly float[] shares = new float[Avatar.BoneCount];
    private Binding? mirrored;
    private BoneWeights? weights;

    /// <summary>The same on the other side of the body.</summary>
    public Binding Mirrored => mirrored ??= Mirror();

    /// <summary>Shared equally between left and right.</summary>
    public Binding Balanced => Mix(this, Mirrored, 0.5f);

    /// <summary>The four largest shares.</summary>
    public BoneWeights Weights => weights ??= Strongest();

    public static implicit operator Binding(HumanBone bone)
    {
        var binding = new Binding();
        binding.shares[(int)bone] = 1;
        return binding;
    }

    public static Binding Mix(Binding from, Binding to, float t)
    {
        if (t <= 0 || from == to)
            return from;
        if (t >= 1)
            return to;
        var mix = new Binding();
        for (int bone = 0; bone < Avatar.BoneCount; bone++)
            mix.shares[bone] = float.Lerp(from.shares[bone], to.shares[bone], t);
        return mix;
    }

    /// <summary>Passes from one bone to another, evenly, as a value goes from one end to the other.</summary>
    public static Binding Across(Binding from, Binding to, float start, float end, float value) =>
        Mix(from, to, Scalar.InverseLerp(start, end, value));

    private Binding Mirror()
    {
        var other = new Binding();
        for (int bone = 0; bone < Avatar.BoneCount; bone++)
            other.shares[(int)Avatar.MirrorOf((HumanBone)bone)] = shares[bone];
        return other;
    }

    private BoneWeights Strongest()
    {
        Span<float> left = stackalloc float[Avatar.BoneCount];
        shares.CopyTo(left);
        Span<byte> bones = stackalloc byte[4];
        var kept = Vector4.Zero;
        for (int slot = 0; slot < 4; slot++)
        {
            for (byte bone = 1; bone < Avatar.BoneCount; bone++)
                if (left[bone] > left[bones[slot]])
                    bones[slot] = bone;
            kept[slot] = left[bones[slot]];
            left[bones[slot]] = 0;
        }
        return new(bones[0], bones[1], bones[2], bones[3], kept / Vector4.Sum(kept));
    }
}
