using Bayside.Content.Kit;
using Bayside.Content.Screens;
using Brenlow;

namespace Bayside.Content.Vehicles;

/// <summary>All that a scene needs for the player to drive: the controls, the cameras and the skid marks.</summary>
public sealed class Driving : Component
{
    private const float DegreesPerMouseCount = 0.15f;

    // A second, at full stick.
    private const float StickDegrees = 180;

    // A second. A hand that rests on the mouse must not keep the camera from following.
    private const float LeastLookDegrees = 15;

    // Metres that the lens stands in front of the chase camera, which backs right up against walls.
    private const float LensOffset = 0.4f;

    private readonly Entity bonnet = Lens("Bonnet Camera");

    private Driving(Entity root, ControlLayout layout)
    {
        bool atDesk = layout == ControlLayout.Desk;
        Controls = root.AddChild(new Entity("Car Controls") { Shown = false });
        Input = Controls.Add(new InputSystem { canControl = true, autoSwitchPlatform = !atDesk });
        Nitro = Controls.Add(new Nitro { PC_Mode = atDesk });

        Chase = root.AddChild(new Entity("Car Camera") { Shown = false })
            .Add(
                new SmoothFollow2
                {
                    smooth = 0.08f,
                    distance = 7.2f,
                    Angle = 10,
                    minY = -8,
                    maxY = 60,
                    dragTimeout = atDesk ? 1 : 2,
                    lineOfSightMask = Layers.Default | Layers.Ledge,
                }
            );
        var lens = Chase.Entity.AddChild(Lens("Main Camera"));
        lens.Transform.LocalPosition = Vector3.Forward * LensOffset;
        lens.Add(new Shake_Utility());
        root.AddChild(bonnet).Shown = false;
        Cameras = Controls.Add(new CameraSwitch { cameras = [lens, bonnet] });
        Controls.AddChild(DrivingControls.Build(layout, this));
    }

    /// <summary>Shown while a car is driven, with all that is on or below it.</summary>
    public Entity Controls { get; }

    public InputSystem Input { get; }
    public Nitro Nitro { get; }
    public SmoothFollow2 Chase { get; }

    /// <summary>The chase camera, then the view over the bonnet.</summary>
    public CameraSwitch Cameras { get; }

    /// <summary>The one being driven, if any.</summary>
    public Car? Car { get; private set; }

    public static Driving AddTo(Scene scene)
    {
        scene.Add(CarEffects.SkidMarks());
        var root = scene.Add("Driving");
        return root.Add(new Driving(root, scene.Layout));
    }

    /// <param name="view">Where its cameras go, when not where its design puts them.</param>
    public void Begin(Car car, CarView? view = null)
    {
        var (bonnetMount, chaseHeight) = view ?? new(car.Model.BonnetView, car.Design.Hull[1].Max.Y + 0.1f);
        Car = car;
        Input.controller = car.Controller;
        Nitro.UpdatePlayer(car.Entity);
        car.Entity.Get<CarAudio>().shakeUtility = Chase.Entity.FindBelow<Shake_Utility>();
        car.Entity.AddChild(bonnet).Transform.SetLocalPose(bonnetMount, Quaternion.Euler(3, 0, 0));
        Chase.target = car.Entity.Transform;
        Chase.height = chaseHeight;
        Controls.Shown = Chase.Entity.Shown = true;
        Cameras.SelectCamera(0);
        PlaceCamera();

        // On its first showing, the camera puts itself over the roof as the frame ends.
        Run(PlaceCameraAgain());
    }

    public void End()
    {
        Controls.Shown = Chase.Entity.Shown = bonnet.Shown = false;
        Entity.AddChild(bonnet);
        (Car, Input.controller, Chase.target) = (null, null, null);
    }

    public void SetUpright()
    {
        if (Car is not null)
            Righting.SetUpright(Car);
    }

    protected override void OnFrame()
    {
        if (Car is null)
            return;
        var input = World.Input;
        if (input[Control.C].Pressed || input[Control.PadRightShoulder].Pressed)
            Cameras.NextCamera();
        if (input[Control.R].Pressed || input[Control.PadBack].Pressed)
            SetUpright();

        var look = input.MouseDelta * DegreesPerMouseCount + input[Stick.Right] * StickDegrees * input.Seconds;
        if (look.Length() > LeastLookDegrees * input.Seconds)
            Chase.Swing(look);
    }

    private static Entity Lens(string name)
    {
        var lens = new Entity(name) { Tag = Camera.MainTag };
        lens.Add(new Camera { FieldOfView = 55, FarClip = Daylight.ViewDistance });
        lens.Add(new AudioListener());
        return lens;
    }

    /// <summary>Out on the driver's side, from where it swings in behind as the door shuts.</summary>
    private void PlaceCamera()
    {
        if (Chase.target is not { } car)
            return;
        (Chase.yaw, Chase.pitch) = (car.Rotation.EulerAngles.Y - 35, Chase.Angle);
        var view = Quaternion.Euler(Chase.pitch, Chase.yaw, 0);
        Chase.Transform.SetPose(
            car.Position + Vector3.Up * Chase.height + view * Vector3.Back * (Chase.distance / 2),
            view
        );
    }

    private IEnumerator<Wait> PlaceCameraAgain()
    {
        yield return Wait.EndOfFrame;
        PlaceCamera();
    }
}

/// <summary>Where a driven car's cameras go.</summary>
/// <param name="BonnetMount">The bonnet camera's eye, from the car's origin.</param>
/// <param name="ChaseHeight">Metres above the road at which the chase camera looks at the car.</param>
public readonly record struct CarView(Vector3 BonnetMount, float ChaseHeight);
