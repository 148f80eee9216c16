namespace Kv_ThirdPerson;

/// <summary>Runs the officer's systems: the one that holds control, or else all that are enabled.</summary>
public sealed class PlayerController : Component, IRootMotionHandler
{
    public List<SystemBase> managedScripts = [];

    public SystemState CurrentSystemState;
    public SystemState PreviousSystemState;
    public bool WaitToStartSystem;

    public Entity cameraGameObject = null!;
    public Animator animator = null!;
    public ICharacter player = null!;

    /// <summary>Asks the camera to shake, by an amount and for a number of seconds.</summary>
    public Action<float, float>? OnStartCameraShake;

    /// <summary>Asks the camera to use a preset; none returns it to those of the states.</summary>
    public Action<CameraSettings?>? SetCustomCameraState;

    public Action<RecoilInfo>? CameraRecoil;

    /// <summary>A hard landing, with the amount and the seconds of shake that it deserves.</summary>
    public Action<float, float>? OnLand;

    public bool IsInAir;
    public bool PreventRotation;
    public bool PreventFallingFromLedge = true;

    public SystemBase? FocusedScript => managedScripts.Find(static system => system.IsInFocus);
    public SystemState FocusedSystemState => FocusedScript?.State ?? DefaultSystemState;
    public SystemState DefaultSystemState => SystemState.Locomotion;

    /// <summary>Turns stick directions into world directions.</summary>
    public Quaternion CameraPlanarRotation => Quaternion.LookAlong(cameraGameObject.Transform.Forward.Flat);

    protected override int ExecutionOrder => -20;

    public void SetSystemState(SystemState newState)
    {
        var oldState = CurrentSystemState;
        (PreviousSystemState, CurrentSystemState) = (oldState, newState);
        if (oldState == newState)
            return;
        SystemFor(oldState)?.OnStateExited?.Invoke();
        SystemFor(newState)?.OnStateEntered?.Invoke();
    }

    public void ResetState() => SetSystemState(DefaultSystemState);

    /// <summary>Goes back to the state before, telling nobody.</summary>
    public void PreviousState() => CurrentSystemState = PreviousSystemState;

    public void UnfocusAllSystem()
    {
        foreach (var system in managedScripts)
        {
            if (system.IsInFocus)
                player.OnEndSystem(system);
        }
    }

    public void Register(SystemBase system, bool reorderScripts)
    {
        if (!managedScripts.Contains(system))
            managedScripts.Add(system);
        if (reorderScripts)
            managedScripts = [.. managedScripts.OrderByDescending(listed => listed.Priority)];
    }

    public void Unregister(SystemBase system) => managedScripts.Remove(system);

    /// <summary>Gives a system control, then waits for as long as <see cref="WaitToStartSystem"/> is set.</summary>
    public IEnumerator<Wait> OnStartSystem(SystemBase system)
    {
        player.OnStartSystem(system);
        yield return Wait.Until(() => !WaitToStartSystem);
    }

    public void OnRootMotion()
    {
        if (!player.UseRootMotion)
            return;
        if (FocusedScript is { } focused)
            focused.HandleOnAnimatorMove(animator);
        else
            SystemBase.ApplyRootMotion(animator, Transform);
    }

    protected override void OnWake()
    {
        player = Entity.Get<ICharacter>();
        cameraGameObject = World.FindByTag(Camera.MainTag)
            ?? throw new InvalidOperationException("There is no main camera.");
        animator = player.Animator;
        managedScripts.ForEach(static system => system.HandleAwake());
    }

    protected override void OnStart() => managedScripts.ForEach(static system => system.HandleStart());

    protected override void OnFrame() => Forward(static system => system.HandleUpdate());

    protected override void OnPhysicsStep() => Forward(static system => system.HandleFixedUpdate());

    private void Forward(Action<SystemBase> call)
    {
        if (player.PreventAllSystems)
            return;
        if (FocusedScript is { } focused)
        {
            call(focused);
            return;
        }
        foreach (var system in managedScripts)
        {
            if (system.Enabled)
                call(system);
        }
    }

    private SystemBase? SystemFor(SystemState state) => managedScripts.Find(system => system.State == state);

    /// <summary>A kick of the camera.</summary>
    public sealed class RecoilInfo
    {
        /// <summary>The most degrees of yaw (x) and pitch (y).</summary>
        public Vector2 CameraRecoilAmount = new(0.3f, 2);

        public float CameraRecoilDuration = 0.3f;

        /// <summary>The share of the time spent turning away, above 0 and at most 1; the rest is spent turning back.</summary>
        public float recoilPhasePercentage = 0.2f;

        /// <summary>The least degrees on each axis; zero for no least.</summary>
        public Vector2 minRecoilAmount = new(0.2f, 1);
    }
}
