using System.Runtime.CompilerServices;

namespace Brenlow;

/// <summary>
/// Runs one race: puts the player's chosen car and the opponents on the grid, holds them at the line while the start
/// panel shows, counts down and lets them all go at once, keeps the places and laps on show, and at the finish hands
/// the player's car to its AI driver and pays the award.
/// </summary>
public sealed partial class Race_Manager : Component
{
    /// <summary>For the award.</summary>
    public int levelID;

    /// <summary>Place markers over the cars after the countdown.</summary>
    public bool showLocalPosition;

    /// <summary>The game's time scale during the race; the waits at the start are scaled with it.</summary>
    public float timeScale = 1;

    /// <summary>Seconds of countdown, before scaling.</summary>
    public int counterNumbers = 3;

    public int totalLaps = 3;

    /// <summary>The panel with the start button.</summary>
    public Entity? startUI;

    public Entity? raceUI;
    public Entity? raceFinishUI;

    /// <summary>The place display, shown when the player wants it.</summary>
    public Entity? positionUI;

    /// <summary>The on-screen car controls.</summary>
    public Entity? mobileControls;

    public Control startKey = Control.F;

    public Label? playerInfo;
    public Label? lapInfo;

    /// <summary>The drivers in order, one line a place.</summary>
    public Label[] racerInfo = [];

    /// <summary>The cars that the player may race, by the stored car choice. Each is tagged as the player's.</summary>
    public required Template[] playerPrefabs;

    /// <summary>The grid, front first. The first place is taken by the player's car.</summary>
    public required Template[] racerPrefabs;

    /// <summary>One for each car of the grid.</summary>
    public required Transform[] spawnPositions;

    public required Start_Counter counter;
    public required Start_Finish_UI finishDisplay;

    /// <summary>The player's controls; without one the race drives the car only through its AI driver.</summary>
    public InputSystem? inputSystem;

    public string playerName = "Player";

    private readonly List<Racer_Position> positions = [];
    private readonly List<Racer_Position> sortedPositions = [];
    private Car_Position[] carPositions = [];
    private Car_Position playerPosition = null!;
    private CarController playerCar = null!;
    private bool dontGetKey;
    private bool canStart;
    private bool finished;
    private bool hasWarnedOfTexts;

    /// <summary>The records of the cars in the race, in the order of the grid.</summary>
    public IReadOnlyList<Car_Position> Racers => carPositions;

    /// <summary>Best first.</summary>
    public IReadOnlyList<Racer_Position> SortedPositions => sortedPositions;

    public Car_Position PlayerPosition => playerPosition;

    /// <summary>The start may be asked for.</summary>
    public bool CanStart => canStart;

    public bool HasFinished => finished;

    /// <summary>Starts the race unless that was asked for already. For the start button.</summary>
    public void StartRace_Button()
    {
        if (dontGetKey)
            return;
        dontGetKey = true;
        StartRace();
    }

    public void StartRace() => Run(StartTheRace());

    protected override void OnStart() => Run(LineUp());

    protected override void OnFrame()
    {
        if (!dontGetKey && canStart && World.Input[startKey].Pressed)
            StartRace_Button();
        if (carPositions.Length > 0)
            ShowStandings();
    }

    private IEnumerator<Wait> LineUp()
    {
        Clock.Scale = timeScale;
        int targetFps = World.Preferences.GetInt(RaceKeys.TargetFps);
        if (targetFps > 25)
            Clock.TargetFrameRate = targetFps;
        startUI?.Shown = false;
        raceUI?.Shown = false;
        mobileControls?.Shown = false;
        counter.timeScale = timeScale;
        inputSystem ??= World.Find<InputSystem>();

        SpawnGrid();
        playerPosition = carPositions[0];
        playerName = playerPosition.RacerName;
        playerCar = playerPosition.Entity.Get<CarController>();
        inputSystem?.canControl = false;
        inputSystem?.controller = playerCar;
        World.Find<Nitro>()?.UpdatePlayer(playerPosition.Entity);

        yield return Wait.Seconds(timeScale * 3);
        startUI?.Shown = true;
        canStart = true;
        Update_Positions_Display();
    }

    private void SpawnGrid()
    {
        var grid = racerPrefabs.ToArray();
        grid[0] = playerPrefabs[World.Preferences.GetIndex(RaceKeys.CarID, playerPrefabs.Length)];
        var firstCheckpoint = World.Find<Checkpoint_Manager>()?.checkpoints.FirstOrDefault();
        int count = Math.Min(grid.Length, spawnPositions.Length);
        carPositions = new Car_Position[count];
        for (int i = 0; i < count; i++)
        {
            var car = grid[i]();
            car.Transform.SetPose(spawnPositions[i].Position, spawnPositions[i].Rotation);

            // The first place is the player's, whatever its template says: the finish is known by the tag.
            if (i == 0)
                car.Tag = Tags.Player;
            var record = car.Get<Car_Position>();
            (record.displayPosition, record.RacerID, record.nextCheckpoint) = (false, i, firstCheckpoint);
            car.Get<CarController>().Clutch = true;
            World.Spawn(car);

            carPositions[i] = record;
            var place = new Racer_Position(record.RacerName, i);
            positions.Add(place);
            sortedPositions.Add(place);
        }
    }

    private void ShowStandings()
    {
        Span<char> text = stackalloc char[64];
        int lap = Math.Max(Math.Min(playerPosition.currentLap, totalLaps), 1);
        Show(playerInfo, text, $"Pos : {playerPosition.currentPosition + 1} / {carPositions.Length}");
        Show(lapInfo, text, $"Lap : {lap} / {totalLaps}");
        if ((playerInfo is null || lapInfo is null) && !hasWarnedOfTexts)
        {
            // Once: the race goes on without them.
            hasWarnedOfTexts = true;
            Log.Warning(
                playerInfo is null
                    ? "Please add -Position Info- text object in the -Race Manager- component"
                    : "Please add -Lap Info- text object in the -Race Manager- component"
            );
        }
        for (int i = 0; i < Math.Min(racerInfo.Length, sortedPositions.Count); i++)
            Show(racerInfo[i], text, $"   {i + 1}   |   {sortedPositions[i].Name}");

        // Written into the frame's own space, as the texts change only now and then.
        static void Show(
            Label? label,
            Span<char> space,
            [InterpolatedStringHandlerArgument(nameof(space))]
                ref MemoryExtensions.TryWriteInterpolatedStringHandler line
        )
        {
            if (MemoryExtensions.TryWrite(space, ref line, out int length))
                label?.SetText(space[..length]);
        }
    }

    /// <summary>One car's standing, as the race last heard it.</summary>
    public sealed class Racer_Position(string name, int racerID)
    {
        public string Name { get; } = name;

        /// <summary>Its place on the grid, which identifies it even where two drivers share a name.</summary>
        public int RacerID { get; } = racerID;

        /// <summary>Its progress read as a number: laps, then checkpoints, then nearness to the next.</summary>
        public double Position { get; internal set; }
    }
}
