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

    // A low drum with a bevelled navy top, a white ring and an amber lip where it meets the ground.
    private static void Platform(MeshBuilder b)
    {
        var foot = Turntable with { Y = 0 };
        float r = TurntableRadius;
        b.With(Palette.Iron, Materials.Metal)
            .Lathe(
                foot,
                [
                    (r + 0.12f, 0),
                    (r + 0.1f, 0.05f),
                    (r, TurntableHeight - 0.03f),
                    (r - 0.05f, TurntableHeight),
                    (0, TurntableHeight),
                ],
                sides: 48
            );
        b.With(new Paint(Palette.Navy, Gloss: 0.4f))
            .Lathe(foot, [(r - 0.12f, TurntableHeight + 0.004f), (0, TurntableHeight + 0.004f)], sides: 48);
        b.With(Palette.White).Ring(Turntable + new Vector3(0, 0.006f, 0), r - 0.3f, 0.08f, sides: 48);
        b.With(new Paint(Palette.Amber, Glow: 0.6f)).Ring(foot + new Vector3(0, 0.012f, 0), r + 0.2f, 0.07f, sides: 48);
    }
}
