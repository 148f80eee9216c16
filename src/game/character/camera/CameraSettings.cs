namespace Kv_ThirdPerson;

/// <summary>One preset of the on-foot camera. Presets are shared by reference.</summary>
public sealed record CameraSettings
{
    /// <summary>What to follow while this preset is in force; none means the camera's own target.</summary>
    public Transform? followTarget;

    /// <summary>Metres from the focus point.</summary>
    public float distance = 2.5f;

    /// <summary>Metres: x along the camera's right, y up, z ahead as the camera looks down.</summary>
    public Vector3 framingOffset = new(0, 1.5f, 0);

    public float followSmoothTime = 0.2f;

    /// <summary>Unless zero, the camera does not orbit but takes the target's rotation plus this yaw (x) and pitch (y).</summary>
    public Vector2 localRotationOffset;

    /// <summary>Degrees turned for each unit of camera input.</summary>
    public float sensitivity = 0.6f;

    public float minVerticalAngle = -45;
    public float maxVerticalAngle = 70;
    public bool invertX;
    public bool invertY = true;
    public bool enableCameraCollisions = true;

    /// <summary>An obstacle never pulls the camera closer than this, in metres.</summary>
    public float minDistanceFromTarget = 0.2f;
}
