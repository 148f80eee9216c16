/*
 * Carries the race from the start request to the finish. StartTheRace is a routine that shows the
 * panels, counts down, calls Release and later allows the reverse checks. Finish_Race hands the
 * player's car over and shows the results. Both need the grid that LineUp has set up.
 */
namespace Brenlow;

// The start and the finish.
public sealed partial class Race_Manager
{
    /// <summary>Ends the race for the player, once: the AI driver takes the car on, and the award is paid.</summary>
    public void Finish_Race()
    {
        // Later crossings of the line stop here, so they pay no second award.
        if (finished || carPositions.Length == 0)
            return;
        finished = true;
        playerPosition.Entity.Get<Car_AI>().Enabled = true;
        inputSystem?.canControl = false;
        World.Find<CameraSwitch>()?.SelectCamera(0);

        raceFinishUI?.Shown = true;
        finishDisplay.finishRaceMenu?.Shown = true;
        finishDisplay.startButton?.Shown = false;
        finishDisplay.raceUI?.Shown = false;
        mobileControls?.Shown = false;
        Update_Positions_Display();

        finishDisplay.Update_Award(PlayersPlace(), levelID);
        // Update_Positions_Display wrote the score before the award, so it is written again.
        ShowScore();
    }

    private IEnumerator<Wait> StartTheRace()
    {
        // The player can rev against the clutch from here on.
        inputSystem?.canControl = true;
        startUI?.Shown = false;
        raceUI?.Shown = true;
        mobileControls?.Shown = inputSystem?.controlType == InputType.Mobile;
        positionUI?.Shown = World.Preferences.IsYes(RaceKeys.ShowPositionUI);
        yield return Wait.Seconds(1);

        counter.StartCounter();
        // Game seconds: at a time scale of 2, three numbers wait 6, which pass in 3 real seconds.
        yield return Wait.Seconds(timeScale * counterNumbers);
        Release();

        yield return Wait.Seconds(playerCar.startDuration);
        playerCar.shaking = false;
        yield return Wait.Seconds(1);
        foreach (var driver in Drivers())
            driver.canReverseCheck = true;
    }

    private void Release()
    {
        foreach (var driver in Drivers())
            driver.Entity.Get<CarController>().Clutch = false;
        var playersSound = playerCar.Entity.Get<CarAudio>();
        playersSound.stopRandom = true;
        if (playerCar.throttleInput > 0.6f)
            playersSound.Play_StartSkid_Sound();
        foreach (var record in carPositions)
        {
            // The player's car is tagged otherwise, and its skid depends on the throttle above.
            if (record.Exists() && record.Entity.Tag == Tags.Racer)
                record.Entity.Get<CarAudio>().Play_StartSkid_Sound();
        }

        // Until this is set, Pause does nothing.
        World.Find<Pause_Menu>()?.raceIsStarted = true;
        World.Find<Nitro_Feature>()?.raceIsStarted = true;
        foreach (var nitro in World.FindAll<Racer_Nitro>())
            nitro.raceIsStarted = true;
    }

    private IEnumerable<Car_AI> Drivers() => World.FindAll<Car_AI>();
}
