/*
 * Checks the big man's face shapes and the build of the big man and giant variants. The first test
 * works on mesh data alone and measures which vertices each blend shape moves, how far and on
 * which side. The second spawns twelve models in one world, plays the townsfolk's walk on them and
 * then checks movement, triangle counts and shared bones.
 */
using Bayside.Content.Clips;
using Bayside.Content.People;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Tests.Content.People;

public class BodyVariantTests
{
    [Fact]
    public void TheBigMansFaceOpensItsMouthAndShutsEachEyeOnItsOwnSide()
    {
        var body = BigGuy.Build(default).Get<BigGuy_AssetsList>().BodyObject.Get<SkinnedRenderer>().Mesh;
        var shirt = BigGuy.Build(default).Get<BigGuy_AssetsList>().ShirtObject.Get<SkinnedRenderer>().Mesh;
        string[] names = ["Open mouth", "Close left eye", "Close right eye", "Second build"];
        // Body and shirt must list the same shapes in the same order, so that an index means the
        // same on both.
        Assert.Equal(names, body.BlendShapes.Select(shape => shape.Name));
        Assert.Equal(names, shirt.BlendShapes.Select(shape => shape.Name));

        var vertices = body.Vertices.ToArray();
        (int Shape, int Side, float Least)[] moves = [(0, 0, 0.008f), (1, -1, 0.006f), (2, 1, 0.006f)];
        // Side is the sign of x on which the moved points must lie: -1 for the left eye, 1 for the
        // right, and 0 for the mouth, which spans both.
        foreach (var (shape, side, least) in moves)
        {
            // Offsets run parallel to the vertices, so an index pairs each with its resting point.
            // Those of 0.1 mm or less count as unmoved.
            var moved = body.BlendShapes[shape]
                .Offsets.Select((offset, i) => (Offset: offset, At: vertices[i].Position))
                .Where(move => move.Offset.Length() > 1e-4f)
                .ToArray();
            Assert.True(moved.Length > 6, $"{names[shape]} moves {moved.Length} points.");
            Assert.InRange(moved.Max(move => move.Offset.Length()), least, 0.03f);
            Assert.All(moved, move => Assert.InRange(move.At.Y, 1.5f, 1.75f));
            // Lips and lids must move almost straight up or down: an offset of 10 mm needs more
            // than 9 mm of it in y.
            Assert.All(moved, move => Assert.True(MathF.Abs(move.Offset.Y) > 0.9f * move.Offset.Length()));
            if (side != 0)
                Assert.All(moved, move => Assert.Equal(side, MathF.Sign(move.At.X)));
        }
    }

    public static TheoryData<string> Models => ["big man", "giant"];

    [Theory]
    [MemberData(nameof(Models))]
    public void EachVariantStrollsWithTheTownsfolkWithinTheBudget(string name)
    {
        using var test = new TestWorld();
        Func<int, Entity> build =
            name == "giant"
                ? i => Giant.Build(Giant.Variants[i % Giant.Variants.Count])
                : i => BigGuy.Build(BigGuy.Variants[i % BigGuy.Variants.Count]);
        // Twelve models wrap round the list of variants by remainder, and each starts a twelfth of
        // the cycle after the one before.
        for (int i = 0; i < 12; i++)
        {
            var model = test.World.Spawn(build(i));
            model.Transform.Position = new(i * 1.5f, 0, 0);
            model.Add(new Animator(TownsfolkAnimation.Controller)).Play("Walk", startAt: i / 12f);
        }
        var skeletons = test.World.FindAll<Skeleton>().ToArray();
        // Copied into an array now, because a lazy query would read the feet after the walk and
        // find no movement.
        var resting = skeletons.Select(s => s[LeftFoot].Position).ToArray();
        test.Seconds(0.5f);

        foreach (var (skeleton, i) in skeletons.Select((s, i) => (s, i)))
        {
            Assert.True(Vector3.Distance(resting[i], skeleton[LeftFoot].Position) > 0.05f, "He does not walk.");
            var shown = skeleton.Entity.FindAllBelow<SkinnedRenderer>().Where(part => part.Entity.IsActive).ToArray();
            // Only active parts count toward the budget, so clothing that a variant leaves
            // switched off costs nothing here.
            Assert.InRange(shown.Sum(part => part.Mesh.TriangleCount), 1100, 1900);
            Assert.InRange(shown.Sum(part => part.FarMesh!.TriangleCount), 300, 700);
            // The parts must hold the very same bones object as the skeleton, so that one pose
            // moves body and clothes together.
            Assert.All(shown, part => Assert.Same(skeleton.Bones, part.Bones));
        }
    }
}
