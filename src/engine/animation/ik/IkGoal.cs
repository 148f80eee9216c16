namespace Bayside.Engine.Animation;

/// <summary>Where a foot or a hand should be in the world, for one pass. Weights count from 0 to 1.</summary>
public sealed class IkGoal
{
    private const float ElbowSwingPerMetre = 1.5f;

    private readonly Limb limb;

    internal IkGoal(Limb limb) => this.limb = limb;

    /// <summary>Of the ankle or wrist. Unless it is set, the limb stays as animated whatever the weight.</summary>
    public Vector3? Position { get; set; }

    /// <summary>Of the bone: the person's own rotation gives a flat foot pointing ahead, or a hanging hand.</summary>
    public Quaternion? Rotation { get; set; }

    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }

    internal bool IsWanted => (Position.HasValue && PositionWeight > 0) || (Rotation.HasValue && RotationWeight > 0);

    internal void Reset() => (Position, Rotation, PositionWeight, RotationWeight) = (null, null, 0, 0);

    internal void Solve(Pose pose, Skeleton skeleton)
    {
        var end = TwoBoneIk.EndOf(limb);
        var (animated, facing) = pose.Locate(end, skeleton.Avatar);
        if (Position is { } position && PositionWeight > 0)
        {
            var target = Vector3.Lerp(
                animated,
                skeleton.Transform.ToLocalPoint(position),
                MathF.Min(PositionWeight, 1)
            );
            TwoBoneIk.Solve(pose, skeleton.Avatar, limb, target);

            // A foot keeps its angle to the ground; a hand follows its arm.
            if (limb is Limb.LeftHand or Limb.RightHand)
            {
                var elbow = ElbowDirection(pose, Vector3.Distance(animated, target));
                TwoBoneIk.Solve(pose, skeleton.Avatar, limb, target, elbow);
                facing = pose.RotationOf(end);
            }
        }
        if (Rotation is { } rotation && RotationWeight > 0)
        {
            var target = skeleton.Transform.Rotation.Inverted * rotation;
            facing = Quaternion.Slerp(facing, target, MathF.Min(RotationWeight, 1));
        }
        pose.Orient(end, facing);
    }

    /// <summary>The further a hand is taken from its animated place, the more its elbow swings out, clear of the chest.</summary>
    private Vector3 ElbowDirection(Pose pose, float metresMoved)
    {
        var asSolved = pose.RotationOf(TwoBoneIk.EndOf(limb) - 2) * Vector3.Back;
        var outward = pose.RotationOf(HumanBone.Chest) * (limb == Limb.LeftHand ? Vector3.Left : Vector3.Right);
        return asSolved + outward * (metresMoved * ElbowSwingPerMetre);
    }
}
