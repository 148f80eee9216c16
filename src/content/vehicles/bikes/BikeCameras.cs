/*
 * Makes the camera that shows a ride and the views it can take. BuildCamera gives a free-standing
 * entity tagged as the main camera, while AddRig hangs virtual cameras on one bike and returns the
 * CameraController that holds them. AddRig reads the controller's entity, references and settings,
 * so the bike has to be filled in and added to its entity first, as BikeTemplate.Build does.
 */
using Bayside.Content.Kit;
using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>The views from and of a ridden motorbike, and the camera that shows them.</summary>
internal static class BikeCameras
{
    public static Entity BuildCamera()
    {
        var camera = new Entity("Bike Camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { NearClip = 0.1f, FarClip = Daylight.ViewDistance });
        camera.Add(new AudioListener());
        camera.Add(new CameraDirector { Obstacles = BikeTemplate.Ground });
        return camera;
    }

    /// <summary>
    /// The RiderEyes made here find the rider's head through ragdollActivator on each late frame,
    /// so the caller must set that reference before the first one. Build does so just after this
    /// call.
    /// </summary>
    public static CameraController AddRig(RolvexBikeController bike, BikeDesign design, UiButton_Rvk? switchButton)
    {
        var parts = bike.bikeReferences;
        var rig = bike.Entity.AddChild("Cameras");
        var eyes = bike.Entity.AddChild("Eyes").Add(new RiderEyes(parts, design));
        // The shake threshold is a share of the make's own top speed: 0.7 × 40 = 28 for the
        // tourer.
        return rig.Add(
            new CameraController
            {
                bikeController = bike,
                cameras =
                [
                    Add("Chase View", Chase(parts.Rotator, new(0, 2.15f, -4))),
                    Add("Far View", Chase(parts.Rotator, new(0, 3.3f, -6.8f))),
                    Add(
                        "Rider's View",
                        new()
                        {
                            Follow = eyes.Transform,
                            Framing = new() { Mode = FollowMode.Mounted },
                            BlendSeconds = 0,
                        }
                    ),
                ],
                watchFraming = new()
                {
                    Mode = FollowMode.KeepBearing,
                    FollowOffset = new(2.6f, 2.2f, -4.8f),
                    LookOffset = new(0, 0.6f, 0),
                    Damping = new(0.04f, 0.35f, 0.04f),
                },
                switchCameraButton = switchButton,
                speedThresholdForShake = 0.7f * bike.bikeSettings.maxSpeed,
                minFOV = 58,
                maxFOV = 72,
                FOV_smoother = 3,
            }
        );

        VirtualCamera Add(string name, VirtualCamera view)
        {
            var entity = rig.AddChild(name);
            entity.Add(new CameraNoise { Amplitude = new(0.07f, 0.05f, 0.1f), Frequency = 2 });
            return entity.Add(view);
        }
    }

    /// <summary>
    /// The wheelie and lean pivots are children of the rotator that is followed here, so they can
    /// turn without tipping the view.
    /// </summary>
    private static VirtualCamera Chase(Transform heading, Vector3 offset) =>
        new()
        {
            Follow = heading,
            LookAt = heading,
            Framing = new()
            {
                FollowOffset = offset,
                LookOffset = new(0, 0.92f, 0.8f),
                Damping = new(0.012f, 0.1f, 0.012f),
                HeadingDamping = 0.2f,
            },
        };
}
