namespace Bayside.Content.Scenes;

/// <summary>The police station, its yard and forecourt.</summary>
internal static class PoliceStation
{
    public static void AddTo(Scene scene)
    {
        StationYard.AddTo(scene);
        StationBuilding.AddTo(scene);
    }
}
