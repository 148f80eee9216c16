namespace Bayside.Engine.Animation;

public sealed partial class Animator
{
    private readonly Pose pose = new();
    private readonly IkGoal[] goals =
    [
        new(Limb.LeftFoot),
        new(Limb.RightFoot),
        new(Limb.LeftHand),
        new(Limb.RightHand),
    ];
    private Skeleton? skeleton;

    /// <summary>
    /// The first one shown on or below the entity, unless set. Set it when the model is switched: the new one takes up
    /// the pose at once.
    /// </summary>
    public Skeleton? Skeleton
    {
        get => skeleton;
        set
        {
            skeleton = value;
            if (IsRunning)
                ShowAtOnce();
        }
    }

    /// <summary>Keeps the skeleton posed on every frame, however far it is from the camera.</summary>
    public bool AlwaysPoses { get; set; }

    /// <summary>Solved in order, over whatever the clips and the goals have made of the pose.</summary>
    public RigConstraint[] Rig { get; init; } = [];

    /// <summary>For an <see cref="IIkHandler"/> to set.</summary>
    public Gaze Gaze { get; } = new();

    /// <inheritdoc cref="Gaze"/>
    public IkGoal Goal(Limb limb) => goals[(int)limb];

    /// <summary>Throws when there is no skeleton.</summary>
    public Transform Bone(HumanBone bone) =>
        (skeleton ??= FindSkeleton(Entity))?[bone] ?? throw new InvalidOperationException($"{this} has no skeleton.");

    // A driver inside an animated car belongs to his own animator.
    private static Skeleton? FindSkeleton(Entity entity)
    {
        var found = entity.Find<Skeleton>();
        foreach (var child in entity.Children)
        {
            if (found is null && child.Shown && child.Find<Animator>() is null)
                found = FindSkeleton(child);
        }
        return found;
    }

    private void SolveRig()
    {
        if (Rig.Length == 0 || !skeleton.Exists())
            return;
        foreach (var constraint in Rig)
            constraint.Solve(pose, skeleton);
        skeleton.Apply(pose);
    }

    private bool PoseSkeleton()
    {
        if (!skeleton.Exists() || !mix.WritePose(pose))
            return false;
        skeleton.Apply(pose);
        return true;
    }

    private void RunIkPass()
    {
        Gaze.Reset();
        foreach (var goal in goals)
            goal.Reset();
        Tell<IIkHandler, object?>(static (handler, _) => handler.OnIk(), null);
        if (!skeleton.Exists() || !(Gaze.IsWanted || Array.Exists(goals, static goal => goal.IsWanted)))
            return;

        pose.HipsPosition = skeleton[HumanBone.Hips].LocalPosition;
        pose[HumanBone.Hips] = skeleton[HumanBone.Hips].LocalRotation;
        if (Gaze.IsWanted)
            Gaze.Solve(pose, skeleton);
        foreach (var goal in goals)
        {
            if (goal.IsWanted)
                goal.Solve(pose, skeleton);
        }
        skeleton.Apply(pose);
    }
}
