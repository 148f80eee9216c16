using Brenlow;

// The start of the city scene, and the switches for the look of it.
public sealed partial class GameLevelScript
{
    public const string SelectedCarKey = "SelectedCar";
    public const string SelectedBikeKey = "SelectedBike";

    /// <summary>Trades looks for speed, as on a small device.</summary>
    public void ApplyMobileOptimizedQuality()
    {
        Clock.TargetFrameRate = 60;
        var quality = World.Stage.Quality;
        quality.VerticalSync = false;
        quality.AntiAliasing = 0;
        quality.ShadowDistance = 15;
        quality.Shadows = false;
        quality.TextureMipLimit = 1;
        quality.AnisotropicFiltering = false;
        quality.LodBias = 1;
        quality.PixelLightCount = 1;
    }

    /// <summary>Shows only the police car and the motorbike chosen in the front end.</summary>
    public void EnableCarsandBikes()
    {
        ShowOnly(UnlockedCars, SelectedCarKey);
        ShowOnly(UnlockedBikes, SelectedBikeKey);
    }

    /// <summary>Puts the officer on foot where he stands.</summary>
    public void EnablePlayer()
    {
        PlayerCamera.Shown = Player.Shown = false;
        Getplayercam(Player.Transform.Position, Player.Transform.Rotation);
    }

    /// <summary>Parked police cars stand still until he gets in; the one he is driving already is left running.</summary>
    public void DisableCars()
    {
        foreach (var car in PlayerCars)
        {
            if (car.Exists() && !(IsDriving && car.Entity == CurrentCar))
                car.Enabled = false;
        }
    }

    public void DayMode()
    {
        DayLighting?.Shown = true;
        NightLighting?.Shown = false;
        if (Dayskybox is not null)
            World.Scenes.Current.Atmosphere = Dayskybox;
    }

    public void NightMode()
    {
        DayLighting?.Shown = false;
        NightLighting?.Shown = true;
        if (nightskybox is not null)
            World.Scenes.Current.Atmosphere = nightskybox;
    }

    public void BuildingsOn() => buildings?.Shown = true;

    public void BuildingsOff() => buildings?.Shown = false;

    public void shadowOn() => SetShadows(true);

    public void shadowsOff() => SetShadows(false);

    public void postOn() => postprocessing?.Shown = true;

    public void postOff() => postprocessing?.Shown = false;

    /// <summary>Fades out and hides his body, for the end cutscene.</summary>
    public void MakePlayerInvisible()
    {
        FadeScreen?.Shown = true;
        Player.Find<PlayerMeshes>()?.DisableMeshes();
    }

    protected override void OnStart()
    {
        ApplyMobileOptimizedQuality();
        postOff();
        shadowsOff();
        instance = this;
        DayMode();
        BikeUI.Shown = CarControlUI.Shown = BikeCamera.Shown = Carcamera.Shown = false;
        PlayerCamera.Shown = true;
        PointIndicatorThrough(PlayerCamera);
        TrafficAssign(Officer.Transform);
        EnableCarsandBikes();
        EnablePlayer();
        CallAfter(ParkAfter, DisableCars);
    }

    private void ShowOnly(Entity[] choices, string key)
    {
        foreach (var choice in choices)
            choice.Shown = false;
        if (choices.Length > 0)
            choices[World.Preferences.GetIndex(key, choices.Length)].Shown = true;
    }

    // The quality settings hold every shadow back while they are off, and the switch is there to show them.
    private void SetShadows(bool on)
    {
        World.Stage.Quality.Shadows = on;
        directionallight?.CastsShadows = on;
        directionallight2?.Entity.Shown = on;
    }
}
