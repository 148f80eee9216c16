/// <summary>Puts a model's hands and gaze on targets: the right hand after a second, the left half a second later, then the gaze.</summary>
public sealed class IKcontrolScript : Component, IIkHandler
{
    private const float RightHandAfter = 1;
    private const float LeftHandAfter = 0.5f;
    private const float GazeAfter = 0.5f;

    public Animator? animator;

    /// <summary>Placement of hands and gaze on.</summary>
    public bool ikActive;

    public Transform? rightHandObj;
    public Transform? leftHandObj;
    public Transform? lookObj;

    public bool righthandenable;
    public bool lefthandenable;
    public bool Objectlookenable;

    public void OnIk()
    {
        if (animator is null)
            return;
        // Both goals are fetched before the check, because the switched-off branch has to write to
        // them too.
        var (right, left) = (animator.Goal(Limb.RightHand), animator.Goal(Limb.LeftHand));
        if (!ikActive)
        {
            // Weights are put back to 0 explicitly, since the steps below only ever raise them to
            // 1.
            right.PositionWeight = right.RotationWeight = left.PositionWeight = left.RotationWeight = 0;
            animator.Gaze.Weight = 0;
            return;
        }
        if (lookObj is not null && Objectlookenable)
        {
            animator.Gaze.Weight = 1;
            animator.Gaze.Position = lookObj.Position;
        }
        if (righthandenable && rightHandObj is not null)
            Reach(right, rightHandObj);
        if (lefthandenable && leftHandObj is not null)
            Reach(left, leftHandObj);
    }

    protected override void OnEnable()
    {
        righthandenable = lefthandenable = false;
        animator = Entity.Find<Animator>();
        // Ends a sequence still waiting from an earlier enabling, which could otherwise set the
        // hand flags before the new waits are over.
        StopRoutines();
        Run(SwitchOnInTurn());
    }

    private static void Reach(IkGoal goal, Transform target)
    {
        // Goes to full weight in one step, without blending; the pose is read again on each call,
        // so the hand follows a moving target.
        goal.PositionWeight = goal.RotationWeight = 1;
        goal.Position = target.Position;
        goal.Rotation = target.Rotation;
    }

    /// <summary>
    /// The waits add up: from enabling, the right hand comes on at 1 s, the left at 1.5 s and the
    /// gaze at 2 s.
    /// </summary>
    private IEnumerator<Wait> SwitchOnInTurn()
    {
        yield return Wait.Seconds(RightHandAfter);
        righthandenable = true;
        yield return Wait.Seconds(LeftHandAfter);
        lefthandenable = true;
        yield return Wait.Seconds(GazeAfter);
        Objectlookenable = true;
    }
}
