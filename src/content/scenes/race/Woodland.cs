/*
 * Plants trees near the track and far off. AddTo merges a grove's trunks into one detail mesh,
 * then gives each tree a crown entity with its own yaw, width and sway, while the crown model is
 * built once per kind on first use and shared. AddFar skips entities altogether and draws simple
 * shapes into a single backdrop. Near trees are modelled 10 m tall and scaled by height / 10, so
 * trunk and crown must keep to that same measure to meet.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;

namespace Bayside.Content.Scenes;

/// <summary>
/// Cypress is the fallback in both AddTo and AddFar, so a kind added here is drawn as a cypress
/// until it gets a case of its own.
/// </summary>
public enum TreeKind
{
    Fir,
    Broadleaf,

    /// <summary>Tall and slim, for a dry coast.</summary>
    Cypress,
}

/// <summary>
/// Trees whose crowns sway: the trunks are still scenery, and each crown is its own entity showing a model that all
/// crowns of its kind share.
/// </summary>
internal static class Woodland
{
    private static readonly Lazy<Model> FirCrown = new(() => Crown("Fir crown", FirShape));
    private static readonly Lazy<Model> BroadleafCrown = new(() => Crown("Broadleaf crown", BroadleafShape));
    private static readonly Lazy<Model> CypressCrown = new(() => Crown("Cypress crown", CypressShape));

    /// <param name="trees">Where each stands, and metres high.</param>
    public static void AddTo(Scene scene, string name, TreeKind kind, IReadOnlyList<(Vector3 Foot, float Height)> trees)
    {
        var crown = kind switch
        {
            TreeKind.Fir => FirCrown.Value,
            TreeKind.Broadleaf => BroadleafCrown.Value,
            _ => CypressCrown.Value,
        };
        scene.AddDetail($"{name} trunks", b =>
        {
            foreach (var (foot, height) in trees)
            {
                // The trunk starts half a unit below the foot, which hides its base on sloping
                // ground, and ends at 6, inside the crown.
                using (b.At(foot, 0, height / 10))
                    b.With(Palette.Bark).Cone(Vector3.Down * 0.5f, new(0, 6, 0), 0.4f, 0.15f, sides: 4);
            }
        });
        var grove = scene.Add(name);
        // Seeded by the number of trees, so a grove comes out the same on every build; adding one
        // tree reshuffles them all, as does another draw in the loop.
        var rng = new Rng(trees.Count);
        foreach (var (foot, height) in trees)
        {
            var tree = grove.AddChild("Crown", foot, Quaternion.Yaw(rng.Range(0f, 360)));
            // Only the width varies: a tree of 8 m is scaled 0.8 upwards and between 0.68 and 0.92
            // across.
            tree.Transform.LocalScale = new Vector3(rng.Range(0.85f, 1.15f), 1, rng.Range(0.85f, 1.15f)) * height / 10;
            tree.Add(crown.Renderer()).CullDistance = Scenery.MiddleDistance;
            tree.Add(new Swaying { Give = rng.Range(0.7f, 1.25f) });
        }
    }

    /// <summary>Trees for the distance, in one still mesh.</summary>
    public static void AddFar(Scene scene, IEnumerable<(Vector3 Foot, float Height)> trees, TreeKind kind) =>
        scene.AddWideBackdrop("Far trees", b =>
        {
            foreach (var (foot, height) in trees)
            {
                // The tint comes from the position, so it needs no random numbers: a foot at X 10,
                // Z 20 gives 5.9, which repeats to 0.9 and halves to 0.45 of the way from pine to
                // leaf.
                if (kind == TreeKind.Broadleaf)
                    b.FarTree(foot, height);
                else
                    b.With(
                            Color.Lerp(
                                Palette.Pine,
                                Palette.Leaf,
                                Scalar.Repeat(foot.X * 0.37f + foot.Z * 0.11f, 1) * 0.5f
                            )
                        )
                        .Cone(
                            foot + Vector3.Down,
                            foot + Vector3.Up * height,
                            height * (kind == TreeKind.Fir ? 0.3f : 0.14f),
                            sides: 4
                        );
            }
        });

    // Crowns are modelled 10 m tall on their foot.
    private static Model Crown(string name, Action<MeshBuilder> shape)
    {
        var b = new MeshBuilder(name);
        b.Variation = 0.06f;
        shape(b);
        return b.ToModel();
    }

    private static void FirShape(MeshBuilder b)
    {
        // Each tier starts below the top of the one before, 4 under 5.4 and 6.2 under 7.6, so no
        // gap shows between them.
        foreach (
            var (bottom, top, radius, shade) in (ReadOnlySpan<(float, float, float, float)>)
                [(1.6f, 5.4f, 2.8f, 0.9f), (4f, 7.6f, 2.1f, 1), (6.2f, 10, 1.4f, 1.1f)]
        )
        {
            b.With(Palette.Pine * shade).Cone(new(0, bottom, 0), new(0, top, 0), radius, sides: 7);
        }
    }

    private static void BroadleafShape(MeshBuilder b)
    {
        // This limb belongs to the crown, not the trunk mesh, so it sways with the leaves it
        // reaches into.
        b.With(Palette.Bark).Cone(new(0, 4.5f, 0), new(1.4f, 6.2f, 0.3f), 0.16f, sides: 3);
        b.With(Palette.Leaf * 1.06f).Ellipsoid(new(0, 7.4f, 0), new(5.2f, 4.4f, 5.2f), sides: 7, roughness: 0.12f);
        b.With(Color.Lerp(Palette.Leaf, Palette.Grass, 0.4f))
            .Ellipsoid(new(1.8f, 6.3f, 0.6f), new(3.6f, 3, 3.6f), sides: 6, roughness: 0.12f);
        b.With(Palette.Leaf * 0.9f).Ellipsoid(new(-1.6f, 6, -0.7f), new(3.8f, 3, 3.8f), sides: 6, roughness: 0.12f);
    }

    private static void CypressShape(MeshBuilder b)
    {
        b.Smoothing = 60;
        // Pairs of radius and height; the last radius of 0 closes the tip, at 10.4 rather than 10.
        b.With(Color.Lerp(Palette.Pine, Palette.Sage, 0.25f))
            .Lathe(Vector3.Zero, [(0.9f, 1.2f), (1.5f, 3.5f), (1.3f, 6.5f), (0.7f, 8.8f), (0, 10.4f)], sides: 7);
    }
}
