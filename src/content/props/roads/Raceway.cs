using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>Makes a racing circuit of a road: asphalt, lines, kerbs, barriers, and warnings at the sharp bends.</summary>
public sealed class Raceway(Roadway road)
{
    public const float BlockLength = 6;

    private const float KerbWidth = 1.3f;
    private const float SharpDegrees = 80;

    /// <summary>Metres between the asphalt and each barrier. The ground there is the scene's own.</summary>
    public float Verge { get; init; } = 5;

    /// <summary>The road's own paint and material, which a wet track makes darker and glossier.</summary>
    public Paint Asphalt { get; init; } = Palette.Asphalt;

    public Material AsphaltMaterial { get; init; } = Materials.Asphalt;

    /// <summary>The paints that the barriers' blocks take in turn.</summary>
    public Paint[] Blocks { get; init; } = [Palette.White, Palette.White * 0.93f, Palette.PoliceBlue];

    /// <summary>Metres along the road at which the left-hand barrier ends, to let another road join.</summary>
    public float LeftBarrierEnd { get; init; } = road.Length;

    /// <summary>From the middle line to each barrier.</summary>
    public float Reach => road.Width / 2 + Verge;

    /// <param name="lift">Metres by which the asphalt lies above the middle line.</param>
    public void AddTo(Scene scene, float lift)
    {
        scene.AddSurface("Raceway", Tags.Road, b =>
        {
            using (b.At(Vector3.Up * lift))
                Surface(b);
        });
        scene.AddFlooring("Raceway lines", Lines);
        scene.AddScenery("Barriers", b =>
            b.Barrier(road.Every(BlockLength, 0, road.Length), Reach, Blocks)
                .Barrier(road.Every(BlockLength, 0, LeftBarrierEnd), -Reach, Blocks)
        );
        foreach (var curve in road.Curves.Where(curve => curve.Degrees > SharpDegrees && curve.To <= LeftBarrierEnd))
            scene.AddDetail("Sharp bend", b => Warnings(b, curve));
    }

    private void Surface(MeshBuilder b)
    {
        float half = road.Width / 2;
        b.With(Asphalt, AsphaltMaterial).Ribbon(road.Trace(0, road.Length), -half, half);
        foreach (var curve in road.Curves)
        {
            Kerb(curve.Side, curve.From, curve.To);
            if (curve.To <= LeftBarrierEnd)
                Kerb(-curve.Side, Scalar.Lerp(curve.From, curve.To, 0.55f), curve.To + 10);
        }

        void Kerb(int side, float from, float to) =>
            b.Ribbon(road.Every(2.5f, from, to), side * half, side * (half + KerbWidth), Palette.Red, Palette.White);
    }

    private void Lines(MeshBuilder b)
    {
        // Rubber is laid on the racing line: wide at a bend's ends, and tight at its apex.
        foreach (var curve in road.Curves)
        {
            foreach (float swing in (float[])[0.3f, 0.17f])
                b.TyreMarks(pieces: 14, (along, across) =>
                    road.At(Scalar.Lerp(curve.From - 40 * swing, curve.To + 10, along))
                        .Beside(curve.Side * swing * road.Width * (2 * Scalar.Sin(180 * along) - 1) - across)
                );
        }

        float edge = road.Width / 2 - 0.45f;
        b.With(Roadworks.RoadPaint).RoadLine(road.Trace(0, road.Length), edge, 0.25f);
        b.RoadLine(road.Trace(0, LeftBarrierEnd), -edge, 0.25f);
        for (float metres = 0; metres + 4 < road.Length; metres += 12)
            b.RoadLine(road.Every(4, metres, metres + 4), 0, 0.2f);
    }

    private void Warnings(MeshBuilder b, Roadway.Curve curve)
    {
        int outside = -curve.Side;
        float apex = (curve.From + curve.To) / 2;
        b.TyreWall(road.Every(0.85f, apex - 20, apex + 20), outside * (Reach - 0.9f));
        foreach (var post in road.Every(14, curve.From + 10, curve.To - 10))
            b.BendBoard(post.Beside(outside * (Reach + 1.5f)), post.Yaw + 180 + 35 * outside, curve.Side);
        foreach (int metres in (int[])[50, 25])
        {
            var post = road.At(curve.From - metres);
            b.Placard(post.Beside(outside * (Reach + 1.8f)), post.Yaw + 180, $"{metres}", Palette.White, Palette.Navy);
        }
    }
}
