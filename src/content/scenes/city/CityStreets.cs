using Bayside.Content.Props;

namespace Bayside.Content.Scenes;

/// <summary>The carriageways, pavements, crossings, kerbs, signals and street lamps of every street.</summary>
internal static class CityStreets
{
    public static void AddTo(Scene scene)
    {
        Carriageways.AddTo(scene);
        Pavements.AddTo(scene);
        StreetFurnishing.AddTo(scene);
        TrafficLights.AddTo(scene);
        scene.Add(StreetLamps.Lamplighter());
        AddLamps(scene, _ => true);
    }

    /// <summary>The lampposts that <paramref name="takes"/> by their feet.</summary>
    public static void AddLamps(Scene scene, Func<Vector3, bool> takes)
    {
        foreach (var (foot, facing) in StreetPlan.Lamps.Where(lamp => takes(lamp.Foot)))
            scene.AddLamppost(foot with { Y = CityMap.KerbHeight }, Quaternion.LookAlong(facing));
    }
}
