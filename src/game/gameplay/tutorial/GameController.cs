using Brenlow;

/// <summary>
/// The tutorial's scene controller and its driving part: after the on-foot part it fades to the training car, puts
/// the officer in at its door, lights the car up a few seconds later and, when he has driven to the acceleration
/// trigger, stops the car, records the tutorial as done and loads the next scene.
/// </summary>
public sealed class GameController : Component
{
    public const string TrainingDoneKey = "TrainingDone";

    /// <summary>Seconds from getting in to the lights, meters and radio.</summary>
    public const float SirenDelay = 3;

    /// <summary>Seconds from the end of the tutorial to the loading of the next scene.</summary>
    public const float LoadAfter = 2;

    private const string Fade = "fade";

    /// <summary>The door zone has registered the training car.</summary>
    public bool doorReady;

    /// <summary>The walking officer.</summary>
    public required Entity Player;

    public required Entity CarControlUI;

    /// <summary>Carries the chase camera's <see cref="SmoothFollow2"/>.</summary>
    public required Entity Carcamera;

    public required Entity loading;

    /// <summary>The training car's driver door, with its <see cref="DoorScript"/> and animator.</summary>
    public Entity? currentDoor;

    /// <summary>The training car: a body, a <see cref="CarController"/> and a <see cref="SirenScript"/>.</summary>
    public Entity? CurrentCar;

    /// <summary>The accelerator and brake hints shown at the car's stages.</summary>
    public Entity? Gas;

    public Entity? Break;

    /// <summary>The car's input, hidden until the officer is in.</summary>
    public required Entity carInputsystem;

    /// <summary>The handcuffing scene, put away when the car stage begins.</summary>
    public Entity? handcuffthief;

    public Entity? handcuffpolice;

    /// <summary>A camera on the training car, and one for the start of the car stage.</summary>
    public Entity? trainingcam;

    public Entity? MetersUI;

    /// <summary>The police radio; showing it starts the chatter.</summary>
    public Entity? RadiosoundManager;

    public Entity? StartingCam;

    /// <summary>Loaded when the tutorial ends.</summary>
    public required string nextscenename;

    /// <summary>The end has begun.</summary>
    public bool gotonext;

    public Entity? AccelTrigger;
    public Entity? ReverseTrigger;

    /// <summary>The car stage is ready: the officer gets in as soon as the door zone has him.</summary>
    public bool startcartraining;

    /// <summary>The tutorial's other cars, put away when the car stage begins.</summary>
    public Entity[] TrainingCars = [];

    /// <summary>A black veil; its animator may have a state "fade".</summary>
    public Entity? blackScreen;

    /// <summary>The training car as the player sees it, shown when the car stage begins.</summary>
    public Entity? RealTrainingCar;

    /// <summary>An instruction of the on-foot part, put away when the car stage begins.</summary>
    public Entity? placehimtext;

    private bool carStageStarted;

    [field: ThreadStatic]
    public static GameController? instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>The officer sits in the training car.</summary>
    public bool IsInCar { get; private set; }

    private Body? CarBody => CurrentCar?.Find<Body>();

    /// <summary>Starts the car stage, once.</summary>
    public void CarTraining()
    {
        if (carStageStarted)
            return;
        carStageStarted = true;
        Run(CarStage());
    }

    /// <summary>The second half of getting in: the cameras on the car give way to the chase camera, and it lights up.</summary>
    public void EnableSiren()
    {
        StartingCam?.Shown = false;
        trainingcam?.Shown = false;
        MetersUI?.Shown = true;
        RadiosoundManager?.Shown = true;
        Gas?.Shown = true;
        Break?.Shown = false;
        if (CurrentCar?.Find<SirenScript>() is not { } siren)
            return;
        siren.Enabled = true;
        siren.HeadlightsEnable();
        siren.FoglightsEnable();
        siren.SirenEnable();
    }

    /// <summary>The end of the acceleration stage: the car held where it is.</summary>
    public void AccelTrainingDone()
    {
        Gas?.Shown = false;
        Hold();
    }

    /// <summary>The end of the tutorial: the car held, the loading panel, the tutorial recorded as done, the next scene.</summary>
    public void ReverseTrainingDone()
    {
        foreach (var hint in (Entity?[])[AccelTrigger, ReverseTrigger, Gas, Break])
            hint?.Shown = false;
        Hold();
        RadiosoundManager?.Shown = false;
        loading.Shown = true;
        if (gotonext)
            return;
        gotonext = true;
        World.Preferences.SetInt(TrainingDoneKey, 1);
        Run(LoadNext());
    }

    /// <summary>Lets the car move again, for the reverse stage.</summary>
    public void ReEnableMovement()
    {
        CarBody?.IsKinematic = false;
        AccelTrigger?.Shown = false;
        ReverseTrigger?.Shown = true;
    }

    protected override void OnStart()
    {
        instance = this;
        carInputsystem.Shown = false;
    }

    protected override void OnFrame()
    {
        if (doorReady && !IsInCar && (startcartraining || (World.Ui.Menu is null && World.Input[Control.V].Pressed)))
            GetIn();
    }

    private IEnumerator<Wait> CarStage()
    {
        Gas?.Shown = false;
        Break?.Shown = false;
        placehimtext?.Shown = false;
        yield return Wait.Seconds(3);
        if (blackScreen is not null)
        {
            blackScreen.Shown = false;
            blackScreen.Shown = true;
            if (blackScreen.Find<Animator>() is { } fade)
                fade.Play(Fade);
        }
        yield return Wait.Seconds(0.5f);
        RealTrainingCar?.Shown = true;
        trainingcam?.Shown = true;
        StartingCam?.Shown = true;
        startcartraining = true;
        foreach (var car in TrainingCars)
            car.Shown = false;
        handcuffthief?.Shown = false;
        handcuffpolice?.Shown = false;
        AccelTrigger?.Shown = true;
        ReverseTrigger?.Shown = false;
        Gas?.Shown = false;
        Break?.Shown = false;
        yield return Wait.Seconds(0.5f);
        blackScreen?.Shown = false;
    }

    // Once only: pressing V again in the car would run the getting-in again, and switch the lamps, which toggle, off.
    private void GetIn()
    {
        if (!CurrentCar.Exists() || !currentDoor.Exists())
            return;
        IsInCar = true;
        startcartraining = false;
        MetersUI?.Shown = false;
        if (currentDoor.Find<DoorScript>() is { } door)
        {
            door.Driver?.Shown = true;
            door.doorenable = false;
        }
        currentDoor.Find<Animator>()?.Enabled = true;
        CarControlUI.Shown = true;
        Carcamera.Find<SmoothFollow2>()?.target = CurrentCar.Transform;
        carInputsystem.Shown = true;
        Carcamera.Shown = true;
        CurrentCar.Find<CarController>()?.Enabled = true;
        CurrentCar.Tag = Tags.Player;
        Player.Shown = false;
        CallAfter(SirenDelay, EnableSiren);
    }

    private void Hold()
    {
        if (CarBody is not { } body)
            return;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        body.IsKinematic = true;
    }

    private IEnumerator<Wait> LoadNext()
    {
        yield return Wait.Seconds(LoadAfter);
        World.Scenes.LoadInBackground(nextscenename);
    }
}
