namespace Bayside.Engine.Animation;

/// <summary>A stretch of movement: a person's poses, travel, curves, events and tracks. Immutable, so freely shared.</summary>
public sealed class AnimationClip : Motion
{
    private readonly Action<float, Pose>? poseAt;
    private readonly Lazy<BakedPoses>? poses;
    private AnimationClip? mirrored;

    /// <param name="length">Seconds.</param>
    /// <param name="poseAt">
    /// Turns a pose at rest into the pose at a time in seconds, relative to where <see cref="RootMotion"/> has got to.
    /// It is called once for each of the clip's frames, on whichever thread first plays the clip.
    /// </param>
    public AnimationClip(string name, float length, Action<float, Pose>? poseAt = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, this.poseAt) = (name, length, poseAt);
        Leaves = [new(this)];
        if (poseAt is not null)
            poses = new(() => new BakedPoses(length, FrameRate, poseAt));
    }

    public string Name { get; }
    public float Length { get; }
    public float FrameRate { get; init; } = 30;

    /// <summary>A clip that does not loop holds its last frame.</summary>
    public bool Loops { get; init; }

    public RootMotion RootMotion { get; init; } = RootMotion.None;
    public IReadOnlyList<ClipCurve> Curves { get; init; } = [];
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
    public IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>The same with left and right exchanged, in the names of curves too.</summary>
    public AnimationClip Mirrored => mirrored ?? Interlocked.CompareExchange(ref mirrored, Mirror(), null) ?? mirrored;

    internal BakedPoses? Poses => poses?.Value;
    internal override MotionLeaf[] Leaves { get; }

    /// <summary>Writes the pose at a time, as an animator would show it.</summary>
    public void Sample(float seconds, Pose pose)
    {
        var sum = new PoseSum();
        Poses?.AddTo(ref sum, Wrap(seconds), PartWeights.Full);
        sum.WriteTo(pose);
    }

    public override string ToString() => Name;

    /// <summary>The time within the clip after playing it for so long.</summary>
    internal float Wrap(double seconds) =>
        (float)(Loops ? seconds - Math.Floor(seconds / Length) * Length : Math.Clamp(seconds, 0, Length));

    internal override void Weigh(ParameterValues parameters, LeafShare whole, List<LeafShare> shares) =>
        shares.Add(whole);

    private AnimationClip Mirror() =>
        new($"{Name} mirrored", Length, poseAt is null ? null : poseAt + ((_, pose) => pose.Mirror()))
        {
            FrameRate = FrameRate,
            Loops = Loops,
            RootMotion = RootMotion.Mirror(),
            Curves = [.. Curves.Select(curve => curve.Mirror())],
            Events = Events,
            Tracks = Tracks,
            mirrored = this,
        };
}
