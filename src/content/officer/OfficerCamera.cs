/*
 * Builds the entity that films the officer, with a controller that follows a point on him. Two
 * presets are copied from the walking one and take over while he crouches or fights. OnFoot.AddTo
 * poses the character before it calls Build, because position and starting yaw are read from him
 * once, and then adds the result to the scene.
 */
using Bayside.Content.Kit;
using Kv_ThirdPerson;

namespace Bayside.Content.Officer;

/// <summary>The camera over the officer's shoulder, and its presets.</summary>
public static class OfficerCamera
{
    /// <summary>A finger's pixels are far coarser than a mouse's counts.</summary>
    private const float TouchSensitivity = 0.25f;

    public static Entity Build(Entity character, ControlLayout layout)
    {
        var walking = new CameraSettings
        {
            distance = 3.6f,
            framingOffset = new(0.3f, 1.35f, 0),
            followSmoothTime = 0.06f,
            minVerticalAngle = -30,
            minDistanceFromTarget = 0.35f,
        };
        // Set before the two copies below, so that both inherit the touch value; set after them,
        // it would reach walking alone.
        if (layout == ControlLayout.Touch)
            walking.sensitivity = TouchSensitivity;
        var balancing = walking with { distance = 2.6f, framingOffset = new(0.15f, 1.15f, 0) };
        var fighting = walking with { distance = 5.3f, framingOffset = new(0, 2.3f, 0), followSmoothTime = 0.2f };

        var camera = new Entity("Main Camera", character.Transform.Position, character.Transform.Rotation)
        {
            Tag = Camera.MainTag,
        };
        camera.Add(new Camera { FieldOfView = 55, FarClip = Daylight.ViewDistance });
        camera.Add(new AudioListener());
        camera.Add(new NearLensHider { Figure = character });
        // Each call also adds a Follow Point child to the character. If his yaw reads 90, the
        // orbit starts at 90 - 180 = -90.
        camera.Add(
            new CameraController
            {
                followTarget = character.AddChild("Follow Point").Transform,
                defaultSettings = walking,
                overrideCameraSettings = [new(CameraState.Crouching, balancing), new(CameraState.Combat, fighting)],
                collisionLayers = OfficerTemplate.Solid,
                collisionPadding = 0.12f,
                cameraShakeAmount = 7,
                rotationX = 10,
                rotationY = character.Transform.Rotation.EulerAngles.Y - 180,
            }
        );
        return camera;
    }
}
