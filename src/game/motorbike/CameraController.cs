/*
 * Shows one of the bike's cameras at a time and drives its field of view and noise from the bike's
 * speed. OnStart pairs each camera with its noise and records its own targets, and the shake and
 * target methods work from those two lists. Each frame OnFrame first handles a switch, then starts
 * or stops the shake, then eases the field of view, so a camera just switched to is brought up to
 * date in the same frame.
 */
namespace Rolvex;

/// <summary>A motorbike's views: one at a time, widening with speed and shaking near the top of it.</summary>
public sealed class CameraController : Component
{
    public required VirtualCamera[] cameras;
    public required RolvexBikeController bikeController;

    /// <summary>How every camera watches a target other than its own, such as a tumbling rider.</summary>
    public required Framing watchFraming;

    /// <summary>
    /// Shake strength runs from 0 at this speed to 1 at top speed: with a top speed of 100, a speed
    /// of 75 gives 0.5, an amplitude of 0.6 and a frequency of 1.
    /// </summary>
    public float speedThresholdForShake = 50;

    // The noise's gains at top speed.
    public float shakeAmplitude = 1.2f;
    public float shakeFrequency = 2;

    public Control switchCameraKey = Control.C;
    public UiButton_Rvk? switchCameraButton;

    public float minFOV = 60;
    public float maxFOV = 80;
    public float FOV_smoother = 5;

    /// <summary>
    /// Indexed as cameras, with null where a camera has no noise; empty until OnStart.
    /// </summary>
    private CameraNoise?[] cameraNoise = [];
    private (Transform? Follow, Transform? LookAt, Framing Framing)[] initialTargets = [];
    private bool isShaking;
    /// <summary>
    /// Shared by the cameras, so a switch carries on from the present width instead of jumping.
    /// </summary>
    private float smoothFOV = 60;

    public int currentCameraIndex { get; private set; }

    private float TopSpeed => bikeController.bikeSettings.maxSpeed;

    public static string RemovePrefix(string originalName, string prefix) =>
        originalName.StartsWith(prefix, StringComparison.Ordinal) ? originalName[prefix.Length..] : originalName;

    public void SwitchCamera()
    {
        cameras[currentCameraIndex].Entity.Shown = false;
        currentCameraIndex = (currentCameraIndex + 1) % cameras.Length;
        cameras[currentCameraIndex].Entity.Shown = true;
        // UpdateShake writes only to the current camera, so the one just left would otherwise keep
        // its gains.
        StopShake();
    }

    public void UpdateShake(float bikeSpeed)
    {
        isShaking = true;
        SetShake(cameraNoise[currentCameraIndex], Scalar.InverseLerp(speedThresholdForShake, TopSpeed, bikeSpeed));
    }

    public void StopShake()
    {
        isShaking = false;
        foreach (var noise in cameraNoise)
            SetShake(noise, 0);
    }

    public void UpdateFOV(float bikeSpeed)
    {
        float wanted = Scalar.Lerp(minFOV, maxFOV, Scalar.InverseLerp(0, TopSpeed, bikeSpeed));
        // Covers a share of the gap each frame: from 60 towards 70, a frame of 0.02 s and a
        // smoother of 5 move it a tenth of the way, to 61.
        smoothFOV = Scalar.Lerp(smoothFOV, wanted, Clock.Delta * FOV_smoother);
        cameras[currentCameraIndex].FieldOfView = smoothFOV;
    }

    public void SetCameratarget(Transform followTarget, Transform lookAtTarget)
    {
        foreach (var camera in cameras)
            (camera.Follow, camera.LookAt, camera.Framing) = (followTarget, lookAtTarget, watchFraming);
        StopShake();
    }

    public void resetCameratarget()
    {
        // Runs over the saved list, so a call before OnStart restores nothing instead of writing
        // blank targets.
        for (int i = 0; i < initialTargets.Length; i++)
            (cameras[i].Follow, cameras[i].LookAt, cameras[i].Framing) = initialTargets[i];
        StopShake();
    }

    internal void NameAfterBike() =>
        Entity.Name = "CameraController_" + RemovePrefix(bikeController.Entity.Name, "Rvk");

    // A crash hides the bike and all below it.
    protected override void OnWake()
    {
        Entity.SetParent(null);
        NameAfterBike();
    }

    protected override void OnEnable() => switchCameraButton?.onButtonDown += SwitchCamera;

    protected override void OnDisable() => switchCameraButton?.onButtonDown -= SwitchCamera;

    protected override void OnStart()
    {
        for (int i = 0; i < cameras.Length; i++)
            cameras[i].Entity.Shown = i == currentCameraIndex;
        cameraNoise = [.. cameras.Select(camera => camera.Entity.Find<CameraNoise>())];
        // Must run before the first SetCameratarget, or the borrowed targets would be saved as the
        // cameras' own.
        initialTargets = [.. cameras.Select(camera => (camera.Follow, camera.LookAt, camera.Framing))];
    }

    protected override void OnFrame()
    {
        // Detached from the bike in OnWake, this can outlive it.
        if (!bikeController.Exists())
            return;
        if (World.Input[switchCameraKey].Pressed || World.Input[Control.PadRightShoulder].Pressed)
            SwitchCamera();

        float speed = bikeController.localBikeVelocity.Length();
        if (speed > speedThresholdForShake && bikeController.IsRunning)
            UpdateShake(speed);
        else if (isShaking)
            StopShake();
        UpdateFOV(speed);
    }

    private void SetShake(CameraNoise? noise, float strength)
    {
        noise?.AmplitudeGain = shakeAmplitude * strength;
        noise?.FrequencyGain = shakeFrequency * strength;
    }
}
