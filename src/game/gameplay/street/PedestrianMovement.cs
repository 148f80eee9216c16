/// <summary>Someone who walks back and forth between two points, and is knocked flying by the player's vehicle or blows.</summary>
public sealed partial class PedestrianMovement : Component, IZoneListener
{
    /// <summary>Metres from a point at which it counts as reached.</summary>
    private const float Arrived = 0.1f;

    public required Transform pointA;
    public required Transform pointB;

    /// <summary>Metres a second.</summary>
    public float moveSpeed = 2;

    /// <summary>Seconds of standing at each point.</summary>
    public float waitTime = 2;

    /// <summary>Knocked down, and not yet back.</summary>
    public bool isRagdolled;

    /// <summary>Screams as a woman.</summary>
    public bool isFemale;

    /// <summary>The point walked to.</summary>
    public Transform? targetPoint;

    private Animator? animator;

    /// <summary>Lets it come back after a knock-down.</summary>
    public void ResetCharacter() => isRagdolled = false;

    protected override void OnEnable()
    {
        animator = Entity.Find<Animator>();
        targetPoint = pointB;
        StopRoutines();
        Run(Walk());
    }

    private IEnumerator<Wait> Walk()
    {
        while (true)
        {
            var target = targetPoint ?? pointB;
            if (Vector3.Distance(Transform.Position, target.Position) > Arrived)
            {
                Transform.Position = Vector3.MoveTowards(Transform.Position, target.Position, moveSpeed * Clock.Delta);
                var ahead = (target.Position - Transform.Position).Flat;
                if (!ahead.IsNearZero)
                    Transform.Rotation = Quaternion.LookAlong(ahead);
                animator?.Play("Walk");
                yield return Wait.Frame;
                continue;
            }
            animator?.Play("Idle");
            yield return Wait.Seconds(waitTime);
            targetPoint = target == pointA ? pointB : pointA;
        }
    }
}
