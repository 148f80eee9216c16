using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Tests.Gameplay;

public sealed class ChaseTests
{
    private static readonly Vector3 Start = new(-20, 0, 30);

    private Car fleeing = null!;
    private CarChaseScript zone = null!;
    private AICarStart start = null!;
    private Entity cutscene = null!;
    private Entity blackScreen = null!;
    private Entity carMarker = null!;
    private Entity startMarker = null!;

    private static PopupManager Panels => PopupManager.pm!;
    private EnemyCarHealth Health => fleeing.Entity.Get<EnemyCarHealth>();

    [Fact]
    public void ElevenRamsWreckTheCarAndABlowReportedInPiecesCountsOnce()
    {
        using var city = new City(AddChase);
        city.GetIn();
        for (int ram = 0; ram < 10; ram++)
        {
            Ram(city);
            Health.OnContactEnd(Touch(city));
            Health.OnContactBegin(Touch(city));
            city.Test.Seconds(0.6f);
        }
        Assert.Equal(0, Health.Health);
        Assert.NotEqual(10f, fleeing.Body.Drag);

        fleeing.Body.Velocity = Vector3.Forward * 20;
        Ram(city);
        Assert.False(fleeing.Controller.Enabled || fleeing.Entity.Get<Car_AI>().Enabled);
        Assert.Equal((Vector3.Zero, 10f), (fleeing.Body.Velocity, fleeing.Body.Drag));
        Assert.False(blackScreen.Shown, "A wreck outside a chase showed the black screen.");

        city.Test.Seconds(0.6f);
        Ram(city);
        Assert.Equal(-20, Health.Health);
    }

    [Fact]
    public void AnAcceptedChaseRunsFromTheStartPointToTheWreckAndThenStartsAgain()
    {
        using var city = new City(AddChase);
        var level = city.Level;
        Assert.False(fleeing.Entity.Shown);
        Assert.True(startMarker.Shown && !carMarker.Shown);

        for (int chase = 0; chase < 2; chase++)
        {
            zone.OnZoneEnter(city.OfficerCollider);
            level.Taskaccepted();
            zone.OnZoneStay(city.OfficerCollider);
            Assert.True(fleeing.Entity.Shown && zone.PlayerPlaceHolderpos.Shown && Panels.isTaskGoingOn);
            Assert.True(startMarker.Shown && !carMarker.Shown, $"Chase {chase} hid its start marker.");

            start.OnZoneStay(city.OfficerCollider);
            start.OnZoneStay(city.OfficerCollider);
            Assert.True(fleeing.Controller.Enabled && carMarker.Shown && !startMarker.Shown && !zone.Entity.Shown);
            city.Test.Seconds(2);

            for (int ram = 0; ram < 11; ram++)
            {
                Ram(city);
                city.Test.Seconds(0.6f);
            }
            Assert.True(blackScreen.Shown && !level.chasetaskaccept);
            Assert.True(cutscene.Shown && !fleeing.Entity.Shown);
            city.Test.Seconds(10);
            Assert.True(Panels.TaskCompletedUI.Shown && zone.Entity.Shown && !cutscene.Shown);
            Assert.Equal((100f, Start), (Health.Health, fleeing.Entity.Transform.Position));
            Assert.False(fleeing.Entity.Shown || fleeing.Controller.Enabled);
            Panels.continueGameplay();
            city.Test.Seconds(181);
        }
        city.Test.Seconds(100);
        Assert.DoesNotContain(city.Test.Notes, line => line.StartsWith("LevelFailed"));
    }

    [Fact]
    public void AnotherChaseZoneDrivenThroughWhileAChaseRunsStaysParked()
    {
        CarChaseScript other = null!;
        using var city = new City(
            (scene, city) =>
            {
                AddChase(scene, city);
                other = AddOtherZone(scene);
            }
        );
        zone.OnZoneEnter(city.OfficerCollider);
        city.Level.Taskaccepted();
        Panels.taskPopup.Shown = false;
        zone.OnZoneStay(city.OfficerCollider);
        Assert.True(fleeing.Entity.Shown && zone.PlayerPlaceHolderpos.Shown);

        other.OnZoneEnter(city.OfficerCollider);
        other.OnZoneStay(city.OfficerCollider);
        Assert.False(other.EnemyCar.Shown || other.PlayerPlaceHolderpos.Shown, "The other chase was set up as well.");
        zone.OnZoneStay(city.OfficerCollider);
        Assert.True(fleeing.Entity.Shown && zone.PlayerPlaceHolderpos.Shown);
    }

