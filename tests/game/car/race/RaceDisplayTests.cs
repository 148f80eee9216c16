/*
 * Checks what the player is shown around a race: the award panel with its score, the timer, the
 * pause menu and the speed gauge. Each test makes a world, or a RaceRig where a race has to start,
 * spawns the display with its labels or icons, lets frames pass and compares texts, visibility and
 * stored values. The award tests share Panel, which hides its icons first, so any icon shown later
 * was put there by the award.
 */
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Tests.Cars.Race;

public sealed class RaceDisplayTests
{
    // The places of finishes one after another on the same level; what is kept, the score after them all, and the
    // icon of the last. Second place is bronze and pays 2000, third silver and 1000.
    [Theory]
    [InlineData(new[] { 2, 1, 0, 0 }, 0, 1000 + 2000 + 3000 + 3000, "Gold")]
    [InlineData(new[] { 1, 2 }, 1, 2000 + 1000, "Silver")]
    [InlineData(new[] { 2, 1 }, 1, 1000 + 2000, "Bronze")]
    [InlineData(new[] { 3, 3 }, RaceKeys.NoAward, 0, "None")]
    [InlineData(new[] { -1, 7 }, RaceKeys.NoAward, 0, "")]
    public void AnAwardPaysEveryTimeAndKeepsOnlyTheBestPlace(int[] places, int kept, int paid, string icon)
    {
        using var test = new TestWorld();
        // Stored first so that the rows for places 3, -1 and 7 can show it unchanged.
        test.World.Preferences.SetInt(RaceKeys.Award(1), RaceKeys.NoAward);
        var (panel, award) = Panel(test);
        foreach (int place in places)
            award.Update_Award(place, 1);

        // A lower number is a better place: after 1 and then 2 the 1 is kept, though both are
        // paid. Places outside 0 to 3 pay nothing and show no icon.
        Assert.Equal(kept, test.World.Preferences.GetInt(RaceKeys.Award(1)));
        Assert.Equal(paid, test.World.Preferences.Score());
        // Joining the names of all visible icons catches one left over from an earlier finish:
        // after 2, 1, 0, 0 it must be "Gold" and not "GoldSilverBronze".
        Assert.Equal(
            icon,
            string.Concat(panel.Children.ToArray().Where(child => child.Shown).Select(child => child.Name))
        );
    }

    [Fact]
    public void AScoreAtTheMostThatCanBeKeptStaysThere()
    {
        using var test = new TestWorld();
        // First place pays 3000, and adding that to one below the largest int would wrap round to
        // a negative score.
        test.World.Preferences.SetInt(RaceKeys.TotalScores, int.MaxValue - 1);
        Panel(test).Award.Update_Award(0, 1);
        Assert.Equal(int.MaxValue, test.World.Preferences.Score());
    }

    [Fact]
    public void ALevelWithoutAStoredAwardRecordsItsFirstPlace()
    {
        using var test = new TestWorld();
        var (_, award) = Panel(test);
        // Nothing is stored for level 9. Since 0 is the best place, a missing entry taken for 0
        // would keep this 2 from being recorded.
        award.Update_Award(2, 9);
        Assert.Equal(2, test.World.Preferences.BestPlace(9));
    }

    [Fact]
    public void TheTimerShowsMinutesSecondsAndHundredthsSinceItStarted()
    {
        using var test = new TestWorld();
        var label = new Label();
        // The namespace is written out because System.Threading has a Timer as well.
        test.World.Spawn(new Entity("Timer")).Add(new Brenlow.Timer { timerLabel = label });
        test.World.Spawn(new Entity("Text")).Add(label);
        test.Frames();
        test.Seconds(5.5f);
        Assert.Equal("00 : 05 : 50", label.Text);
        // The total is now 66.5 seconds, so the seconds must carry into the minutes.
        test.Seconds(61);
        Assert.Equal("01 : 06 : 50", label.Text);
    }

