using Bayside.Content.Cutscenes;
using Bayside.Content.Kit;
using Bayside.Content.Markers;
using Bayside.Content.Screens;
using Bayside.Content.Vehicles;
using Brenlow;
using static Bayside.Content.Scenes.CityMap;
using TaskMarkers = Bayside.Content.Markers.Markers;

namespace Bayside.Content.Scenes;

/// <summary>The town's two car chases: a getaway car parked out of sight, a zone that offers it, and a start point.</summary>
internal static class CityChases
{
    /// <summary>Seconds that the officer has to wreck the getaway car, as the offers say.</summary>
    public const int ChaseTime = TaskTexts.ChaseSeconds;

    /// <summary>Metres across the zone that offers a chase, and the one at its start point.</summary>
    private const float ZoneRadius = 8;

    private const float StartRadius = 4;

    /// <summary>Metres right of the middle line at which the getaway car waits: by the kerb, where traffic can pass it.</summary>
    private const float ParkedLine = Carriageway / 2 - 1.2f;

    /// <summary>
    /// Metres right of the middle line at which the getaway driver keeps: nearer the crown than the traffic, so that a
    /// car standing in the lane ahead meets his right-hand sensor first and he pulls out past it, not onto the kerb.
    /// </summary>
    private const float GetawayLine = 1.5f;

    /// <summary>
    /// Of the make's engine, and miles an hour at which its drag grows. He never lifts, so this is what holds him to
    /// about 23 mph, as fast as the town's corners can be taken with the foot down.
    /// </summary>
    private const float GetawayPull = 0.6f;

    private const float GetawaySpeed = 20;

    /// <summary>The name of each chase's route, which its getaway car's driver follows.</summary>
    public static string RouteName(int chase) => $"Chase Route {chase + 1}";

    public static void AddTo(Scene scene, Entity blackScreen)
    {
        for (int i = 0; i < Chases.Length; i++)
            Add(scene, i, Chases[i], blackScreen);
    }

    private static void Add(Scene scene, int index, ChaseCourse course, Entity blackScreen)
    {
        var (first, second) = (course.Route[0], course.Route[1]);
        var heading = (second - first).Normalized;
        var parking = scene.Add(
            $"Getaway Car {index + 1} Start",
            first + heading * course.Waits + CityRoutes.RightOf(heading) * ParkedLine,
            Quaternion.LookAlong(heading)
        );
        var car = CarTemplate.ForPath(CarDesigns.Getaway, RouteName(index));
        scene
            .Add(car.Entity.SeenWithin(Scenery.MiddleDistance))
            .Transform.SetPose(parking.Transform.Position, parking.Transform.Rotation);
        WireGetaway(car);
        var lane = CityRoutes.ForDriver(course.Route, GetawayLine, car.Entity.Get<Car_AI>().remainingDistance);
        scene.Add(Waypoint_System.Through(RouteName(index), Ahead(lane, parking.Transform)));
        var carMarker = car.Entity.AddChild(TaskMarkers.Getaway().Entity);
        carMarker.Add(CityPointer.FleeingCar());
        carMarker.Shown = false;

        var zone = scene.Add(new Entity($"Chase {index + 1} Zone", course.Zone) { Layer = Layers.Zone });
        zone.Add(new SphereCollider { Radius = ZoneRadius, IsZone = true });
        var chase = TaskMarkers.CarChaseZone();
        zone.AddChild(chase.Entity).Add(CityPointer.Offer("Car chase", chase.Icon, chase.Color));

        var startPoint = scene.Add(
            new Entity($"Chase {index + 1} Start Point", course.StartPoint) { Layer = Layers.Zone }
        );
        var begin = TaskMarkers.ChaseStart();
        var startMarker = startPoint.AddChild(begin.Entity);
        startMarker.Add(CityPointer.Marked("Chase start", begin.Icon, begin.Color));
        var trigger = startPoint.AddChild(new Entity("Start Trigger", Vector3.Up) { Layer = Layers.Zone });
        trigger.Add(new SphereCollider { Radius = StartRadius, IsZone = true });
        var start = trigger.Add(
            new AICarStart
            {
                aicarcontroller = car.Controller,
                carIndicator = carMarker,
                InitialPointIndicator = startMarker,
                MainObject = startMarker,
                TaskTrigger = zone,
                leveltime = ChaseTime,
            }
        );

        var cutscene = ChaseCutscene.Build();
        cutscene.Root.Add(new CarChasecutscene { Playercharacters = cutscene.Officers });
        scene.Add(cutscene.Root);
        car.Entity.Add(
            new EnemyCarHealth
            {
                blackscreen = blackScreen,
                Cutscene = cutscene.Root,
                TaskTrigger = zone,
            }
        );

        zone.Add(
            new CarChaseScript
            {
                EnemyCar = car.Entity,
                EnemyCarpos = parking,
                PlayerPlaceHolderpos = startPoint,
                ccs = start,
            }
        );
    }

    /// <summary>
    /// A driver for the town's streets rather than a track: free to back away from what holds him, looking out nearer
    /// and wider than on a track, so that a corner's kerbside posts and buildings do not turn him off it, and seeing
    /// the wrecks that he leaves.
    /// </summary>
    private static void WireGetaway(Car car)
    {
        car.Controller.enginePower *= GetawayPull;
        car.Controller.maxSpeed = GetawaySpeed;
        var driver = car.Entity.Get<Car_AI>();
        driver.canReverseCheck = true;
        driver.centerSensorLength = 7;
        driver.centerSensorAngle = 15;
        driver.cornerSensorLength = 3;
        driver.cornerSensorAngle = 45;
        driver.raycastLayers |= Layers.Ragdoll;
    }

    /// <summary>The lane's points round from the first that lies ahead of the car where it waits, so that it never turns back for those of its own corner.</summary>
    private static Vector3[] Ahead(Vector3[] lane, Transform parked)
    {
        int behind = 0;
        while (behind < lane.Length && Vector3.Dot(lane[behind] - parked.Position, parked.Forward) <= 0)
            behind++;
        return [.. lane[behind..], .. lane[..behind]];
    }
}
