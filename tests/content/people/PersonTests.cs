/*
 * Checks the people that Person.Build makes from a Look. The tests cover triangle budgets, the
 * soles and height that clips count on, sound vertices on random mixes of features, closed seams
 * in a running pose, and one mesh shared between builds of different height and girth. Most of
 * them measure the points that PosedSkin.Skinned works out from the bones as they stand at that
 * moment, so a pose has to be applied before its points are read.
 */
using Bayside.Content.Clips;
using Bayside.Content.People;
using static Bayside.Tests.Content.People.PosedSkin;

namespace Bayside.Tests.Content.People;

public class PersonTests
{
    /// <summary>
    /// Runs again at each enumeration: officers come first, then the gang, then one townsperson per
    /// outfit, so Take(12) samples from the front of that order.
    /// </summary>
    private static IEnumerable<Look> Everybody =>
        Officers.All.Concat(Gang.All).Concat(Enumerable.Range(0, Townsfolk.Outfits).Select(Townsfolk.Resident));

    [Fact]
    public void EverybodyStandsOnTheSolesThatClipsExpectAndKeepsToTheBudget()
    {
        foreach (var look in Everybody)
        {
            var renderer = Person.Build(look).Get<SkinnedRenderer>()!;
            Assert.InRange(renderer.Mesh.TriangleCount, 1000, look.IsOfficer ? 2600 : 1700);
            Assert.InRange(renderer.FarMesh!.TriangleCount, 300, 650);
            foreach (var mesh in new[] { renderer.Mesh, renderer.FarMesh })
            {
                var points = Skinned(renderer, mesh);
                // A band of 1 mm above the ground counts as sole. It cannot be empty once the next
                // assertion has put the lowest point within 0.1 mm of zero.
                var sole = points.Where(point => point.Y < 0.001f).ToArray();
                Assert.Equal(0, points.Min(point => point.Y), 1e-4f);
                Assert.Equal(-Foot.HeelReach, sole.Min(point => point.Z), 1e-3f);
                Assert.Equal(0.2f, sole.Max(point => point.Z), 1e-3f);
                Assert.InRange(points.Max(point => point.Y), 1.78f, 1.87f);
            }
        }
    }

    // Details are placed by searching the body for a point, and a search can miss on a shape that no resident has.
    [Fact]
    public void AnyMixOfFeaturesCanBeBuilt()
    {
        // A fixed seed gives the same hundred mixes on every run, so a failure can be repeated.
        // The draws come in the order of the initialisers below, and a new one shifts all that
        // follow.
        var rng = new Rng(7);
        for (int i = 0; i < 100; i++)
        {
            var look = Townsfolk.Resident(i) with
            {
                Figure = Any<Figure>(),
                Physique = Any<Physique>(),
                Hair = new(Any<HairStyle>(), Color.Black),
                FacialHair = Any<FacialHair>(),
                Top = new(Any<TopStyle>(), Color.White, Any<Sleeves>()),
                Hat = rng.Chance(0.5f) ? new(Any<HatStyle>(), Color.White) : null,
                Vest = rng.Chance(0.5f) ? Color.White : null,
                Mask = rng.Chance(0.2f) ? Color.White : null,
                WearsChain = rng.Chance(0.5f),
                IsInGang = rng.Chance(0.5f),
                IsOfficer = rng.Chance(0.5f),
            };
            var mesh = Person.Build(look).Get<SkinnedRenderer>()!.Mesh;
            // A normal that is not a number fails too, because comparing NaN with 0.99 gives
            // false.
            Assert.True(
                mesh.Vertices.ToArray().All(v => v.Position.IsValid && v.Normal.Length() > 0.99f),
                $"Broken vertices on {look}."
            );
        }

        T Any<T>()
            where T : struct, Enum => rng.Pick(Enum.GetValues<T>());
    }

    [Fact]
    public void NoSeamOpensInASprint()
    {
        var sprint = Gaits.Sprint.Loop("Sprint");
        var pose = new Pose();
        sprint.Sample(sprint.Length * 0.4f, pose);
        foreach (var look in Everybody.Take(12))
        {
            var model = Person.Build(look with { Girth = 1 });
            var renderer = model.Get<SkinnedRenderer>()!;
            // Has to be taken before Apply moves the bones, as the resting places decide which
            // vertices belong together.
            var atRest = Skinned(renderer, renderer.Mesh);
            model.Get<Skeleton>()!.Apply(pose);
            // Vertices within about 0.01 mm of each other at rest form one seam: an x of 0.123456
            // becomes the key 12346. Posed, they must still meet, though each may have its own
            // bone shares.
            foreach (
                var seam in Skinned(renderer, renderer.Mesh)
                    .Index()
                    .GroupBy(point => Vector3.Round(atRest[point.Index] * 1e5f))
            )
            foreach (var (_, point) in seam)
                Near.Equal(seam.First().Item, point);
        }
    }

    [Fact]
    public void HeightAndGirthChangeTheBodyWithoutAnotherMesh()
    {
        var trim = Person.Build(Townsfolk.Resident(0)).Get<SkinnedRenderer>()!;
        var big = Person.Build(Townsfolk.Resident(0) with { Height = 2.7f, Girth = 1 }).Get<SkinnedRenderer>()!;

        Assert.Same(trim.Mesh, big.Mesh);
        Assert.NotSame(trim.Materials[0], big.Materials[0]);
        // The ratio is 2.7 / 1.8, so this counts on resident 0 being 1.8 tall.
        Assert.Equal(1.5f, Skinned(big, big.Mesh).Max(p => p.Y) / Skinned(trim, trim.Mesh).Max(p => p.Y), 0.01f);
        Assert.True(Belly(big, 1.5f) > Belly(trim, 1) + 0.05f);

        // Dividing by the scale brings both bodies to the same height, so that the band from 1 to
        // 1.2 cuts them at the same place: a point 1.65 up on the big one counts as 1.1.
        static float Belly(SkinnedRenderer renderer, float scale) =>
            Skinned(renderer, renderer.Mesh)
                .Select(point => point / scale)
                .Where(point => point.Y is > 1 and < 1.2f)
                .Max(point => point.Z);
    }
}
