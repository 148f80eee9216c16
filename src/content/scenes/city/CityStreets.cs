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
        AddLamps(scene);
    }

    private static void AddLamps(Scene scene)
    {
        scene.Add(StreetLamps.Lamplighter());
        foreach (var (foot, facing) in StreetPlan.Lamps)
            scene.AddLamppost(foot with { Y = CityMap.KerbHeight }, Quaternion.LookAlong(facing));
    }
}
