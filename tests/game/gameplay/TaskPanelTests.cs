/*
 * Checks how task offers, the chase timer and the scene restart behave in a City whose panels are
 * built by AddPanels. That method is handed to City as its scene builder and refills the fields
 * panels and headline, so after a restart they refer to the new scene's objects. The tests call
 * PopupManager and GameLevelScript as zones and buttons would, then let simulated time pass to
 * cross the three-minute hold or a timer's end.
 */
namespace Bayside.Tests.Gameplay;

public sealed class TaskPanelTests
{
    private PopupManager panels = null!;
    private Label headline = null!;

    /// <summary>
    /// Looked up at each use, so a test does not hold on to an instance from before a restart.
    /// </summary>
    private GameLevelScript Level => GameLevelScript.instance!;

    [Fact]
    public void OffersGoRoundTheirTextsAndAStoredCounterOutsideTheListStartsAgain()
    {
        var preferences = new Preferences();
        // Nine lies outside the two chase texts. It is stored before the city is built, as if left
        // over from an earlier session.
        preferences.SetInt(PopupManager.ChaseTextKey, 9);
        using var city = new City(AddPanels, preferences);
        List<string> seen = [];
        for (int offer = 0; offer < 4; offer++)
        {
            panels.EnableTask();
            seen.Add(headline.Text);
            panels.DisableTask();
            // One second more than the three-minute hold, otherwise the next offer would be
            // refused.
            city.Test.Seconds(181);
        }
        Assert.Equal(["Fight 0", "Fight 1", "Fight 2", "Fight 0"], seen);
        // The stored counter names the next text: the fourth offer wrapped round to text 0, so 1
        // is kept.
        Assert.Equal(1, city.World.Preferences.GetInt(PopupManager.GangFightTextKey));

        panels.EnablePoliceTask();
        Assert.Equal("Chase 0", headline.Text);
        Assert.Equal(1, city.World.Preferences.GetInt(PopupManager.ChaseTextKey));
    }

    [Fact]
    public void AnOfferOrAnAcceptanceHoldsBackOffersForThreeMinutes()
    {
        using var city = new City(AddPanels);
        panels.EnableTask();
        panels.DisableTask();
        // The wait tells the two holds apart. After 20 + 179 seconds the offer's hold is over, but
        // the acceptance is only 179 seconds old and still blocks; 1.1 seconds later it no longer
        // does.
        city.Test.Seconds(20);
        Level.Taskaccepted();
        Assert.True(Level.taskaccept);
        city.Test.Seconds(179);
        panels.EnableTask();
        Assert.False(panels.taskPopup.Shown);
        city.Test.Seconds(1.1f);
        panels.EnableTask();
        Assert.True(panels.taskPopup.Shown);
    }

    [Fact]
    public void AZoneEnteredWhileAPanelShowsOffersNothingButStillDecidesWhatIsAccepted()
    {
        using var city = new City(AddPanels);
        panels.TaskFailedUI.Shown = true;
        panels.EnablePoliceTask();
        Assert.False(panels.taskPopup.Shown);
        // The refused chase offer has still marked where the task comes from, so accepting now
        // starts a chase and not a fight.
        Level.Taskaccepted();
        Assert.Equal((true, false), (Level.chasetaskaccept, Level.taskaccept));

        panels.continueGameplay();
        city.Test.Seconds(181);
        panels.isTaskGoingOn = true;
        // With a task running, the fight offer must not even change the source, which stays at the
        // chase from before.
        panels.EnableTask();
        Assert.Equal(GameLevelScript.ChaseOffer, Level.taskfrom);
        panels.EnablePoliceTask();
        Assert.True(panels.taskPopup.Shown, "A chase is offered even while a task runs.");
    }

    [Fact]
    public void TheChaseTimerFailsAChaseStillRunningAndIsSilentOnceStopped()
    {
        using var city = new City(AddPanels);
        var zone = City.Panel(city.World, "Chase Zone");
        Level.chasetaskaccept = true;
        Level.LevelTimerStart(30, zone);
        city.Test.Seconds(30.1f);
        Assert.True(panels.TaskFailedUI.Shown && zone.Shown && !Level.chasetaskaccept);
        Assert.Contains("ResetChase", city.Test.Notes);

        // The first run's notes would otherwise satisfy the search for "LevelFailed" at the end.
        city.Test.Notes.Clear();
        Level.chasetaskaccept = true;
        Level.LevelTimerStart(30, zone);
        city.Test.Seconds(10);
        Level.StopLevelTimer();
        // Ten seconds before the stop and thirty after it take the clock well past the timer's
        // thirty.
        city.Test.Seconds(30);
        Assert.DoesNotContain(city.Test.Notes, line => line.StartsWith("LevelFailed"));
    }

    [Fact]
    public void DeathAndWaterTogetherRestartTheSceneOnce()
    {
        WaterScript water = null!;
        using var city = new City(
            (scene, city) =>
            {
                AddPanels(scene, city);
                water = scene.Add("Water").Add(new WaterScript());
            }
        );
        // Kept because the rebuild overwrites the field panels, and the old manager is needed for
        // the comparison below.
        var dying = panels;
        // Three causes fall in the same instant: the death, the officer in the water and the car
        // in the water. Together they may build the scene only once more.
        panels.PlayerDie();
        water.OnZoneEnter(city.OfficerCollider);
        water.OnZoneEnter(city.Car.Entity.Get<BoxCollider>());
        Assert.True(panels.TaskFailedUI.Shown && panels.LoadingUi!.Shown);
        city.Test.Seconds(1.9f);
        Assert.Equal(1, city.Builds);
        city.Test.Seconds(3);
        Assert.Equal(2, city.Builds);
        Assert.NotSame(dying, PopupManager.pm);
        // Time enough for a second restart to show itself, had one been queued.
        city.Test.Seconds(3);
        Assert.Equal(2, city.Builds);
    }

    /// <summary>
    /// The panels start hidden, so one found shown was opened by the code under test. The fight
    /// list has three texts and the chase list two, which makes each list's wrap visible.
    /// </summary>
    private void AddPanels(Scene scene, City city)
    {
        var ui = scene.Add("Task Panels");
        var offer = ui.AddChild(new Entity("Offer") { Shown = false });
        headline = offer.AddChild("Headline").Add(new Label());
        panels = ui.Add(
            new PopupManager
            {
                taskPopup = offer,
                TaskFailedUI = ui.AddChild(new Entity("Failed") { Shown = false }),
                TaskCompletedUI = ui.AddChild(new Entity("Completed") { Shown = false }),
                LoadingUi = ui.AddChild(new Entity("Loading") { Shown = false }),
                TaskHeadlinetext = headline,
                Headlines = ["Fight 0", "Fight 1", "Fight 2"],
                Taskdetails = ["a", "b", "c"],
                chaseHeadlines = ["Chase 0", "Chase 1"],
                chaseTaskdetails = ["d", "e"],
            }
        );
    }
}
