using Bayside.Content.Cutscenes;
using Bayside.Content.Kit;
using Bayside.Content.People;
using static Bayside.Content.Scenes.TutorialMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// How the tutorial is filmed: a camera that follows the officer, a look across at the bikes while his partner and the
/// thief there speak, a close shot for the baton blow, one over his shoulder for the shot, the arrest as a short film,
/// and the two views of the training car as the car stage begins.
/// </summary>
internal sealed class TutorialStaging
{
    /// <summary>Above the chase camera, below the arrest's film: the car is seen from outside as he gets in.</summary>
    private const int CarViewPriority = 5;

    private TutorialStaging(Scene scene, TutorialCast cast, TrainingCar car)
    {
        var lens = scene.Add("Tutorial Camera", OfficerStart + new Vector3(0, 2, -4));
        lens.Tag = Camera.MainTag;
        lens.Add(
            new Camera
            {
                FieldOfView = 50,
                NearClip = 0.1f,
                FarClip = Daylight.ViewDistance,
            }
        );
        lens.Add(new AudioListener());
        lens.Add(new CameraDirector { Obstacles = Layers.Default });

        Follow = scene
            .Add("Follow Camera")
            .Add(
                new VirtualCamera
                {
                    Follow = cast.Officer.Transform,
                    LookAt = cast.Officer.Transform,
                    Framing = new()
                    {
                        FollowOffset = new(-1.1f, 1.7f, 4.2f),
                        LookOffset = new(0, 1.1f, 0.3f),
                        Damping = new(0.5f),
                        HeadingDamping = 0.8f,
                    },
                    FieldOfView = 50,
                    BlendSeconds = 1,
                }
            );

        // Side-on to the two of them, from the yard's side, with the bikes and their shelter behind.
        var between = (PartnerSpot + ThiefSpot) / 2;
        BikesShot = scene.Add("Bikes Shot");
        Fixed(BikesShot, "Bikes Camera", between + new Vector3(2.4f, 1.7f, -4.6f), between + Vector3.Up * 1.05f, 40);
        BikesShot.Shown = false;

        // A cut, not a blend: the training stands still for the blow from the moment that this shot comes up.
        var blowMiddle = (StrikeMark + ThiefSpot) / 2;
        BatonShot = scene.Add("Baton Shot");
        Fixed(
            BatonShot,
            "Baton Camera",
            blowMiddle + new Vector3(-3.6f, 1.5f, -1.6f),
            blowMiddle + Vector3.Up * 1.1f,
            42,
            blendSeconds: 0
        );
        BatonShot.Shown = false;

        var aim = car.Doorstep;
        var toRunner = Vector3.Normalize((RunnerSpot - aim) with { Y = 0 });
        Aim = Quaternion.LookAlong(toRunner);
        GunShot = scene.Add("Gun Shot");
        var shoulder = aim + Aim * new Vector3(1.15f, 1.75f, -2.6f);
        Fixed(GunShot, "Gun Camera", shoulder, RunnerSpot + Vector3.Up * 0.9f, 44);
        GunShot.Add(new StagedPose(cast.Officer.Get<Animator>(), "Aim", cast.Pistol));
        GunShot.Shown = false;

        Arrest = ArrestCutscene.Build([Gang.Spike]);
        scene.Add(Arrest.Root).Transform.SetPose(RunnerSpot + Vector3.Forward * 0.8f, Quaternion.Yaw(180));

        var side = car.Doorstep + Quaternion.Yaw(CarYaw) * new Vector3(-4.6f, 1.5f, 4.8f);
        TrainingView = scene.Add("Training Car View", side);
        TrainingView.Transform.LookAt(car.Doorstep + Vector3.Up * 0.9f);
        TrainingView.Add(
            new Camera
            {
                Priority = CarViewPriority,
                FieldOfView = 44,
                NearClip = 0.1f,
                FarClip = Daylight.ViewDistance,
            }
        );
        TrainingView.Shown = false;

        StartingView = scene.Add("Starting View");
        Fixed(StartingView, "Starting Camera", CarSpot + new Vector3(9, 4.5f, 10), CarSpot + Vector3.Up, 45);
        StartingView.Shown = false;
    }

    public VirtualCamera Follow { get; }

    /// <summary>Of the partner and the thief at the bikes, heard while the officer takes his kit.</summary>
    public Entity BikesShot { get; }
    public Entity BatonShot { get; }
    public Entity GunShot { get; }

    /// <summary>Which way the officer faces for the shot, from the training car's door.</summary>
    public Quaternion Aim { get; }

    public Cutscene Arrest { get; }
    public Entity TrainingView { get; }
    public Entity StartingView { get; }

    public static TutorialStaging AddTo(Scene scene, TutorialCast cast, TrainingCar car) => new(scene, cast, car);

    /// <summary>A still camera looking at a point, which the director cuts to while its staging is shown.</summary>
    private static void Fixed(
        Entity staging,
        string name,
        Vector3 at,
        Vector3 lookingAt,
        float fieldOfView,
        float blendSeconds = 0.6f
    )
    {
        var camera = staging.AddChild(name);
        camera.Transform.SetPose(at, Quaternion.LookAlong(lookingAt - at));
        camera.Add(new VirtualCamera { FieldOfView = fieldOfView, BlendSeconds = blendSeconds });
    }
}
