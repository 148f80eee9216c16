/*
 * Checks the two follow cameras, the switch between cameras, and the helpers that set a view,
 * circle a target or limit how far layers are seen. Chase spawns a car and puts the dragging
 * camera behind it; the others put together just the parts they need. Cameras ease towards their
 * place, so the tests let some seconds go by before they measure.
 */
using Bayside.Tests.Engine;
using Brenlow;

namespace Bayside.Tests.Cars;

public sealed class CarCameraTests : CarBench
{
    [Fact]
    public void ADraggedViewIsHeldForTwoSecondsAfterTheFingerLiftsAndThenSwingsBack()
    {
        var chase = Chase();
        // Yaw turns by 0.2 degrees for each unit, so 100 gives 20. Ten times as much the other way
        // leaves the pitch at no more than -20.
        chase.OnSwipeDelta(new(100, 1000));
        Test.Seconds(1);
        chase.OnSwipeEnd();
        // By now 2.9 seconds have passed since the drag but only 1.9 since the finger lifted, so
        // the wait must run from the lifting.
        Test.Seconds(1.9f);
        Assert.Equal(20, chase.yaw, 0.01f);
        Assert.Equal(-20, chase.pitch);

        Test.Seconds(2);
        Near.Equal(Quaternion.Euler(chase.Angle, 0, 0), chase.Transform.Rotation);
        // The car stands at the origin, so the camera's place is simply its height, less its
        // distance along its own view.
        Near.Equal(
            Vector3.Up * chase.height - chase.Transform.Forward * chase.distance,
            chase.Transform.Position,
            within: 0.01f
        );
    }

    [Fact]
    public void AWallPullsTheChaseCameraIn()
    {
        var chase = Chase();
        Test.Block(new(-5, 0, -4), new(5, 3, -3));
        Test.Seconds(2);

        // The camera stops at the near face of the wall, z = -3, on the car's side of it.
        Assert.Equal(-3, chase.Transform.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(0, 20, 0)]
    [InlineData(0, -20, 180)]
    [InlineData(70, -20, 250)]
    public void ThePlainerCameraLooksTheWayThatTheCarGoes(float heading, float metresASecond, float view)
    {
        // The camera is handed no target, so the car is tagged as the player's before it wakes.
        Spawn(prepare: () => (Car.Entity.Tag, Car.Entity.Transform.Rotation) = (Tags.Player, Quaternion.Yaw(heading)));
        var camera = Test.Put(new SmoothFollow());
        Car.Body.Velocity = Car.Entity.Transform.Forward * metresASecond;
        Test.Seconds(5);

        // The view turns round when the car reverses: 70 + 180 = 250. The difference is taken as
        // an angle, so 359.9 counts as close to 0.
        Assert.Equal(0, Scalar.DeltaAngle(view, camera.Transform.Rotation.EulerAngles.Y), 1f);
        Assert.Equal(camera.height, camera.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void TheSwitchGoesRoundItsCamerasAndGivesEachTheGraphicsChoices()
    {
        Camera[] cameras = [Lens("Main Camera"), Lens("Bonnet")];
        // The first slot is left empty, yet the asserts below expect the camera named "Main
        // Camera" to take its turn there.
        var selector = Test.Put(new CameraSwitch { cameras = [null, cameras[1].Entity] });
        Test.Frames();
        World.Preferences.SetInt("Reflection", 2);
        World.Preferences.SetInt("Anti Aliasing", 3);
        World.Preferences.SetInt("Sun Shaft", 1);

        // The preferences are read at each switch and given to the camera being switched on: 2
        // turns into deferred rendering, 3 into temporal smoothing.
        selector.NextCamera();
        Assert.Equal([false, true], cameras.Select(camera => camera.IsRunning));
        Assert.True(
            cameras[1]
                is {
                    RenderingPath: RenderingPath.Deferred,
                    AntiAliasing: AntiAliasingMode.Temporal,
                    HasSunShafts: true
                }
        );

        World.Preferences.SetInt("Reflection", 0);
        // From the last camera the switch goes back to the first, which gets the forward path and
        // a depth texture now that the preference is 0.
        selector.NextCamera();
        Assert.Equal([true, false], cameras.Select(camera => camera.IsRunning));
        Assert.True(cameras[0] is { RenderingPath: RenderingPath.Forward, HasDepthTexture: true });

        // A stormy track keeps its sun shafts off, whatever was chosen.
        Test.Put(new RainLights());
        selector.NextCamera();
        Assert.False(cameras[1].HasSunShafts);

        Camera Lens(string name)
        {
            var entity = Test.Put(new AudioListener()).Entity;
            entity.Name = name;
            return entity.Add(new Camera());
        }
    }

    [Fact]
    public void ACarsOwnViewSetsBothFollowCameras()
    {
        var (plain, chase) = (Test.Put(new SmoothFollow()), Test.Put(new SmoothFollow2()));
        Test.Put(
            new CustomCameraView
            {
                distance = 7,
                height = 2,
                heightOffset = 12,
            }
        );
        Test.Frames();

        // The same 12 means different things to the two: an offset upwards for the plain camera,
        // an angle for the chase camera.
        Assert.Equal((7f, 2f, Vector3.Up * 12), (plain.distance, plain.height, plain.offset));
        Assert.Equal((7f, 2f, 12f), (chase.distance, chase.height, chase.Angle));
    }

    [Fact]
    public void ATurntableCameraCirclesItsTargetWhichFacesItAndSeesShorterOnChosenLayers()
    {
        var sign = Test.Put(new Billboard());
        var lens = new Entity("Main Camera", new(0, 2, -10)) { Tag = Camera.MainTag };
        var camera = lens.Add(new Camera());
        lens.Add(
            new CameraCulling
            {
                defaultDistance = 800,
                LayerID1 = 3,
                LayerID2 = 4,
                LayerDistance2 = 120,
                LayerID3 = 5,
            }
        );
        lens.Add(new CameraRotator { target = sign.Entity });
        World.Spawn(lens);
        Test.Seconds(1);

        // The camera turns by 20 degrees a second about its target, which stands at the origin.
        Near.Equal(Quaternion.Yaw(20) * new Vector3(0, 2, -10), lens.Transform.Position, within: 0.01f);
        Near.Equal(lens.Transform.Position.Normalized, sign.Transform.Forward, within: 0.01f);
        Assert.Equal(800, camera.FarClip);
        // Entries go by layer number. Layers 3 and 5 were given no distance and get 300, layer 4
        // gets its 120, and the rest keep the default, which is also the camera's far limit.
        Assert.Equal([800, 800, 800, 300, 120, 300, 800], camera.CullDistances.Take(7));
    }

    /// <summary>
    /// The second that runs here lets the camera settle behind the car, so that a test starts from
    /// a camera at rest.
    /// </summary>
    private SmoothFollow2 Chase()
    {
        Spawn();
        var chase = Test.Put(new SmoothFollow2 { target = Car.Entity.Transform, lineOfSightMask = Layers.Default });
        Test.Seconds(1);
        return chase;
    }
}
