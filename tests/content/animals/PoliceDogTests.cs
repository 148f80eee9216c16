/*
 * Checks the police dogs as built and as animated. The first test measures each dog's mesh and
 * bounds at rest and compares the dogs with one another. The second runs one dog's idle clip frame
 * by frame, records its bones, and then judges the recording: AssertFlows looks for jumps, and the
 * spreads of head, tail and hips show that the dog moves at all.
 */
using Bayside.Content.Animals;

namespace Bayside.Tests.Content.Animals;

public class PoliceDogTests
{
    private const float FrameTime = 1f / 30;
    private static readonly string[] Paws = ["LeftForePaw", "RightForePaw", "LeftHindPaw", "RightHindPaw"];

    [Fact]
    public void EachDogStandsOnItsPawsFacingForwardAndDiffersFromTheOthers()
    {
        List<Vector3> sizes = [];
        foreach (var look in PoliceDogs.All)
        {
            var renderer = PoliceDog.Build(look).Get<SkinnedRenderer>();
            Assert.InRange(renderer.Mesh.TriangleCount, 1500, 6000);
            Assert.All(renderer.Mesh.Skin!, skin =>
                Assert.Equal(1, skin.Weights.X + skin.Weights.Y + skin.Weights.Z + skin.Weights.W, 1e-4f)
            );

            var body = renderer.Cast(isFar: false).Bounds;
            Assert.Equal(0, body.Min.Y, 0.006f);
            // The front may reach up to 0.25 less far than the back, to allow for the tail: with
            // 0.6 behind the origin, more than 0.35 is needed ahead of it.
            Assert.True(
                body.Max.Z > 0.3f && body.Max.Z > -body.Min.Z - 0.25f,
                $"{look.Name} does not face +z: {body.Min} to {body.Max}."
            );
            Assert.InRange(body.Size.Y, 0.6f, 1.1f);
            sizes.Add(body.Size);
        }
        Assert.Equal(PoliceDogs.All.Count, PoliceDogs.All.Select(look => look.Name).Distinct().Count());
        Assert.Equal(PoliceDogs.All.Count, PoliceDogs.All.Select(look => look.Breed).Distinct().Count());
        // Compares each pair once, by the distance between their width, height and length taken
        // together.
        for (int i = 0; i < sizes.Count; i++)
        for (int j = i + 1; j < sizes.Count; j++)
            Assert.True(Vector3.Distance(sizes[i], sizes[j]) > 0.04f, $"Dogs {i} and {j} are of one size, {sizes[i]}.");
    }

    /// <summary>
    /// The number picks a dog from PoliceDogs.All, so the list must hold at least three, and a
    /// fourth dog needs a row of its own.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheIdleLoopsWithoutAJumpKeepsThePawsDownAndLooksAlive(int index)
    {
        using var test = new TestWorld { FrameTime = FrameTime };
        var dog = test.World.Spawn(PoliceDog.Build(PoliceDogs.All[index]));
        var bones = dog.Tree().Skip(1).Select(entity => entity.Transform).ToArray();
        var paws = Paws.Select(Bone).ToArray();
        var (head, tail, hips, ribs) = (Bone("Head"), Bone("Tail3"), Bone("Hips"), Bone("Ribs"));
        // Taken before any frame has run, so these are the places of the built pose and not of the
        // clip.
        var restPaws = paws.Select(paw => paw.Position).ToArray();
        float restHips = hips.Position.Y;

        float length = dog.Get<Animator>().CurrentState.Length;
        int frames = (int)MathF.Round(length / FrameTime);
        var poses = new List<Quaternion[]>();
        var bodies = new List<(Vector3 Hips, Vector3 Ribs)>();
        var (headYaws, tailXs, lowestHips) = (new List<float>(), new List<float>(), restHips);
        // Takes one sample more than the clip has frames, so that the first and last are a whole
        // loop apart. A clip of 4 seconds has 120 frames and gives 121 samples. The comparison of
        // poses[0] with poses[^1] rests on this.
        for (int frame = 0; frame <= frames; frame++)
        {
            test.Frames();
            poses.Add([.. bones.Select(bone => bone.LocalRotation)]);
            bodies.Add((hips.LocalPosition, ribs.LocalScale));
            for (int i = 0; i < paws.Length; i++)
                Near.Equal(restPaws[i], paws[i].Position, within: 0.015f);
            headYaws.Add(head.Forward.Flat.Normalized.X);
            tailXs.Add(tail.Position.X);
            lowestHips = MathF.Min(lowestHips, hips.Position.Y);
        }

        // The clip wraps between the last frames, which must flow on as smoothly as every other frame does.
        for (int bone = 0; bone < bones.Length; bone++)
            AssertFlows(bones[bone].Entity.Name, poses.Select(pose => pose[bone]).ToArray(), Quaternion.Angle, 0.3f);
        // The hips also move and the ribs also change scale, which the check of rotations above
        // cannot see.
        AssertFlows("Hips", bodies.Select(body => body.Hips).ToArray(), Vector3.Distance, 0.001f);
        AssertFlows("Ribs", bodies.Select(body => body.Ribs).ToArray(), Vector3.Distance, 0.001f);
        for (int bone = 0; bone < bones.Length; bone++)
            Near.Equal(poses[0][bone], poses[^1][bone], withinDegrees: 1);

        // These are x parts of a direction of length 1, not degrees: a swing from -0.2 to 0.2 is
        // about 23 degrees.
        Assert.True(headYaws.Max() - headYaws.Min() > 0.4f, "The dog never looks about.");
        Assert.True(tailXs.Max() - tailXs.Min() > 0.02f, "The tail never wags.");
        Assert.True(restHips - lowestHips > 0.12f, "The dog never sits.");

        // Single throws when no bone or more than one has the name, so a renamed bone fails the
        // test at once.
        Transform Bone(string name) => bones.Single(bone => bone.Entity.Name == name);
    }

    /// <summary>No step from one frame to the next is much bigger than the steps either side of it.</summary>
    private static void AssertFlows<T>(string what, T[] frames, Func<T, T, float> step, float slack)
    {
        var steps = frames.Zip(frames.Skip(1), step).ToArray();
        // The first and last steps have a neighbour on one side only, so they serve as neighbours
        // but are not judged themselves.
        for (int i = 1; i + 1 < steps.Length; i++)
        {
            // With steps of 1 degree on either side and a slack of 0.3, a step may be up to 2.8
            // degrees. The slack lets a bone start from rest, where the steps around it are near
            // 0.
            float around = MathF.Max(steps[i - 1], steps[i + 1]);
            Assert.True(
                steps[i] <= 2.5f * around + slack,
                $"{what} jumps by {steps[i]:F4} in frame {i + 1} of {steps.Length}, after {steps[i - 1]:F4} and before {steps[i + 1]:F4}."
            );
        }
    }
}
