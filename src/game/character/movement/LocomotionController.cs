/*
 * Holds the settings, shared state and lifecycle of the character's movement, and passes control
 * to other systems and back. OnWake saves the speeds, OnStart finds the components that the
 * per-frame code relies on, and OnDisable clears what being hidden would leave half done.
 * OnStartSystem and OnEndSystem form a pair: the first ends the current holder, focuses the new
 * one and blocks locomotion, and the second releases the character and returns the state to
 * locomotion.
 */
namespace Kv_ThirdPerson;

/// <summary>The officer's movement system, and the character that every other system drives.</summary>
public sealed partial class LocomotionController : SystemBase, ICharacter, IDamagable, IRootMotionHandler, IIkHandler
{
    public const string LocomotionState = "Locomotion";

    private const float HandOverSeconds = 0.15f;

    // Metres a second, and metres a second squared.
    public float sprintSpeed = 6.5f;
    public float runSpeed = 4.5f;
    public float walkSpeed = 2;
    public float acceleration = 8;
    public float deceleration = 6;

    /// <summary>Hundreds of degrees a second when standing; twice that at a run.</summary>
    public float rotationSpeed = 2.5f;

    public bool enableSprint = true;
    /// <summary>
    /// The run toggle flips this during play, and a held full push leads to a sprint only while it
    /// is set.
    /// </summary>
    public bool setDefaultStateToRunning = true;

    /// <summary>Sprinting needs the velocity and the facing to agree by more than this dot product.</summary>
    public float sprintDirectionThreshold = 0.9f;

    /// <summary>Faces the way he really moves, not the way he is pushed.</summary>
    public bool preventWallSlide;

    public bool playQuickStopAnimation;

    /// <summary>The "moveAmount" above which stopping plays the quick stop.</summary>
    public float runToStopThreshhold = 0.4f;

    /// <summary>
    /// The sphere's centre is 0.15 above the feet, so a radius of 0.2 reaches 0.05 below them.
    /// </summary>
    public float groundCheckRadius = 0.2f;
    public Vector3 groundCheckOffset = new(0, 0.15f, 0.07f);
    public LayerMask groundLayer = Layers.Default;

    private PlayerController playerController = null!;
    private Entity cameraGameObject = null!;
    private CharacterCapsule characterController = null!;
    private Animator animator = null!;
    private EnvironmentScanner environmentScanner = null!;
    private LocomotionInputManager inputManager = null!;

    private float _walkSpeed;
    private float _runSpeed;
    private float _sprintSpeed;
    private bool isGrounded;

    /// <summary>Another system, a one-shot action or a jump holds the character.</summary>
    private bool preventLocomotion;

    public override SystemState State => SystemState.Locomotion;
    public float Gravity => -20;

    public Animator Animator
    {
        // PlayerController reads this while waking, before OnStart has filled the field.
        get => animator ?? Entity.Get<Animator>();
        set => animator = value;
    }

    public bool UseRootMotion { get; set; }
    /// <summary>
    /// The player's own push, not moveDir, which the ledge guard and the wall check may change.
    /// </summary>
    public Vector3 MoveDir => desiredMoveDir;
    public bool IsGrounded => isGrounded;
    public bool PreventAllSystems { get; set; }

    public float Health { get; set; } = 10000;
    public float DamageMultiplier { get; set; } = 1;
    public Action<Vector3, float>? OnHit { get; set; }
    public IDamagable Parent => this;
    public bool IsDead => Health <= 0;

    /// <summary>
    /// The eased animation parameter, as a share of the run speed; the field moveAmount is the
    /// length of the stick's push.
    /// </summary>
    public float MoveAmount => animator.GetFloat(AnimatorParameters.moveAmount);
    public float GroundCheckRadius => groundCheckRadius;

    public Vector3 GroundCheckOffset
    {
        get => groundCheckOffset;
        set => groundCheckOffset = value;
    }

    private float IdleType => animator.GetFloat(AnimatorParameters.idleType);

