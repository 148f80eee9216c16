namespace Kv_ThirdPerson;

// Which way he faces, and how he turns to it.
public sealed partial class LocomotionController
{
    /// <summary>The strafing set: slower, and facing with the camera instead of along the way he moves.</summary>
    public bool useMultiDirectionalAnimation;

    public float speedMultiplier = 0.8f;

    /// <summary>When strafing: 0 faces the way he moves, 1 the way the camera looks.</summary>
    public float playerDirectionBlend = 1;

    /// <summary>When strafing: how far the facing may stay off the way he moves, 0 to 1.</summary>
    public float forwardHipRotationBlend = 0.5f;

    /// <summary>When strafing toward the camera, he turns his back to the way he moves.</summary>
    public bool rotateHipForBackwardAnimation = true;

    public float backwardHipRotationBlend = 0.8f;
    public bool faceCameraForwardWhenIdle;
    public bool enableTurningAnim = true;

    private Quaternion targetRotation = Quaternion.Identity;
    private Vector3 prevAngle;
    private float rotationValue;

    public void HandleTurningAnimation(bool enable)
    {
        enableTurningAnim = enable;
        if (!enable)
            animator.SetFloat(AnimatorParameters.rotation, 0);
    }

    private void Turn()
    {
        if (playerController.PreventRotation)
        {
            targetRotation = Transform.Rotation;
            return;
        }
        setTargetRotation(moveDir, ref targetRotation);
        TurnTowards(targetRotation, 100 * rotationSpeed * (1 + Scalar.Clamp01(moveSpeed / runSpeed)));
    }

    private void TurnTowards(Quaternion target, float degreesPerSecond) =>
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, target, degreesPerSecond * Clock.Delta);

    private void setTargetRotation(Vector3 moveDir, ref Quaternion targetRotation)
    {
        var view = cameraGameObject.Transform.Forward.Flat;
        if (!moveDir.IsNearZero)
            targetRotation = Quaternion.LookAlong(useMultiDirectionalAnimation ? StrafeFacing(moveDir, view) : moveDir);
        else if (faceCameraForwardWhenIdle)
            targetRotation = Quaternion.LookAlong(view);
    }

    private Vector3 StrafeFacing(Vector3 direction, Vector3 view)
    {
        float crouch = IdleType;
        bool backward = rotateHipForBackwardAnimation && Vector3.Dot(direction, view) + 0.35f <= 0 && crouch <= 0.5f;
        var blended = backward
            ? Vector3.Lerp(-direction, view, Scalar.Clamp01(playerDirectionBlend - backwardHipRotationBlend - crouch))
            : Vector3.Lerp(direction, view, Scalar.Clamp01(playerDirectionBlend - crouch));

        var facing = Quaternion.LookAlong(blended) * Vector3.Forward;
        float follow = Vector3.Dot(facing, direction.Normalized) - (1 - forwardHipRotationBlend) - crouch;
        return Vector3.Lerp(facing, direction, Scalar.Clamp01(follow));
    }

    private void AnimateTurning()
    {
        var angles = Transform.Rotation.EulerAngles;
        var change = angles - prevAngle;
        bool turning = change.LengthSquared() >= (moveSpeed >= runSpeed ? 0.025f : 0.1f);
        rotationValue = turning ? (change.Y >= 0 ? 0.5f : -0.5f) : 0;
        Damp(AnimatorParameters.rotation, rotationValue, 0.35f);
        prevAngle = angles;
    }
}
