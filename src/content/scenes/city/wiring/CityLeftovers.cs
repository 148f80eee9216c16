using Bayside.Content.Cutscenes;
using Bayside.Content.Kit;
using Bayside.Content.Officer;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>
/// Pieces of the town's rules that none of its tasks needs, set where they do no harm: a car parked on the quay that
/// wakes as the player comes near, an end cutscene that waits for a cue which the town never gives, and a destination
/// beyond the east barrier, where no car can reach it: one that did would be taken from the officer without his
/// getting out, and the town's controller would think him still at the wheel.
/// </summary>
internal static class CityLeftovers
{
    private static readonly Vector3 QuaysideParking = new(-62, 0, -127);
    private static readonly Vector3 BeyondTheBarrier = new(CityMap.Avenues[^1] + 30, 0, CityMap.Crossings[1] + 20);

    public static void AddTo(Scene scene, OnFoot officer, Driving driving)
    {
        var parked = CarTemplate.ForPlayer(CarDesigns.Getaway);
        parked.Controller.isPlayer = false;
        parked.Entity.Get<CarAudio>().Enabled = false;
        scene
            .Add(parked.Entity.SeenWithin(Scenery.MiddleDistance))
            .Transform.SetPose(QuaysideParking, Quaternion.Yaw(90));
        parked.Controller.Enabled = false;
        parked.Entity.Get<Body>().IsKinematic = true;
        parked
            .Entity.AddChild("Wakes Near the Player")
            .Add(new EnableEnemyCar { car = parked.Controller, aicar = parked.Controller });

        var ending = ChaseCutscene.Build();
        scene.Add(ending.Root);
        scene.Add("End Cutscene Cue", CityMap.OfficerStart).Add(new EndCutsceneTrigger { EndCutscene = ending.Root });

        var destination = scene.Add(new Entity("Destination", BeyondTheBarrier) { Layer = Layers.Zone });
        destination.Add(
            new BoxCollider
            {
                Size = new(6, 3, 8),
                Center = new(0, 1.5f, 0),
                IsZone = true,
            }
        );
        var standHere = destination.AddChild("Where He Stands", new(4, 0, 0));
        destination.Add(
            new DestinationReach
            {
                Player = officer.Character.Root,
                PlayerCamera = officer.Camera,
                DrivingCamera = driving.Chase.Entity,
                DrivingCanvas = driving.Controls,
                PlayerPosition = standHere.Transform,
            }
        );
    }
}
