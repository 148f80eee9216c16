/*
 * Follows a target, keeps clear of obstacles and poses the camera in OnLateFrame. That method
 * picks the preset, gets the rotation from Aim, damps the follow point and the framing offset,
 * shortens the distance if something is in the way, and then sets the pose. Later steps read what
 * earlier ones wrote, so the order matters. OnWake finds the player's components and subscribes to
 * the player's events; OnStart fills in the values that the first frame damps from.
 */
namespace Kv_ThirdPerson;

/// <summary>The camera that orbits the officer on foot.</summary>
public sealed partial class CameraController : Component
{
    /// <summary>The point on the officer to follow.</summary>
    public required Transform followTarget;

    public required CameraSettings defaultSettings;

    /// <summary>The first entry for a state wins.</summary>
    public List<OverrideSettings> overrideCameraSettings = [];

    public LayerMask collisionLayers = Layers.Default;

    // Seconds. While something is in the way, 0 snaps.
    public float distanceSmoothTime = 0.3f;
    public float distanceSmoothTimeWhenOcluded;
    public float framingSmoothTime = 0.5f;

    /// <summary>Metres kept clear on each side of the lens.</summary>
    public float collisionPadding = 0.05f;

    public float nearClipPlane = 0.1f;

    /// <summary>
    /// In the camera's own space: the four corners of the near plane, padded sideways, and the lens
    /// itself. Built once in OnStart, so a later change of field of view or aspect does not reach
    /// them.
    /// </summary>
    private readonly List<Vector3> nearPlanePoints = [];
    private Camera camera = null!;
    private LocomotionInputManager input = null!;
    private PlayerController playerController = null!;
    private LocomotionController locomotionController = null!;

    private CameraSettings? customSettings;
    /// <summary>
    /// Kept up to date even while custom settings are in force, so that dropping them finds the
    /// right preset.
    /// </summary>
    private CameraState currentState;
    private Vector3 currentFollowPos;
    private float targetDistance;
    private float currDistance;
    private Vector3 targetFramingOffset;
    private Vector3 currFramingOffset;
    private float distSmoothVel;
    private Vector3 framingSmoothVel;
    private Vector3 followSmoothVel;

    /// <summary>The preset in force.</summary>
    public CameraSettings settings { get; private set; } = null!;

    private Transform Target => settings.followTarget.Exists() ? settings.followTarget : followTarget;

    /// <summary>Overrides the presets of the states, until it is called with none.</summary>
    public void SetCustomCameraState(CameraSettings? cameraSettings)
    {
        customSettings = cameraSettings;
        // ChoosePreset looks a preset up only when the state changes, so without this the custom
        // one would stay in force until then.
        if (cameraSettings is null)
            settings = PresetFor(currentState);
    }

    /// <summary>For when he has been put somewhere else: the view would otherwise fly there, facing any way.</summary>
    public void CutBehindTarget()
    {
        (currentFollowPos, followSmoothVel) = (followTarget.Position, Vector3.Zero);
        // Aim adds 180, so a target heading of 90 gives -90 here and a view along 90.
        yRot = rotationY = followTarget.Rotation.EulerAngles.Y - 180;
    }

    /// <summary>
    /// Casts by number, so the members of SystemState must keep the values of their counterparts in
    /// CameraState.
    /// </summary>
    public CameraState SystemToCameraState(SystemState state) =>
        state == SystemState.Locomotion && locomotionController.IsCrouching
            ? CameraState.Crouching
            : (CameraState)state;

    protected override void OnWake()
    {
        camera = Entity.Get<Camera>();
        camera.NearClip = nearClipPlane;
        playerController = followTarget.Entity.FindAbove<PlayerController>()
            ?? throw new InvalidOperationException("The camera must follow the officer.");
        locomotionController = playerController.Entity.Get<LocomotionController>();
        input = playerController.Entity.Get<LocomotionInputManager>();

        playerController.OnStartCameraShake += StartCameraShake;
        // Reads the delegate as it is now, so StartCameraShake must already be in it; handlers
        // added to it later do not hear landings through this.
        playerController.OnLand += playerController.OnStartCameraShake;
        playerController.SetCustomCameraState += SetCustomCameraState;
        playerController.CameraRecoil += CameraRecoil;
    }

