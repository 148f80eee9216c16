using Bayside.Content.Kit;
using Bayside.Content.Vehicles;

namespace Bayside.Content.Scenes;

/// <summary>
/// The first thing a new player plays: a morning's training in the station yard, watched more than played, in
/// which the officer takes his kit, brings down two thieves, makes an arrest and drives out of the gate.
/// </summary>
public static class TutorialScene
{
    public static void Build(Scene scene)
    {
        Materials.Prepare();
        CarDesigns.Prepare();
        CityLighting.AddTo(scene);
        StationYard.AddTo(scene);
        StationBuilding.AddTo(scene);
        StationSurroundings.AddTo(scene);

        var driving = Driving.AddTo(scene);
        var cast = TutorialCast.AddTo(scene);
        var car = TrainingCar.AddTo(scene, driving);
        var staging = TutorialStaging.AddTo(scene, cast, car);
        TutorialControl.AddTo(scene, cast, car, staging, driving);
    }
}
