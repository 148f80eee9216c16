/*
 * Plays through the garage as its buttons would: choosing and buying levels, browsing and buying
 * cars, and changing their looks. Each test makes its own GarageRig, with preferences stored
 * beforehand where it needs them, calls the components and compares what is stored with what is
 * shown. The picker has to be opened before cars are browsed. After a change of car a frame must
 * pass before the car on show is looked at, because browsing replaces it.
 */
using Brenlow;

namespace Bayside.Tests.Cars.Garage;

public sealed class GarageTests
{
    [Fact]
    public void AFreshInstallOwnsTheFirstCarAndLevelAndHasWonNothingAnywhere()
    {
        using var garage = new GarageRig();
        Assert.Equal(1400, garage.Stored.Score());
        Assert.Equal("Total Scores : 1400", garage.Levels.TotalScores!.Text);
        Assert.Equal(["None", "None", "None", "None", "None", "None"], garage.Awards());
        // The first level is owned, so its price label is empty rather than "Price : 0".
        Assert.Equal(
            ["", "Price : 500", "Price : 1400", "Price : 2000", "Price : 3000", "Price : 4000"],
            garage.Levels.levelPriceText.Select(price => price.Text)
        );
        Assert.Equal([false, true, true, true, true, true], garage.Levels.levelLocks.Select(locked => locked.Shown));
        Assert.False(garage.OpenPicker().lockIcon!.Shown);
    }

    [Fact]
    public void WonAwardsShowOnTheirLevels()
    {
        using var garage = new GarageRig(stored =>
        {
            // 3 is the stored yes, the same value that marks a level or car as owned; here it
            // makes this an install that has run before.
            stored.SetInt("FirstRun", 3);
            stored.SetInt("Award_Level_0", 0);
            stored.SetInt("Award_Level_1", 2);
            stored.SetInt("Award_Level_2", 1);
            stored.SetInt("Award_Level_5", 3);
        });
        // The stored number is the place: 0 is gold, 1 bronze, 2 silver and 3 none. Levels 3 and 4
        // have nothing stored and also count as none.
        Assert.Equal(["Gold", "Silver", "Bronze", "None", "None", "None"], garage.Awards());
    }

    // The level bought, the score before, and whether it is then owned, with what is left and what is said.
    [Theory]
    [InlineData(2, 1400, true, 0, "Successfully Purchased")]
    [InlineData(3, 1400, false, 1400, "Not Enough Score")]
    [InlineData(0, 1400, false, 1400, "")]
    public void ALevelIsBoughtWithScoreButNotChosenByThat(int level, int score, bool owned, int left, string said)
    {
        using var garage = new GarageRig();
        garage.Stored.SetInt("TotalScores", score);
        // Level 1 is in none of the rows, so it shows whether LevelID was touched: buying must
        // leave it at 1, while choosing the owned level 0 changes it to 0.
        garage.Stored.SetInt("LevelID", 1);
        var levels = garage.Levels;
        levels.SelectLevel(level);
        levels.BuyLevel();

        // In the first row the score equals the price of 1400, which is enough and leaves 0.
        // Buying level 0, already owned, costs nothing and says nothing.
        Assert.Equal(
            (owned || level == 0, left, said),
            (garage.Stored.IsYes($"Level{level}"), garage.Stored.Score(), levels.purchaseInfo!.Text)
        );
        Assert.Equal(level != 0 && !owned, levels.levelLocks[level].Shown);
        Assert.Equal(level == 0 ? 0 : 1, garage.Stored.GetInt("LevelID"));
        Assert.Equal(level == 0, levels.carSelectUI!.Shown);
    }

    [Fact]
    public void TheCarsAreBrowsedWithoutWrappingAndOnlyAnOwnedOneGoesToTheLevel()
    {
        using var garage = new GarageRig();
        var cars = garage.OpenPicker();
        // Already at the first car, so this must do nothing. The three steps forward that follow
        // likewise stop at 2, the last.
        cars.PrevCar();
        Assert.Equal((0, 0), (cars.ID, garage.Stored.GetInt("CarID")));
        cars.NextCar();
        cars.NextCar();
        cars.NextCar();
        garage.Test.Frames();
        // Browsing alone stores CarID, even for a car that is still locked.
        Assert.Equal((2, 2), (cars.ID, garage.Stored.GetInt("CarID")));
        // Three cars have been on the stand by now, so a single controller shows that the earlier
        // ones were removed.
        Assert.Single(garage.World.FindAll<CarController>());
        Assert.True(cars.lockIcon!.Shown);

        // Car 2 is locked, so the garage must still be the current scene afterwards.
        cars.SelectCar();
        garage.Test.Frames(2);
        Assert.Equal("Garage", garage.World.Scenes.Current.Name);

        cars.PrevCar();
        cars.BuyCar();
        // Car 1 took the whole score of 1400. Buying it again must neither charge a second time
        // nor take the ownership away.
        cars.BuyCar();
        Assert.Equal((true, 0, false), (garage.Stored.IsYes("Car1"), garage.Stored.Score(), cars.lockIcon.Shown));

        // Level 1 is first asked for while locked, then again once the stored 3 makes it owned.
        // Only then does the car go to its scene, TrackNames[1].
        garage.Levels.SelectLevel(1);
        garage.Stored.SetInt("Level1", 3);
        garage.Levels.SelectLevel(1);
        cars.SelectCar();
        garage.Test.Frames(2);
        Assert.Equal(("Track B", 1), (garage.World.Scenes.Current.Name, garage.World.Preferences.GetInt("CarID")));
    }

