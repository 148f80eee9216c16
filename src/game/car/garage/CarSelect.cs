namespace Brenlow;

/// <summary>
/// The garage's car picker: steps through the cars on a stand, sells those not owned, and starts the chosen level with
/// an owned one. The car on show is the only thing in the garage tagged as the player's.
/// </summary>
public sealed class CarSelect : Component
{
    /// <summary>Where the car on show stands.</summary>
    public required Transform spawnPoint;

    /// <summary>By car.</summary>
    public required Template[] cars;

    /// <summary>In score, by car.</summary>
    public int[] carPrices = [];

    /// <summary>Shown while the car on show is not owned.</summary>
    public Entity? lockIcon;

    /// <inheritdoc cref="lockIcon"/>
    public Entity? buyButton;

    /// <inheritdoc cref="lockIcon"/>
    public Entity? Price;

    /// <summary>Tells the player that the score is too low.</summary>
    public Entity? noEnoughScores;

    /// <summary>Asks whether to buy.</summary>
    public Entity? purchaseUI;

    public Label? TotalScores;

    /// <summary>The price of the car on show.</summary>
    public Label? carPriceText;

    /// <summary>Where the levels' scenes are named.</summary>
    public required LevelSelect levelSelect;

    public Entity? Loading;

    /// <summary>The car on show.</summary>
    public int ID { get; private set; }

    private Preferences Preferences => World.Preferences;
    private bool IsOwned => Preferences.IsYes(RaceKeys.Car(ID));
    private int PriceOfCar => ID < carPrices.Length ? carPrices[ID] : 0;

    /// <summary>No further than the last car; the car on show is stored as the choice even if it is not owned.</summary>
    public void NextCar() => Step(1);

    /// <summary>No further back than the first car.</summary>
    public void PrevCar() => Step(-1);

    public void Buy_CurrentCar() => purchaseUI?.Shown = true;

    public void BuyCar()
    {
        if (IsOwned)
            return;
        if (Preferences.Score() < PriceOfCar)
        {
            noEnoughScores?.Shown = true;
            return;
        }
        Preferences.SetInt(RaceKeys.Car(ID), RaceKeys.Yes);
        Preferences.SetInt(RaceKeys.TotalScores, Preferences.Score() - PriceOfCar);
        lockIcon?.Shown = false;
        buyButton?.Shown = false;
        Price?.Shown = false;
        purchaseUI?.Shown = false;
        ShowScore();
    }

    /// <summary>Goes to the chosen level with the car on show, if it is owned.</summary>
    public void SelectCar()
    {
        if (!IsOwned || levelSelect.levelNames.Length == 0)
            return;
        Preferences.SetInt(RaceKeys.CarID, ID);
        string level = levelSelect.levelNames[Preferences.GetIndex(RaceKeys.LevelID, levelSelect.levelNames.Length)];
        if (SceneChange.To(World, level, inBackground: true))
            Loading?.Shown = true;
    }

    protected override void OnStart()
    {
        ID = Preferences.GetIndex(RaceKeys.CarID, cars.Length);
        ShowScore();
        ShowCar();
    }

    private void Step(int by)
    {
        ID = Math.Clamp(ID + by, 0, cars.Length - 1);
        Preferences.SetInt(RaceKeys.CarID, ID);
        ShowCar();
    }

    private void ShowCar()
    {
        World.FindByTag(Tags.Player)?.Destroy();
        World.Spawn(cars[ID], spawnPoint.Position, spawnPoint.Rotation).Tag = Tags.Player;
        bool locked = !IsOwned;
        lockIcon?.Shown = locked;
        buyButton?.Shown = locked;
        Price?.Shown = locked;
        carPriceText?.Text = $"{PriceOfCar} $";
    }

    private void ShowScore() => TotalScores?.Text = RaceKeys.ScoreText(Preferences.Score());
}
