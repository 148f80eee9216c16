using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.DrivingMap;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// The driving school's asphalt, grass and earth. Two slabs carry everything, so that wheels meet no joints; other
/// surfaces are skins laid on them.
/// </summary>
internal static class DrivingGround
{
    /// <summary>Metres by which a skin lies above its slab: enough for a ray to meet it first.</summary>
    public const float Skin = 0.002f;

    private const float LanesEast = -142;
    private const float LanesWest = -455;

    private static readonly Plot Field = DrivingYard with { South = Airfield.North };

    private static readonly Plot[] Islands =
    [
        new(LanesWest, Runway.North, LanesEast, -2),
        new(LanesWest, 18, LanesEast, 26),
        new(LanesWest, 42, LanesEast, 50),
        new(LanesWest, 70, LanesEast, 76),
        new(LanesWest, 96, LanesEast, Airfield.North),
        new(Airfield.West, Runway.North, -490, Airfield.North),
        new(-106, FightingPlot.North + 2, Airfield.East, Airfield.North),
    ];

    public static void AddTo(Scene scene)
    {
        scene.AddFlooring("Airfield", b => b.With(Palette.Asphalt, Materials.Asphalt).Ground(Airfield)).Tag = Tags.Road;
        scene.AddFlooring("Field", b => b.With(Palette.Grass, Materials.Grass).Ground(Field)).Tag = Tags.Ground;
        scene.AddSurface("Islands", Tags.Ground, b =>
        {
            foreach (var plot in Islands)
                b.With(Palette.Grass, Materials.Grass).Floor(plot.Center with { Y = Skin }, plot.Width, plot.Depth);
            b.With(Palette.Sand, Materials.Sand).Floor(Dirt.Center with { Y = Skin }, Dirt.Width, Dirt.Depth);
        });
        scene.AddSurface("Field roads", Tags.Road, FieldRoads);
    }

    private static void FieldRoads(MeshBuilder b)
    {
        b.With(Palette.Asphalt, Materials.Asphalt);
        using (b.At(Vector3.Up * Skin))
        {
            b.Ribbon(Loop.Trace(0, Loop.Length), -Loop.Width / 2, Loop.Width / 2);
            using (b.At(SkidPad))
                b.FaceTowards(Vector3.Up, Outline.Circle(SkidPadRadius, 48).AtY(0));
            foreach (var plot in (Plot[])[new(LanesEast, Field.South, -106, 148), new(-255, 112, LanesEast, 128)])
                b.Floor(plot.Center, plot.Width, plot.Depth);
        }
    }
}
