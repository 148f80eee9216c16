using Brenlow;

/// <summary>
/// The city scene's controller: how the officer gets about (on foot, driving, riding), the request flags through which
/// buttons, keys and zones hand actions to each other, the task timers, and the knock-down of street lamps.
/// </summary>
public sealed partial class GameLevelScript : Component
{
    /// <summary>Seconds after the start at which the parked police cars are switched off.</summary>
    private const float ParkAfter = 1;

    /// <summary>The officer's root. Its first child walks and fights; its second, if any, follows the first's local pose.</summary>
    public required Entity Player;

    public required Entity CarControlUI;

    /// <summary>Carries the chase camera's <see cref="SmoothFollow2"/>; its first child carries the camera.</summary>
    public required Entity Carcamera;

    public required Entity PlayerCamera;
    public required Entity BikeCamera;
    public required Entity BikeUI;

    /// <summary>The driving meters, shown a few seconds after getting in.</summary>
    public required Entity MetersUI;

    /// <summary>Carries the car's <see cref="InputSystem"/> and <see cref="Nitro"/>.</summary>
    public Entity? carInput;

    /// <summary>The police radio; showing it starts the chatter.</summary>
    public Entity? RadiosoundManager;

    public Entity? carentrybtn;
    public Entity? bikeentrybtn;

    /// <summary>Shown a few seconds after getting in.</summary>
    public Entity? carentrybtnincar;

    /// <summary>The parked police cars, each switched off a second after the start.</summary>
    public CarController[] PlayerCars = [];

    /// <summary>One parked police car for each choice of car, indexed as the stored "SelectedCar".</summary>
    public Entity[] UnlockedCars = [];

    /// <summary>One parked motorbike for each choice, indexed as the stored "SelectedBike".</summary>
    public Entity[] UnlockedBikes = [];

    /// <summary>The broken lamp left lying where a lamppost is knocked down.</summary>
    public Template? Lampostprefab;

    public OffScreenIndicator? screenIndicator;

    /// <summary>The city's traffic, which is kept around whatever the player is in.</summary>
    public TrafficSystem? traffic;

    // A sky "material" here is a whole atmosphere record of the scene.
    public Atmosphere? nightskybox;
    public Atmosphere? Dayskybox;
    public Entity? DayLighting;
    public Entity? NightLighting;
    public Entity? buildings;
    public Light? directionallight;
    public Light? directionallight2;
    public Entity? postprocessing;

    /// <summary>Shown when the officer is made invisible for the end cutscene.</summary>
    public Entity? FadeScreen;

    /// <summary>Shown by a destination zone.</summary>
    public Entity? fadeinoutscreen;

    /// <summary>A car door zone has registered a car and its door.</summary>
    public bool doorReady;

    /// <summary>The registered driver's door, which carries a <see cref="DoorScript"/> and an animator.</summary>
    public Entity? currentDoor;

    /// <summary>The registered car, and the driven car while he drives.</summary>
    public Entity? CurrentCar;

    /// <summary>The motorbike he rides, made afresh at each getting on.</summary>
    public Entity? CurrentBike;

    /// <summary>The highlight at the driven car's exit point.</summary>
    public Entity? GetInHighlight;

    /// <summary>Which offer was shown last: "Task" (a gang fight) or "ChaseTask".</summary>
    public string taskfrom = "";

    public bool carentry;
    public bool bikeentry;
    public bool carexit;
    public bool bikeexit;

    /// <summary>The offered gang fight was accepted; the zone he stands in consumes it.</summary>
    public bool taskaccept;

    /// <summary>The offered chase was accepted; stays set while the chase runs.</summary>
    public bool chasetaskaccept;

    /// <summary>The last to have woken.</summary>
    [field: ThreadStatic]
    public static GameLevelScript? instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>What the traffic and the street treat as the player now.</summary>
    public Transform? PlayerFocus { get; private set; }

    /// <summary>He sits in <see cref="CurrentCar"/>.</summary>
    public bool IsDriving => CurrentCar.Exists() && CurrentCar.Find<SwitchBackFromCartoplayer>() is { Enabled: true };

    /// <summary>He rides <see cref="CurrentBike"/>.</summary>
    public bool IsRiding => CurrentBike.Exists();

    private Entity Officer => Player.Children[0];

    /// <summary>Makes a transform the traffic's focus.</summary>
    public void TrafficAssign(Transform player)
    {
        PlayerFocus = player;
        traffic?.Focus = player;
    }

    // Published on waking, so that whatever starts alongside finds it.
    protected override void OnWake() => instance = this;

    private static Camera? CameraOn(Entity? entity) => entity?.FindBelow<Camera>();

    private void PointIndicatorThrough(Entity cameraObject) => screenIndicator?.Camera = CameraOn(cameraObject);
}