    public void OnStartSystem(SystemBase systemBase)
    {
        // This must come first: ending the previous holder runs OnEndSystem, which clears
        // preventLocomotion and resets the state, and both are set below.
        playerController.UnfocusAllSystem();
        systemBase.IsInFocus = true;
        systemBase.EnterSystem();
        currentSpeed = Vector3.Zero;
        preventLocomotion = true;
        playerController.SetSystemState(systemBase.State);
        targetRotation = Transform.Rotation;
        // The first ground found after control returns then counts as a landing.
        isGrounded = false;
        // HandleUpdate does not ease these while another system has control, so they are brought
        // to zero here.
        FadeOut(AnimatorParameters.moveAmount);
        FadeOut(AnimatorParameters.rotation);
        FadeOut(AnimatorParameters.idleType);

        void FadeOut(ParameterId parameter) =>
            Run(
                TweenVal(animator.GetFloat(parameter), 0, HandOverSeconds, value => animator.SetFloat(parameter, value))
            );
    }

    public void OnEndSystem(SystemBase systemBase)
    {
        systemBase.IsInFocus = false;
        systemBase.ExitSystem();
        playerController.ResetState();
        targetRotation = Transform.Rotation;
        preventLocomotion = false;
    }

    public void ChangeMoveSpeed(float walk, float run, float sprint) =>
        (walkSpeed, runSpeed, sprintSpeed) = (walk, run, sprint);

    public void ResetMoveSpeed() => ChangeMoveSpeed(_walkSpeed, _runSpeed, _sprintSpeed);

    public IEnumerator<Wait> TweenVal(float start, float end, float duration, Action<float> onLerp)
    {
        // With 0.15 seconds and frames of 0.04 it passes on values 27, 53 and 80 percent of the
        // way, then the end value itself. A duration of zero or less goes straight to the end.
        for (float timer = Clock.Delta; timer <= duration && duration > 0; timer += Clock.Delta)
        {
            onLerp(Scalar.Lerp(start, end, timer / duration));
            yield return Wait.Frame;
        }
        onLerp(end);
    }

    public void OnIk()
    {
        var eye = cameraGameObject.Transform;
        float torso = Vector3.Distance(animator.Bone(HumanBone.Hips).Position, animator.Bone(HumanBone.Head).Position);
        animator.Gaze.Position = eye.Position + eye.Forward * 5 + Vector3.Up * torso;
    }

    protected override void OnWake() => (_walkSpeed, _runSpeed, _sprintSpeed) = (walkSpeed, runSpeed, sprintSpeed);

    protected override void OnEnable()
    {
        // OnDisable takes this off again; otherwise each return from being hidden would add a
        // handler and count one blow several times.
        OnHit += TakeDamage;
        targetRotation = Transform.Rotation;
    }

    protected override void OnDisable()
    {
        OnHit -= TakeDamage;
        // Only hiding the whole entity needs the reset, not switching off this component alone,
        // being hidden before OnStart, or closing the scene.
        if (Entity.IsActive || playerController is null || World.Scenes.IsClosing)
            return;

        // Being hidden cuts off a jump or a one-shot action, which would then never give movement back.
        if (IsInFocus)
            OnEndSystem(this);
        // Read after this system has given up its own focus, so only another system can keep him
        // held.
        preventLocomotion = playerController.FocusedScript is not null;
        useRootMotion = useRootmotionMovement = turnBack = playerController.IsInAir = false;
        (currentSpeed, ySpeed, sprintModeTimer) = (Vector3.Zero, 0, 0);
        animator.SetFloat(AnimatorParameters.moveAmount, 0);
    }

    protected override void OnStart()
    {
        playerController = Entity.Get<PlayerController>();
        cameraGameObject = playerController.cameraGameObject;
        animator = Entity.Get<Animator>();
        environmentScanner = Entity.Get<EnvironmentScanner>();
        characterController = Entity.Get<CharacterCapsule>();
        inputManager = Entity.Get<LocomotionInputManager>();
        controllerDefaultHeight = characterController.Height;
        controllerDefaultYOffset = characterController.Center.Y;
        groundLayer |= Layers.Ledge;
        prevAngle = Transform.Rotation.EulerAngles;
    }

    /// <summary>
    /// Health stops at 0, which IsDead counts as dead: a blow of 50 at 30 health leaves 0.
    /// </summary>
    private void TakeDamage(Vector3 direction, float damage) => Health = MathF.Max(Health - damage, 0);

    /// <summary>Eases an animation parameter toward a value.</summary>
    private void Damp(ParameterId parameter, float value, float dampTime) =>
        animator.SetFloat(parameter, value, dampTime, Clock.Delta);
}
