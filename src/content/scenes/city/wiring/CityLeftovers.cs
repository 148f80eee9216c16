using Bayside.Content.Cutscenes;
using Bayside.Content.Kit;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>
/// Pieces of the town's rules that none of its tasks needs, set where they do no harm: a car parked on the quay that
/// wakes as the player comes near, and an end cutscene that waits for a cue which the town never gives.
/// </summary>
internal static class CityLeftovers
{
    private static readonly Vector3 QuaysideParking = new(-62, 0, -127);

    public static void AddTo(Scene scene)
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
    }
}
