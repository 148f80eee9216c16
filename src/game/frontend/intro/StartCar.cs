namespace Bayside.Game.Frontend;

/// <summary>
/// The intro's police car: the officer takes his seat, the door swings, the engine starts, the rear wheels spin in their
/// smoke, and the car's own animation drives it away. Then the main menu's title comes up.
/// </summary>
public sealed class StartCar : Component
{
    public const float DoorSeconds = 2;
    public const float IgnitionSeconds = 1;
    public const float WheelspinSeconds = 3;
    public const float DriveOffSeconds = 1;

    /// <summary>The driver in the car, hidden until the officer gets in.</summary>
    public required Entity character;

    /// <summary>Sounds once it is shown.</summary>
    public required Entity EngineStartSound;

    /// <summary>Runs for as long as it is shown.</summary>
    public required Entity EngineSound;

    public required rotateWheels rareWheel1;
    public required rotateWheels rareWheel2;
    public required rotateWheels frontwheel1;
    public required rotateWheels frontwheel2;

    /// <summary>Swings the driver's door while enabled.</summary>
    public required Animator Door;

    private Animator? drive;

    /// <summary>The car at rest, with nobody in it.</summary>
    public void Resetcutscene()
    {
        character.Shown = false;
        Door.Enabled = false;
        rareWheel1.Enabled = rareWheel2.Enabled = frontwheel1.Enabled = frontwheel2.Enabled = false;
        Drive.Enabled = false;
    }

    /// <summary>Starts the car, for the officer's arrival or a button.</summary>
    public void EnableCharacter() => Run(Steps());

    private Animator Drive => drive ??= Entity.Get<Animator>();

    private IEnumerator<Wait> Steps()
    {
        character.Shown = true;
        Door.Enabled = true;
        yield return Wait.Seconds(DoorSeconds);
        EngineStartSound.Shown = true;
        yield return Wait.Seconds(IgnitionSeconds);
        EngineSound.Shown = true;
        rareWheel1.Enabled = rareWheel2.Enabled = true;
        yield return Wait.Seconds(WheelspinSeconds);
        frontwheel1.Enabled = frontwheel2.Enabled = true;
        Drive.Enabled = true;
        yield return Wait.Seconds(DriveOffSeconds);
        GameManager.gm?.TitleScreenEnable();
    }
}
