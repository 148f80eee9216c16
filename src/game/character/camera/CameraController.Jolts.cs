/*
 * Jolts the view in two ways. Shake pushes the follow point about just after OnLateFrame has
 * damped it, and later damping pulls it back. Recoil runs after the pose is set and turns
 * rotationX and rotationY, so it shows in the next frame. StartCameraShake and CameraRecoil only
 * load the timers that these two count down.
 */
namespace Kv_ThirdPerson;

// Shake and recoil.
public sealed partial class CameraController
{
    /// <summary>Scales every shake.</summary>
    public float cameraShakeAmount = 0.6f;

    /// <summary>The running recoil; its duration counts down.</summary>
    public PlayerController.RecoilInfo GlobalRecoilInfo { get; } = new() { CameraRecoilDuration = 0 };

    public float CameraTotalRecoilDuration { get; private set; }

    /// <summary>Seconds of shake left. It fades over the last of them.</summary>
    public float CameraShakeDuration { get; private set; }

    public float CurrentCameraShakeAmount { get; private set; }

    public void StartCameraShake(float currentCameraShakeAmount, float shakeDuration) =>
        (CurrentCameraShakeAmount, CameraShakeDuration) = (currentCameraShakeAmount, shakeDuration);

    public void CameraRecoil(PlayerController.RecoilInfo recoilInfo)
    {
        var kick = World.Random.InsideCircle() * recoilInfo.CameraRecoilAmount;
        // With a minimum, the vertical kick is made positive, which lowers rotationX, while the
        // sideways kick keeps its random sign: (-0.2, -0.1) with a minimum of (0.5, 0.3) gives
        // (-0.5, 0.3).
        if (!recoilInfo.minRecoilAmount.IsNearZero)
            kick = Vector2.Max(Vector2.Abs(kick), recoilInfo.minRecoilAmount) * new Vector2(kick.X < 0 ? -1 : 1, 1);

        // Copied field by field, so the countdown leaves the caller's object alone.
        GlobalRecoilInfo.CameraRecoilAmount = kick;
        GlobalRecoilInfo.recoilPhasePercentage = recoilInfo.recoilPhasePercentage;
        GlobalRecoilInfo.CameraRecoilDuration = CameraTotalRecoilDuration = recoilInfo.CameraRecoilDuration;
    }

    private void Shake()
    {
        // In frozen time nothing pulls the follow point back, so a shake would wander off with it.
        if (CameraShakeDuration <= 0 || Clock.Delta == 0)
            return;
        currentFollowPos +=
            World.Random.InsideSphere()
            * CurrentCameraShakeAmount
            * cameraShakeAmount
            * Scalar.Clamp01(CameraShakeDuration);
        CameraShakeDuration -= Clock.Delta;
    }

    private void Recoil()
    {
        var recoil = GlobalRecoilInfo;
        if (recoil.CameraRecoilDuration <= 0)
            return;

        float kickShare = recoil.recoilPhasePercentage;
        bool kicking = 1 - recoil.CameraRecoilDuration / CameraTotalRecoilDuration <= kickShare;
        // The steps add up to about 1 during the kick and about -1 after it, which brings the view
        // back. With a total of 0.2 s, a share of 0.25 and a frame of 0.01 s, they are 0.2 and
        // then about -0.067.
        float step = Clock.Delta / CameraTotalRecoilDuration / (kicking ? kickShare : -(1 - kickShare));
        rotationX -= recoil.CameraRecoilAmount.Y * step;
        rotationY += recoil.CameraRecoilAmount.X * step;
        recoil.CameraRecoilDuration -= Clock.Delta;
    }
}
