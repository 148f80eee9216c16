using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>
/// Where the main menu is staged: the station yard in the afternoon sun, with the town's streets round it, and a turntable on the forecourt where the officers, cars and motorbikes are shown.
/// </summary>
internal static class MenuSet
{
    /// <summary>The middle of the turntable's top, before the station's steps.</summary>
    public static readonly Vector3 Turntable = new(-150, TurntableHeight, -71);

    public const float TurntableHeight = 0.16f;
    public const float TurntableRadius = 2.9f;

    public static void AddTo(Scene scene)
    {
        CityLighting.AddTo(scene);
        StationYard.AddTo(scene);
        StationBuilding.AddTo(scene);
        StationSurroundings.AddTo(scene);
        scene.AddDetail("Turntable", Platform);
    }

    private static void Platform(MeshBuilder b) => TurntableDrum.Build(b, Turntable, TurntableRadius);
}
