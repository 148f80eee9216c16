/*
 * Builds one Terrain and hands it to everything that touches the hummock: the collider that feet
 * meet, the turf that is seen and the planting that stands on it, so that they agree on the height
 * of the ground. AddTo puts the entity at the plot's south-west corner, because Shape fills its
 * samples from there, eastward and northward.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>Uneven ground for the feet: a grass hummock with a sandy flank, which meets the lawn all round.</summary>
internal static class GrassyKnoll
{
    private const int Cells = 20;
    private const float Height = 2;
    private const float SandRadius = 2.9f;

    public static void AddTo(Scene scene)
    {
        var knoll = scene.Add("Knoll", new(Knoll.West, 0, Knoll.South));
        var terrain = knoll.Add(Shape());
        knoll.Add(new TerrainCollider(terrain));

        // On a child, as footsteps would go by a renderer's material before they asked the terrain for its layer.
        var turf = new MeshBuilder("Turf") { Smoothing = 90 }.With(Color.White, Materials.Grass);
        knoll.AddChild(
            turf.Surface(terrain).ToModel().ToScenery(castsShadows: false).SeenWithin(Scenery.MiddleDistance)
        );

        scene.AddScenery("Knoll planting", b => Planting(b, terrain)).SeenWithin(Scenery.MiddleDistance);
    }

    private static Terrain Shape()
    {
        // One sample more than there are cells each way, so that both rims are sampled: 20 cells
        // over 16 m are 0.8 m each.
        float[,] heights = new float[Cells + 1, Cells + 1];
        float[,,] weights = new float[Cells + 1, Cells + 1, 2];
        for (int x = 0; x <= Cells; x++)
        {
            for (int z = 0; z <= Cells; z++)
            {
                var point = new Vector3(Knoll.West + Knoll.Width * x / Cells, 0, Knoll.South + Knoll.Depth * z / Cells);
                float bumps = Scalar.Sin(point.X * 70 + point.Z * 25) * Scalar.Sin(point.Z * 80 - point.X * 15);
                float mound = Scalar.SmoothStep(Knoll.Width / 2, 0, Vector3.Distance(point, Knoll.Center));
                // The mound is 0 from 8 m out, and the bumps fade with it once it drops below
                // 0.25, so the rim stays at 0 and leaves no step at the lawn.
                heights[x, z] = Height * mound + 0.2f * bumps * MathF.Min(4 * mound, 1);

                // The same bumps shift the distance by up to 0.4 m, which makes the edge of the
                // sand ragged. The two weights add up to 1, and their last index follows the order
                // of Layers.
                float sand = Scalar.SmoothStep(
                    SandRadius + 0.4f,
                    SandRadius - 0.4f,
                    Vector3.Distance(point, KnollSand) + 0.4f * bumps
                );
                (weights[x, z, 0], weights[x, z, 1]) = (1 - sand, sand);
            }
        }
        return new(new(Knoll.Width, Knoll.Depth), heights)
        {
            Layers = [new(Materials.Grass.Texture!, Palette.Grass), new(Materials.Sand.Texture!, Palette.Sand * 1.06f)],
            Weights = weights,
        };
    }

    private static void Planting(MeshBuilder b, Terrain terrain)
    {
        b.Tree(On(-2.6f, -2.4f), height: 7).Tree(On(3.5f, -5), height: 5);
        b.Rock(On(-4.6f, 2.4f), 1.7f).Rock(On(-3.6f, 3.5f), 1).Rock(On(5.4f, -2.6f), 1.2f);

        Vector3 On(float x, float z)
        {
            var point = Knoll.Center + new Vector3(x, 0, z);
            return point with { Y = terrain.HeightAt(point) };
        }
    }
}