    [Fact]
    public void AParkedCarWakesNearThePlayerAndFreezesFarFromHim()
    {
        EnableEnemyCar waker = null!;
        using var city = new City(
            (scene, city) =>
            {
                AddChase(scene, city);
                var spot = scene.Add("Waker", new(0, 0, 60));
                waker = spot.Add(new EnableEnemyCar { car = fleeing.Controller, aicar = fleeing.Controller });
            }
        );
        fleeing.Controller.Enabled = false;
        city.Test.Frames();
        Assert.True(fleeing.Body.IsKinematic && !fleeing.Controller.Enabled);

        city.Officer.Character.Transform.Position = new(0, 0, 15);
        city.Test.Frames(2);
        Assert.True(!fleeing.Body.IsKinematic && fleeing.Controller.Enabled);
        city.Officer.Character.Transform.Position = new(0, 0, -20);
        city.Test.Frames(2);
        Assert.True(fleeing.Body.IsKinematic && fleeing.Controller.Enabled);
        Assert.NotNull(waker);
    }

    private Contact Touch(City city) =>
        new(
            fleeing.Entity.Get<BoxCollider>(),
            city.Car.Entity.Get<BoxCollider>(),
            fleeing.Entity.Transform.Position,
            Vector3.Forward,
            Vector3.Forward * 8,
            Vector3.Forward * 1000
        );

    private void Ram(City city)
    {
        city.Car.Entity.Tag = Tags.Player;
        Health.OnContactBegin(Touch(city));
    }

    /// <summary>A second chase's zone, with a stand-in for its car.</summary>
    private CarChaseScript AddOtherZone(Scene scene)
    {
        var otherZone = scene.Add(new Entity("Other Chase Zone", new(40, 0, 10)) { Layer = Layers.Zone });
        var otherStart = scene.Add(new Entity("Other Start Point", new(40, 0, 20)) { Layer = Layers.Zone });
        return otherZone.Add(
            new CarChaseScript
            {
                EnemyCar = scene.Add("Other Car", new(40, 0, 30)),
                EnemyCarpos = scene.Add("Other Car Start", new(40, 0, 30)),
                PlayerPlaceHolderpos = otherStart,
                ccs = otherStart.Add(new AICarStart { aicarcontroller = fleeing.Controller, TaskTrigger = otherZone }),
            }
        );
    }

    private void AddChase(Scene scene, City city)
    {
        var ui = scene.Add("Task Panels");
        ui.Add(
            new PopupManager
            {
                taskPopup = ui.AddChild(new Entity("Offer") { Shown = false }),
                TaskFailedUI = ui.AddChild(new Entity("Failed") { Shown = false }),
                TaskCompletedUI = ui.AddChild(new Entity("Completed") { Shown = false }),
                chaseHeadlines = ["Chase"],
                chaseTaskdetails = ["Now"],
            }
        );
        scene.Add(Waypoint_System.Through("Path_1", [Start + new Vector3(0, 0, 30), Start + new Vector3(30, 0, 60)]));
        fleeing = CarTemplate.ForPath(CarDesigns.Patrol, "Path_1");
        scene.Add(fleeing.Entity);
        cutscene = City.Panel(scene, "Chase Cutscene");
        blackScreen = City.Panel(scene, "Black Screen");
        var chaseZone = scene.Add(new Entity("Chase Zone", new(0, 0, 10)) { Layer = Layers.Zone });
        chaseZone.Add(new SphereCollider { Radius = 6, IsZone = true });
        var startPoint = scene.Add(new Entity("Start Point", new(0, 0, 20)) { Layer = Layers.Zone });
        startPoint.Add(new SphereCollider { Radius = 2, IsZone = true });
        carMarker = fleeing.Entity.AddChild("Car Marker");
        startMarker = startPoint.AddChild("Start Marker");
        start = startPoint.Add(
            new AICarStart
            {
                aicarcontroller = fleeing.Controller,
                carIndicator = carMarker,
                InitialPointIndicator = startMarker,
                MainObject = startMarker,
                TaskTrigger = chaseZone,
                leveltime = 60,
            }
        );
        fleeing.Entity.Add(
            new EnemyCarHealth
            {
                Cutscene = cutscene,
                TaskTrigger = chaseZone,
                blackscreen = blackScreen,
            }
        );
        zone = chaseZone.Add(
            new CarChaseScript
            {
                EnemyCar = fleeing.Entity,
                EnemyCarpos = scene.Add("Chase Start", Start),
                PlayerPlaceHolderpos = startPoint,
                ccs = start,
            }
        );
    }
}