    [Fact]
    public void TooLittleScoreForACarSaysSoAndChangesNothing()
    {
        using var garage = new GarageRig();
        garage.OpenPicker().NextCar();
        garage.Cars.NextCar();
        // Car 2 costs 5000 against a score of 1400.
        garage.Cars.BuyCar();
        Assert.Equal(
            (false, 1400, true),
            (garage.Stored.IsYes("Car2"), garage.Stored.Score(), garage.Cars.noEnoughScores!.Shown)
        );
    }

    [Fact]
    public void TheCarOnShowStandsStillAndSilentInTheGarage()
    {
        using var garage = new GarageRig();
        garage.OpenPicker();
        var car = garage.OnShow;
        garage.Test.Seconds(1);
        // These three are switched off outright, whereas the controller is checked for its clutch
        // and for having no wheel effects.
        Assert.False(car.Get<Car_AI>().Enabled || car.Get<CarAudio>().Enabled || car.Get<Car_Position>().Enabled);
        Assert.True(car.Get<CarController>().Clutch);
        Assert.False(car.Get<CarController>().enableWheelEffects);
    }

    [Fact]
    public void ChosenLooksAreStoredForTheirCarAndPutOnAgainWhenItIsShown()
    {
        using var garage = new GarageRig();
        var cars = garage.OpenPicker();
        cars.NextCar();
        garage.Test.Frames();
        garage.World.Find<Car_Roof>()!.Select_Roof(2);
        garage.World.Find<Select_CarColor>()!.Select_Color(1);
        garage.World.Find<Car_Neon>()!.Select_Neon(1);
        garage.World.Find<Suspension_Loader>()!.Select_Suspension(-0.1f);
        // There are only three roofs, so 7 is ignored and the stored choice stays at 2, "Lamps".
        garage.World.Find<Car_Roof>()!.Select_Roof(7);

        // Going to car 0 and back shows both that the looks do not leak to another car and that
        // the new car 1 loads them from storage.
        cars.PrevCar();
        garage.Test.Frames();
        Assert.Equal("Flat", ShownRoof());
        cars.NextCar();
        garage.Test.Frames();
        Assert.Equal("Lamps", ShownRoof());
        var car = garage.OnShow;
        Assert.Equal(GarageRig.Paints[1].ToColor(), car.FindChild("Paintwork")!.Get<MeshRenderer>().Materials[1].Color);
        Assert.Equal(new Color(1, 0, 1), car.FindChild("Underglow")!.Get<Projector>().Material.Color);
        Assert.Equal(0.4f, car.FindChild("Ride")!.Transform.LocalPosition.Y, 1e-5f);
        // The keys are not formed alike: the car's number comes before "Roof" and "Neon" but after
        // "CarColor".
        Assert.Equal(
            (2, 1, 1),
            (garage.Stored.GetInt("Car1Roof"), garage.Stored.GetInt("CarColor1"), garage.Stored.GetInt("Car1Neon"))
        );
        Assert.Equal((0, 0), (garage.Stored.GetInt("Car0Roof"), garage.Stored.GetInt("Car0Neon")));

        // Single throws unless exactly one roof is shown, so this also checks that the others are
        // hidden.
        string ShownRoof() => garage.OnShow.FindChild("Roof")!.Children.ToArray().Single(roof => roof.Shown).Name;
    }

    [Fact]
    public void StoredChoicesOutsideTheirListsCountAsTheFirst()
    {
        using var garage = new GarageRig(stored =>
        {
            stored.SetInt("FirstRun", 3);
            stored.SetInt("TotalScores", 10);
            stored.SetInt("CarID", 99);
            stored.SetInt("LevelID", -3);
            // Car 0 must be owned, or SelectCar below would not leave the garage.
            stored.SetInt("Car0", 3);
            stored.SetInt("Car0Roof", 40);
            stored.SetInt("CarColor0", -2);
            stored.SetInt("Award_Level_0", -5);
        });
        // The picker is shown directly because OpenPicker would choose level 0 and so replace the
        // stored LevelID of -3 before it was tried.
        garage.Levels.carSelectUI!.Shown = true;
        garage.Test.Frames(2);
        Assert.Equal(0, garage.Cars.ID);
        Assert.Equal("Flat", garage.OnShow.FindChild("Roof")!.Children.ToArray().Single(roof => roof.Shown).Name);
        Assert.Equal(
            GarageRig.Paints[0].ToColor(),
            garage.OnShow.FindChild("Paintwork")!.Get<MeshRenderer>().Materials[1].Color
        );
        garage.Cars.SelectCar();
        garage.Test.Frames(2);
        Assert.Equal("Track A", garage.World.Scenes.Current.Name);
    }
}