    [Fact]
    public void PauseWorksOnlyOnceTheRaceHasStartedAndGivesBackTheRacesTimeScale()
    {
        // A scale other than 1 shows whether Resume restores the race's own value or merely sets
        // the clock to normal.
        using var rig = new RaceRig(configure: race => race.timeScale = 0.8f);
        var menu = rig.World.Spawn(new Entity("Pause")).Add(new Pause_Menu { pauseMenu = new Entity("Menu") });
        rig.World.Spawn(menu.pauseMenu!);
        menu.pauseMenu!.Shown = false;
        rig.Test.Frames();

        // The race has not started, so this call must change neither clock, volume nor menu.
        menu.Pause();
        Assert.Equal((0.8f, 1f, false), (rig.World.Clock.Scale, rig.World.Audio.Volume, menu.pauseMenu.Shown));

        rig.StartAndRelease();
        menu.Pause();
        Assert.Equal((0f, 0f, true), (rig.World.Clock.Scale, rig.World.Audio.Volume, menu.pauseMenu.Shown));
        // The world keeps being stepped, but at a scale of 0 each frame has a Delta of 0.
        rig.Test.Seconds(1);
        Assert.Equal(0, rig.World.Clock.Delta);
        menu.Resume();
        Assert.Equal((0.8f, 1f, false), (rig.World.Clock.Scale, rig.World.Audio.Volume, menu.pauseMenu.Shown));
    }

    [Theory]
    [InlineData(1, 2.5f, "2 km")]
    [InlineData(1, 3.5f, "4 km")]
    [InlineData(1.7f, 50, "85 km")]
    public void TheGaugeShowsTheSpeedRoundedToEvenAndTheGear(float multiplier, float mph, string shown)
    {
        // Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4. The multiplier comes
        // before the rounding, as 50 × 1.7 = 85.
        using var test = new TestWorld();
        var (speed, gear) = (new Label(), new Label());
        var gauge = new RPM
        {
            speed = speed,
            gear = gear,
            speedMultiplier = multiplier,
        };
        test.World.Spawn(new Entity("Gauge")).Add(gauge);
        test.World.Spawn(new Entity("Speed")).Add(speed);
        test.World.Spawn(new Entity("Gear")).Add(gear);
        var car = CarTemplate.ForPlayer(CarDesigns.Cruiser);
        // The gauge is given no car, so the tag is what it has to find it by.
        car.Entity.Tag = Tags.Player;
        car.Body.IsKinematic = true;
        test.World.Spawn(car.Entity);
        test.Frames(2);

        // Its own step sets the speed from the body before the gauge reads it.
        car.Controller.Enabled = false;
        (car.Controller.currentSpeed, car.Controller.currentGear) = (mph, 2);
        test.Frames();
        // Gears count from 0 in the controller and from 1 on the gauge, so 2 is shown as "3".
        Assert.Equal((shown, "3"), (speed.Text, gear.Text));
    }

    [Fact]
    public void AGaugeWhoseNeedleIsNotDrivenRoundTheWholeCircleWarnsAndShowsNothing()
    {
        using var test = new TestWorld();
        // The dash marks the label, so that any write by the gauge would show.
        var speed = new Label("-");
        test.World.Spawn(new Entity("Speed")).Add(speed);
        test.World.Spawn(new Entity("Gauge"))
            .Add(
                new RPM
                {
                    speed = speed,
                    radialImage = new Image { FillMethod = FillMethod.Rightwards },
                }
            );
        var car = CarTemplate.ForPlayer(CarDesigns.Cruiser);
        car.Entity.Tag = Tags.Player;
        test.World.Spawn(car.Entity);
        test.Seconds(1);
        // Many frames have run, yet the warning is there only once.
        Assert.Equal(["Image must be of type 'Filled' with 'Radial 360' fill method."], test.TakeProblems());
        Assert.Equal("-", speed.Text);
    }

    private static (Entity Panel, Start_Finish_UI Award) Panel(TestWorld test)
    {
        // The children's names are what the award test compares, so renaming one breaks its rows.
        var panel = new Entity("Panel");
        var award = panel.Add(
            new Start_Finish_UI
            {
                goldIcon = panel.AddChild("Gold"),
                silverIcon = panel.AddChild("Silver"),
                bronzeIcon = panel.AddChild("Bronze"),
                noAward = panel.AddChild("None"),
            }
        );
        foreach (var icon in panel.Children)
            icon.Shown = false;
        test.World.Spawn(panel);
        return (panel, award);
    }
}
