namespace Rolvex;

/// <summary>The parts of a motorbike that its controller moves, and what it spawns.</summary>
public sealed class BikeReferences
{
    /// <summary>Holds the heading, and all that is seen. The body itself never turns.</summary>
    public required Transform Rotator;

    public required Transform WheelieTransform;
    public required Transform LeanTransform;

    // A wheel hangs from its mount, and rides up the mount's y axis.
    public required Transform FrontWheelParent;
    public required Transform RearWheelParent;
    public required Transform FrontWheel;
    public required Transform RearWheel;

    /// <summary>The handlebar, turned about its own y axis.</summary>
    public required Transform BikeSteering;

    public required Body BikeRb;
    public required CapsuleCollider collider;

    public Template? skidmarksPrefab;
    public Template? tireSmokePrefab;
    public CameraController? cameraController;
    public RagdollActivator? ragdollActivator;
}
