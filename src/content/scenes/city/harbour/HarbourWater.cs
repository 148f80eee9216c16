using Bayside.Content.Kit;
using Bayside.Engine.Navigation;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>The open water from the quay to the horizon, and the face of the quay wall above it.</summary>
internal static class HarbourWater
{
    /// <summary>Metres of zone above the water, which stays below the quays and piers at 0.</summary>
    public const float ZoneAbove = 0.6f;

    /// <summary>Metres below the water of the bed that stops what sinks.</summary>
    private const float Depth = 7;

    public static readonly Plot Plot = new(
        -Daylight.ViewDistance,
        -Daylight.ViewDistance,
        Daylight.ViewDistance,
        QuayEdge
    );

    public static void AddTo(Scene scene)
    {
        AddSea(scene);
        scene.AddScenery("Quay wall", QuayWall);

        var keepOff = scene.Add("Harbour water", Plot.Center with { Y = WaterLevel + (ZoneAbove - Depth) / 2 });
        keepOff.Layer = Layers.Zone;
        keepOff.Add(new BoxCollider { Size = Plot.Size(ZoneAbove + Depth), IsZone = true });
        keepOff.Add(new KeepOff());
        scene
            .Add("Harbour bed", Plot.Center with { Y = WaterLevel - Depth - 1 })
            .Add(new BoxCollider { Size = Plot.Size(2) });
    }

    // Lighter near the quay, where it is shallow, and deeper out to sea, in bands that the haze swallows.
    private static void AddSea(Scene scene)
    {
        var water = Materials.Water.Copy();
        float[] offshore = [Daylight.ViewDistance + QuayEdge, 220, 40, 0];
        Color[] colors = [Palette.DeepTeal * 1.3f, Palette.Teal * 1.05f, Palette.Teal * 1.12f, Palette.DeepTeal * 1.1f];
        const int Columns = 17;
        float spacing = 2 * Daylight.ViewDistance / (Columns - 1);
        var sea = scene.AddBackdrop("Sea", b =>
            b.With(Color.White, water)
                .Grid(Columns, offshore.Length, (column, row) =>
                    (new(Plot.West + column * spacing, WaterLevel, QuayEdge - offshore[row]), colors[row])
                )
        );
        sea.Add(new DriftingTexture { Material = water, Speed = new(0.01f, 0.018f) });
    }

    private static void QuayWall(MeshBuilder b)
    {
        const float Below = 3;
        using (b.At(new(0, WaterLevel - Below, QuayEdge), yaw: 180))
        {
            b.DarkenFoot(Below + 0.6f, 0.45f)
                .With(Palette.Stone, Materials.Paving)
                .Panel(new(0, (Below - WaterLevel) / 2, 0), Quays.Width, Below - WaterLevel);
        }
        b.With(Palette.Concrete * 1.05f, Materials.Concrete)
            .Block(new(0, -0.02f, QuayEdge + 0.3f), new(Quays.Width, 0.06f, 0.6f));
        for (float x = Quays.West + 6; x < Quays.East; x += 9)
            b.With(Palette.Rubber)
                .Cylinder(
                    new(x, -0.8f, QuayEdge - 0.25f),
                    new(x, WaterLevel + 0.3f, QuayEdge - 0.25f),
                    0.28f,
                    sides: 6
                );
    }
}