    protected override void OnStart()
    {
        settings = defaultSettings;
        currentFollowPos = followTarget.Position + Vector3.Back * 4;
        currDistance = settings.distance;
        currFramingOffset = settings.framingOffset;
        yRot = rotationY;

        float near = camera.NearClip;
        // With a near plane of 0.1, a 60 degree field of view and an aspect of 1.5, up is about
        // 0.058 and across, with 0.05 of padding, about 0.137.
        float up = near * MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        float across = up * camera.Aspect + collisionPadding;
        nearPlanePoints.AddRange([
            new(across, up, near),
            new(-across, up, near),
            new(across, -up, near),
            new(-across, -up, near),
            Vector3.Zero,
        ]);
    }

    protected override void OnLateFrame()
    {
        ChoosePreset();
        var rotation = Aim();

        currentFollowPos = Vector3.SmoothDamp(
            currentFollowPos,
            Target.Position,
            ref followSmoothVel,
            settings.followSmoothTime,
            Clock.Delta
        );
        Shake();

        targetFramingOffset = settings.framingOffset;
        currFramingOffset = Vector3.SmoothDamp(
            currFramingOffset,
            targetFramingOffset,
            ref framingSmoothVel,
            framingSmoothTime,
            Clock.Delta
        );
        // Flattened, the camera's up points ahead when the view tips down and backward when it
        // tips up.
        var focus =
            currentFollowPos + Vector3.Up * currFramingOffset.Y + (rotation * Vector3.Up).Flat * currFramingOffset.Z;

        KeepDistance(focus);
        // Shrinks with the distance, so the focus keeps its place on screen: an offset of 0.5 at
        // 2.5 m becomes 0.2 when pulled in to 1 m.
        float sideways = currFramingOffset.X * currDistance / settings.distance;
        Transform.SetPose(focus + rotation * new Vector3(sideways, 0, -currDistance), rotation);

        Recoil();
        previousPos = Target.Position;
    }

    private void ChoosePreset()
    {
        var state = SystemToCameraState(playerController.CurrentSystemState);
        if (customSettings is not null)
            settings = customSettings;
        else if (state != currentState)
            settings = PresetFor(state);
        currentState = state;
    }

    private CameraSettings PresetFor(CameraState state) =>
        overrideCameraSettings.Find(entry => entry.state == state)?.settings ?? defaultSettings;

    private void KeepDistance(Vector3 focus)
    {
        bool blocked = false;
        targetDistance = settings.distance;
        if (settings.enableCameraCollisions)
        {
            foreach (var point in nearPlanePoints)
            {
                // The pose is still last frame's, as SetPose runs after this.
                var toLens = (Transform.ToWorldPoint(point) - focus).Normalized;
                if (!Physics.Raycast(focus, toLens, settings.distance, collisionLayers, out var hit))
                    continue;
                blocked = true;
                targetDistance = MathF.Min(targetDistance, hit.Distance);
            }
            // Hits at 1.2 and 0.1 m leave 0.1, which a minimum of 0.2 raises to 0.2.
            targetDistance = MathF.Max(targetDistance, settings.minDistanceFromTarget);
        }

        // With a blocked smooth time of 0 the distance snaps in, so the camera does not lag behind
        // the obstacle; the way back out is damped.
        currDistance =
            blocked && distanceSmoothTimeWhenOcluded <= float.Epsilon
                ? targetDistance
                : Scalar.SmoothDamp(
                    currDistance,
                    targetDistance,
                    ref distSmoothVel,
                    blocked ? distanceSmoothTimeWhenOcluded : distanceSmoothTime,
                    Clock.Delta
                );
    }
}
