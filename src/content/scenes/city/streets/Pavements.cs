using Bayside.Content.Kit;
using static Bayside.Content.Scenes.CityMap;
using static Bayside.Content.Scenes.StreetPlan;

namespace Bayside.Content.Scenes;

/// <summary>The raised pavement round every block and along the ring's far side, with kerbstones at the road.</summary>
internal static class Pavements
{
    /// <summary>Metres across a kerbstone's top.</summary>
    private const float Kerb = 0.25f;

    private const int ArcSteps = 4;

    private static readonly Color KerbStone = Palette.Concrete * 1.08f;

    public static void AddTo(Scene scene) => AddTo(scene, _ => true);

    /// <summary>Round the blocks that <paramref name="takes"/>, and along the ring's far side.</summary>
    public static void AddTo(Scene scene, Func<Plot, bool> takes)
    {
        foreach (var block in Blocks.Where(block => takes(block.Plot)))
            scene.AddFlooring("Pavement", b => Round(b, block.Plot)).SeenWithin(Scenery.MiddleDistance);
        scene.AddFlooring("Pavement", b =>
        {
            var (west, east, south, north) = (
                OuterPavements[0],
                OuterPavements[1],
                OuterPavements[2],
                OuterPavements[3]
            );
            Strip(b, west, Vector3.Left);
            Strip(b, east, Vector3.Right);
            foreach (var piece in south.Without([.. Crossovers]))
                Strip(b, piece, Vector3.Back);
            Strip(b, north, Vector3.Forward);
        });
    }

    /// <summary>A pavement all round a block, its corners rounded where the kerb turns.</summary>
    private static void Round(MeshBuilder b, Plot block)
    {
        var ring = block.Grown(Pavement);
        Side(new(block.West, ring.South, block.East, block.South), Vector3.Back);
        Side(new(block.West, block.North, block.East, ring.North), Vector3.Forward);
        Side(new(ring.West, block.South, block.West, block.North), Vector3.Left);
        Side(new(block.East, block.South, ring.East, block.North), Vector3.Right);
        Corner(b, new(ring.West, 0, ring.South), yaw: 0);
        Corner(b, new(ring.East, 0, ring.South), yaw: -90);
        Corner(b, new(ring.East, 0, ring.North), yaw: 180);
        Corner(b, new(ring.West, 0, ring.North), yaw: 90);

        // Crossovers drop to the road, so that cars can leave the station's yard and reach the quays over them.
        void Side(Plot side, Vector3 roadward)
        {
            foreach (var piece in side.Without([.. Crossovers]))
                Strip(b, piece, -roadward);
        }
    }

    /// <summary>A straight run of pavement whose kerb faces the road, which lies away from <paramref name="inward"/>.</summary>
    private static void Strip(MeshBuilder b, Plot strip, Vector3 inward)
    {
        var kerb = inward switch
        {
            { X: > 0 } => strip with { East = strip.West + Kerb },
            { X: < 0 } => strip with { West = strip.East - Kerb },
            { Z: > 0 } => strip with { North = strip.South + Kerb },
            _ => strip with { South = strip.North - Kerb },
        };
        b.With(KerbStone, Materials.Concrete).Block(kerb.Center, kerb.Size(KerbHeight));
        foreach (var paved in strip.Without(kerb))
            b.With(Palette.Paving, Materials.Paving).Block(paved.Center, paved.Size(KerbHeight));
        b.Collide(strip.Center with { Y = KerbHeight / 2 }, strip.Size(KerbHeight));
    }

    /// <summary>
    /// A square of pavement at a block's corner, its outer corner rounded off. Turned by its yaw, it reaches along
    /// +x and +z from that corner.
    /// </summary>
    private static void Corner(MeshBuilder b, Vector3 at, float yaw)
    {
        const float R = CornerRadius;
        var middle = new Vector2(R, R);
        using (b.At(at, yaw))
        {
            b.With(KerbStone, Materials.Concrete);
            Slab([new(0, R), new(Kerb, R), new(Kerb, Pavement), new(0, Pavement)]);
            Slab([new(R, 0), new(Pavement, 0), new(Pavement, Kerb), new(R, Kerb)]);
            for (int step = 0; step < ArcSteps; step++)
                Slab([Arc(step, R), Arc(step + 1, R), Arc(step + 1, R - Kerb), Arc(step, R - Kerb)]);

            List<Vector2> paved = [new(Kerb, Pavement), new(Pavement, Pavement), new(Pavement, Kerb)];
            for (int step = ArcSteps; step >= 0; step--)
                paved.Add(Arc(step, R - Kerb));
            b.With(Palette.Paving, Materials.Paving);
            Slab([.. paved]);

            b.Collide(new(Pavement / 2, KerbHeight / 2, (R + Pavement) / 2), new(Pavement, KerbHeight, Pavement - R));
            b.Collide(new((R + Pavement) / 2, KerbHeight / 2, R / 2), new(Pavement - R, KerbHeight, R));
            float cut = R * (1 - MathF.Sqrt(0.5f));
            b.Collide(new((cut + R) / 2, KerbHeight / 2, (cut + R) / 2), new(R - cut, KerbHeight, R - cut));
        }

        Vector2 Arc(int step, float radius)
        {
            float degrees = 90f * step / ArcSteps;
            return middle - radius * new Vector2(Scalar.Cos(degrees), Scalar.Sin(degrees));
        }

        void Slab(Vector2[] plan) => b.Loft([plan.AtY(0), plan.AtY(KerbHeight)]);
    }
}
