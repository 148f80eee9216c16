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

    /// <summary>Metres of quay wall below the water, so that no gap shows beneath it.</summary>
    private const float WallBelow = 3;

    private const float Far = Daylight.ViewDistance;

    /// <summary>The open sea south of the quay, and the water that runs up either end of it to the ring road's line.</summary>
    public static readonly Plot[] Plots =
    [
        new(-Far, -Far, Far, QuayEdge),
        new(-Far, QuayEdge, Quays.West, Quays.North),
        new(Quays.East, QuayEdge, Far, Quays.North),
    ];

    public static void AddTo(Scene scene)
    {
        AddSea(scene);
        scene.AddScenery("Quay wall", QuayWall);
        foreach (var plot in Plots)
        {
            // Down past the top of the bed, so that agents keep off that as well.
            const float Below = Depth + 1.5f;
            var water = scene.Add("Harbour water", plot.Center with { Y = WaterLevel + (ZoneAbove - Below) / 2 });
            water.Layer = Layers.Zone;
            water.Add(new BoxCollider { Size = plot.Size(ZoneAbove + Below), IsZone = true });
            water.Add(new KeepOff());
            scene
                .Add("Harbour bed", plot.Center with { Y = WaterLevel - Depth - 1 })
                .Add(new BoxCollider { Size = plot.Size(2) });
        }
    }

    // Lighter near the quay, where it is shallow, and deeper out to sea, in bands that the haze swallows.
    private static void AddSea(Scene scene)
    {
        var water = Materials.Water.Copy();
        float[] offshore = [Far + QuayEdge, 220, 40, 0];
        Color[] colors = [Palette.DeepTeal * 1.3f, Palette.Teal * 1.05f, Palette.Teal * 1.12f, Palette.DeepTeal * 1.1f];
        const int Columns = 17;
        float spacing = 2 * Far / (Columns - 1);
        var sea = scene.AddBackdrop("Sea", b =>
        {
            b.With(Color.White, water)
                .Grid(Columns, offshore.Length, (column, row) =>
                    (new(column * spacing - Far, WaterLevel, QuayEdge - offshore[row]), colors[row])
                );
            b.With(colors[^1], water);
            foreach (var plot in Plots.AsSpan(1))
                b.Floor(plot.Center with { Y = WaterLevel }, plot.Width, plot.Depth);
        });
        sea.Add(new DriftingTexture { Material = water, Speed = new(0.01f, 0.018f) });
    }

    private static void QuayWall(MeshBuilder b)
    {
        Face(new(0, 0, QuayEdge), 180, Quays.Width);
        Face(new(Quays.West, 0, (QuayEdge + Quays.North) / 2), -90, Quays.Depth);
        Face(new(Quays.East, 0, (QuayEdge + Quays.North) / 2), 90, Quays.Depth);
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

        // A wall's face that looks out along a yaw from the top of its middle.
        void Face(Vector3 top, float yaw, float width)
        {
            using (b.At(top with { Y = WaterLevel - WallBelow }, yaw))
                b.DarkenFoot(WallBelow + 0.6f, 0.45f)
                    .With(Palette.Stone, Materials.Paving)
                    .Panel(new(0, (WallBelow - WaterLevel) / 2, 0), width, WallBelow - WaterLevel);
        }
    }
}
