using Brenlow;
using Kv_CombatSystem;
using Rolvex;

// Getting into the car and onto the motorbike, and the buttons and keys that ask for it.
public sealed partial class GameLevelScript
{
    /// <summary>Seconds that a key's request to get in or on waits for a door or a motorbike.</summary>
    private const float KeyRequestLife = 1;

    /// <summary>Seconds from getting in to the light bar, the meters and the radio.</summary>
    private const float SirenDelay = 3;

    private const string DoorOpening = "DoorFR";

    public void CarEntrybtnDown() => carentry = true;

    /// <summary>Leaves the request standing until a car is entered.</summary>
    public void CarentrybtnUp() { }

    public void carentrybtnUp() => carentry = false;

    public void BikeEntrybtnDown() => bikeentry = true;

    public void BikeentrybtnUp() => bikeentry = false;

    public void CarExit() => carexit = true;

    public void bikeExit() => bikeexit = true;

    public void CarEntryBtnEnable() => carentrybtn?.Shown = true;

    public void CarEntryBtnDisable() => carentrybtn?.Shown = false;

    public void BikeEntryBtnEnable() => bikeentrybtn?.Shown = true;

    public void BikeEntryBtnDisable() => bikeentrybtn?.Shown = false;

    public void ResetCar() => SetUpright(CurrentCar);

    public void ResetBike()
    {
        SetUpright(CurrentBike);
        // The motorbike's root never turns: it leans and heads by the frame below it, which is what must stand up.
        CurrentBike?.Find<RolvexBikeController>()?.bikeReferences.Rotator.Rotation = Quaternion.Identity;
    }

    public void DisableCameras() => BikeCamera.Shown = PlayerCamera.Shown = Carcamera.Shown = false;

    /// <summary>Switches the view to the motorbike.</summary>
    public void DisableCharacter()
    {
        DisableCameras();
        PlayerCamera.Shown = Player.Shown = false;
        BikeCamera.Shown = true;
        PointIndicatorThrough(BikeCamera);
    }

    /// <summary>The second half of getting in: lights, meters and radio.</summary>
    public void EnableSiren()
    {
        carentrybtnincar?.Shown = true;
        MetersUI.Shown = true;
        RadiosoundManager?.Shown = true;
        GetInHighlight?.Shown = false;
        if (CurrentCar?.Find<SirenScript>() is { } siren)
        {
            siren.Enabled = true;
            siren.SirenEnable();
        }
    }

    /// <summary>Stops the registered car dead.</summary>
    public void stopCar()
    {
        if (CurrentCar?.Find<Body>() is not { } body)
            return;
        body.IsKinematic = true;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        body.IsKinematic = false;
    }

    protected override void OnFrame()
    {
        if (doorReady && carentry)
            GetIntoCar();
        if (World.Input[Control.N].Pressed)
        {
            bikeentry = true;
            CallAfter(KeyRequestLife, BikeentrybtnUp);
        }
        if (World.Input[Control.B].Pressed)
        {
            carentry = true;
            CallAfter(KeyRequestLife, carentrybtnUp);
        }
    }

    private static void SetUpright(Entity? vehicle)
    {
        if (vehicle is null)
            return;
        vehicle.Transform.SetPose(vehicle.Transform.Position + Vector3.Up * 2, Quaternion.Identity);
    }

    private void GetIntoCar()
    {
        carentry = false;
        // Already at a wheel or on a motorbike, he cannot get in anywhere else.
        if (IsDriving || IsRiding || !CurrentCar.Exists() || !currentDoor.Exists())
            return;
        var car = CurrentCar;
        MetersUI.Shown = false;
        carentrybtnincar?.Shown = false;
        OpenDoor(currentDoor);
        GetInHighlight = car.Find<SwitchBackFromCartoplayer>()?.PlayerPos.Entity;
        CarControlUI.Shown = true;
        Carcamera.Find<SmoothFollow2>()?.target = car.Transform;
        car.Find<Body>()?.FrozenPosition = Axes.None;
        car.Find<Body>()?.FrozenRotation = Axes.None;
        Carcamera.Shown = true;
        PointIndicatorThrough(Carcamera.Children.Length > 0 ? Carcamera.Children[0] : Carcamera);
        var controller = car.Find<CarController>();
        controller?.Enabled = true;
        car.Tag = Tags.Player;
        TrafficAssign(car.Transform);
        HandOverControls(car, controller);
        car.Find<SwitchBackFromCartoplayer>()?.Enabled = true;
        PlayerCamera.Shown = Player.Shown = false;
        Officer.Find<CombatController>()?.EndAction();
        CallAfter(SirenDelay, EnableSiren);
    }

    private static void OpenDoor(Entity door)
    {
        if (door.Find<DoorScript>() is { } script)
        {
            script.Driver?.Shown = true;
            script.doorenable = false;
        }
        if (door.Find<Animator>() is { } animator)
        {
            animator.Enabled = false;
            animator.Enabled = true;
            animator.Play(DoorOpening);
        }
    }

    private void HandOverControls(Entity car, CarController? controller)
    {
        if (carInput is null)
            return;
        carInput.Shown = true;
        carInput.Find<InputSystem>()?.controller = controller;
        if (car.Find<Nitro_Feature>() is not null)
            carInput.Find<Nitro>()?.UpdatePlayer(car);
    }
}
