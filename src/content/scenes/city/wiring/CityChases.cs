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
    /// <summary>Seconds that the officer has to wreck the getaway car.</summary>
    public const int ChaseTime = 100;

    /// <summary>Metres across the zone that offers a chase, and the one at its start point.</summary>
    private const float ZoneRadius = 8;

    private const float StartRadius = 4;

    /// <summary>Metres past the first junction of its route at which the getaway car waits.</summary>
    private const float StartAhead = 14;

    /// <summary>The name of each chase's route, which its getaway car's driver follows.</summary>
    public static string RouteName(int chase) => $"Chase Route {chase + 1}";

    public static void AddTo(Scene scene, Entity blackScreen)
    {
        for (int i = 0; i < Chases.Length; i++)
            Add(scene, i, Chases[i], blackScreen);
    }

    private static void Add(Scene scene, int index, ChaseCourse course, Entity blackScreen)
    {
        scene.Add(Waypoint_System.Through(RouteName(index), CityRoutes.InLane(course.Route)));

        var (first, second) = (course.Route[0], course.Route[1]);
        var heading = (second - first).Normalized;
        var parking = scene.Add(
            $"Getaway Car {index + 1} Start",
            first + heading * StartAhead + CityRoutes.RightOf(heading) * LaneOffset,
            Quaternion.LookAlong(heading)
        );

        var car = CarTemplate.ForPath(CarDesigns.Getaway, RouteName(index));
        scene
            .Add(car.Entity.SeenWithin(Scenery.MiddleDistance))
            .Transform.SetPose(parking.Transform.Position, parking.Transform.Rotation);
        car.Entity.Get<Car_AI>().canReverseCheck = true;
        var carMarker = car.Entity.AddChild(TaskMarkers.Getaway().Entity);
        carMarker.Add(CityPointer.FleeingCar());
        carMarker.Shown = false;

        var zone = scene.Add(new Entity($"Chase {index + 1} Zone", course.Zone) { Layer = Layers.Zone });
        zone.Add(new SphereCollider { Radius = ZoneRadius, IsZone = true });
        zone.AddChild(TaskMarkers.CarChaseZone().Entity)
            .Add(CityPointer.Offer("Car chase", MarkerIcons.CarChase, TaskMarkers.CarChase));

        var startPoint = scene.Add(
            new Entity($"Chase {index + 1} Start Point", course.StartPoint) { Layer = Layers.Zone }
        );
        var startMarker = startPoint.AddChild(TaskMarkers.ChaseStart().Entity);
        startMarker.Add(CityPointer.Offer("Chase start", MarkerIcons.StartPoint, TaskMarkers.CarChase));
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
}
