using Bayside.Content.Kit;
using Bayside.Content.Props;
using Bayside.Content.Vehicles;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// The first thing a new player plays: a morning's training in the station yard, watched more than played, in
/// which the officer takes his kit, brings down two thieves, makes an arrest and drives out of the gate.
/// </summary>
public static class TutorialScene
{
    /// <summary>As far as the ground runs beyond the yard, every way.</summary>
    private const float Reach = 420;

    public static void Build(Scene scene)
    {
        Materials.Prepare();
        CarDesigns.Prepare();
        CityLighting.AddTo(scene);
        StationYard.AddTo(scene);
        StationBuilding.AddTo(scene);
        scene.AddFlooring("Ground beyond the yard", Beyond);

        var driving = Driving.AddTo(scene);
        var cast = TutorialCast.AddTo(scene);
        var car = TrainingCar.AddTo(scene, driving);
        var staging = TutorialStaging.AddTo(scene, cast, car);
        TutorialControl.AddTo(scene, cast, car, staging, driving);
    }

    private static void Beyond(MeshBuilder b)
    {
        var around = new Plot(Station.West - Reach, Station.South - Reach, Station.East + Reach, Station.North + Reach);
        b.With(Palette.Asphalt, Materials.Asphalt);
        foreach (var plot in around.Without(Station))
            b.Ground(plot);
    }
}
