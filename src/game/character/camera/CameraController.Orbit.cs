/*
 * Works out the view's rotation for each frame in Aim. A preset with a rotation offset locks it to
 * the target; otherwise Orbit turns it by the player's input or, when there is none, lets
 * rotationY ease toward yRot. Drift moves yRot, and tells whether the target moved by previousPos,
 * which is stored at the end of each frame.
 */
namespace Kv_ThirdPerson;

// Where the camera points.
public sealed partial class CameraController
{
    /// <summary>For this long after he sets off, the camera drifts round only gently.</summary>
    private const float DriftDelay = 1.5f;

    /// <summary>Lets the view drift round toward sideways movement.</summary>
    public bool advancedCameraRotation = true;

    /// <summary>Pitch, in degrees.</summary>
    public float rotationX;

    /// <summary>Yaw, in degrees; at 0 the camera looks along -z.</summary>
    public float rotationY;

    /// <summary>
    /// The yaw that rotationY eases toward. Input sets both alike, so no old drift is left to catch
    /// up on.
    /// </summary>
    private float yRot;
    private float invertXVal;
    private float invertYVal;
    private bool moving;
    private Vector3 previousPos;
    private bool inDelay;
    private float cameraRotSmooth;

    /// <summary>
    /// Yaw only, without the half turn that Aim adds to the view.
    /// </summary>
    public Quaternion PlanarRotation => Quaternion.Yaw(rotationY);

    private Quaternion Aim()
    {
        if (settings.localRotationOffset.IsNearZero)
        {
            Orbit();
            return Quaternion.Euler(rotationX, rotationY + 180, 0);
        }
        var angles = Target.Rotation.EulerAngles;
        return Quaternion.Euler(
            angles.X + settings.localRotationOffset.Y,
            angles.Y + settings.localRotationOffset.X,
            0
        );
    }

    private void Orbit()
    {
        invertXVal = settings.invertX ? -1 : 1;
        invertYVal = settings.invertY ? -1 : 1;
        var turn = input.CameraInput * new Vector2(invertXVal, invertYVal) * settings.sensitivity;
        // Also brings last frame's recoil back within the preset's limits.
        rotationX = Math.Clamp(rotationX + turn.Y, settings.minVerticalAngle, settings.maxVerticalAngle);

        if (!input.CameraInput.IsNearZero)
        {
            yRot = rotationY += turn.X;
        }
        else if (
            advancedCameraRotation
            && playerController.CurrentSystemState == SystemState.Locomotion
            && input.DirectionInput.Y > -0.4f
        )
        {
            Drift();
            rotationY = Scalar.Lerp(rotationY, yRot, Clock.Delta * 25);
        }
    }

    private void Drift()
    {
        if (Vector3.Distance(Target.Position, previousPos) < 0.001f)
        {
            moving = false;
            cameraRotSmooth = 0;
        }
        else if (!moving)
        {
            // The first moving frame only starts the delay; turning begins with the next.
            moving = inDelay = true;
            Run(EndDriftDelay());
            return;
        }
        StepDrift();
    }

    private IEnumerator<Wait> EndDriftDelay()
    {
        yield return Wait.Seconds(DriftDelay);
        inDelay = false;
        StepDrift();
    }

    private void StepDrift()
    {
        cameraRotSmooth = Scalar.Lerp(cameraRotSmooth, inDelay ? 5 : 25, Clock.Delta);
        // At full sideways input this is 2 * cameraRotSmooth degrees a second: heading for 10
        // during the delay and for 50 after it.
        yRot += input.DirectionInput.X * invertXVal * 2 * Scalar.Clamp01(Clock.Delta * cameraRotSmooth);
    }
}
