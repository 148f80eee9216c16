/*
 * Plays the arrest and chase cutscenes in test worlds and checks their camera, cast, replay and
 * contact between bodies. Most tests build a cutscene, spawn its root, choose the cast and then
 * set the root's Shown, which starts the showing; frames must run before the result is read. The
 * last test leaves the cutscenes out and plays their body clips on a mannequin.
 */
using Bayside.Content.Clips;
using Bayside.Content.Cutscenes;
using Bayside.Content.People;
using Bayside.Content.Scenes;
using Bayside.Tests.Content.Clips;

namespace Bayside.Tests.Content.Cutscenes;

public class CutsceneTests
{
    public static TheoryData<string> Cutscenes => ["arrest", "chase"];

    public static TheoryData<string> Scenes => [.. GameScenes.All.Select(scene => scene.Name)];

    private static Cutscene Build(string name) => name == "arrest" ? ArrestCutscene.Build() : ChaseCutscene.Build();

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ItsCameraTakesTheViewWhileItIsShownAndGivesItBack(string scene)
    {
        using var test = new TestWorld(new WorldOptions { Scenes = [.. GameScenes.All.Where(s => s.Name == scene)] });
        // The scene's own camera has to be active before it is remembered as the one to return to.
        test.Frames(2);
        var before = test.World.Stage.ActiveCamera;
        // Both run in the same world, so the second also proves that the first left nothing behind
        // in the choice of camera.
        foreach (string name in new[] { "arrest", "chase" })
        {
            var cutscene = Build(name);
            test.World.Spawn(cutscene.Root);
            cutscene.Root.Shown = true;
            test.Frames(2);
            Assert.Same(cutscene.Camera, test.World.Stage.ActiveCamera);

            cutscene.Root.Shown = false;
            test.Frames();
            Assert.Same(before, test.World.Stage.ActiveCamera);
        }
    }

    [Theory]
    [MemberData(nameof(Cutscenes))]
    public void EachChoiceShowsOneOfficerAndOneSuspect(string name)
    {
        using var test = new TestWorld();
        var cutscene = Build(name);
        test.World.Spawn(cutscene.Root);
        // The order matters as well as the names, because Cast picks an officer by index.
        Assert.Equal(Officers.All.Select(look => look.Name), cutscene.Officers.Select(officer => officer.Name));
        // Both loops run one step past either end. With three models, -1 and 3 must fall back to
        // 0, while 2 stays 2.
        for (int officer = -1; officer <= cutscene.Officers.Length; officer++)
        {
            for (int suspect = -1; suspect <= cutscene.Suspects.Length; suspect++)
            {
                cutscene.Cast(officer, suspect);
                Assert.Equal([InRange(officer, cutscene.Officers)], Shown(cutscene.Officers));
                Assert.Equal([InRange(suspect, cutscene.Suspects)], Shown(cutscene.Suspects));
            }
        }

        static int InRange(int index, Entity[] models) => index >= 0 && index < models.Length ? index : 0;

        // Lists the index of each shown model, so equality with a one-element list rules out both
        // a second figure and an empty stage.
        static int[] Shown(Entity[] models) => [.. Enumerable.Range(0, models.Length).Where(i => models[i].Shown)];
    }

    [Theory]
    [MemberData(nameof(Cutscenes))]
    public void EveryShowingStartsAgainFromTheTop(string name)
    {
        using var test = new TestWorld();
        var cutscene = Build(name);
        test.World.Spawn(cutscene.Root);
        cutscene.Cast(1, 0);
        var (officer, suspect) = (cutscene.Officers[1], cutscene.Suspects[0]);
        // Taken before the first showing, while both still stand where they were built.
        var marks = (officer.Transform.Position, suspect.Transform.Position);
        cutscene.Root.Shown = true;
        test.Frames();
        // Read one frame into the showing, because the replay is also compared after one frame.
        var opening = cutscene.Camera.Transform.Position;
        Assert.DoesNotContain(Cuffs(suspect), cuff => cuff.Shown);

        // Running a second past the end leaves everything in its final state, which the next
        // showing has to undo.
        test.Seconds(cutscene.Reel.Length + 1);
        Assert.All(Cuffs(suspect), cuff => Assert.True(cuff.Shown));
        Assert.True(Vector3.Distance(marks.Item1, officer.Transform.Position) > 1, "the officer never moved");

        cutscene.Root.Shown = false;
        // A frame passes while hidden, so that hiding takes effect before the cutscene is shown
        // again.
        test.Frames();
        cutscene.Root.Shown = true;
        test.Frames();
        Near.Equal(marks.Item1, officer.Transform.Position, 0.01f);
        Near.Equal(marks.Item2, suspect.Transform.Position, 0.01f);
        Near.Equal(opening, cutscene.Camera.Transform.Position, 0.01f);
        Assert.DoesNotContain(Cuffs(suspect), cuff => cuff.Shown);

        static Entity[] Cuffs(Entity person) =>
            [
                .. person
                    .FindAllBelow<MeshRenderer>()
                    .Select(renderer => renderer.Entity)
                    .Where(e => e.Name == "Handcuff"),
            ];
    }

    /// <summary>While he cuffs and leads the suspect, the officer's hands are on the suspect's wrists.</summary>
    [Theory]
    [InlineData("arrest", Arrest.CuffedAt)]
    [InlineData("arrest", 8.6f)]
    [InlineData("chase", Pullout.CuffedAt)]
    [InlineData("chase", 9.6f)]
    public void TheOfficersHandsAreOnTheSuspectsWrists(string name, float time)
    {
        // Each officer gets a fresh world, so the time counts from the start of his own showing.
        // His partner is the last gang member, whom the index -1 below picks out again as long as
        // the cutscene has as many suspects as Gang.All.
        for (int officer = 0; officer < Officers.All.Count; officer++)
        {
            using var test = new TestWorld();
            var cutscene = Build(name);
            test.World.Spawn(cutscene.Root);
            cutscene.Cast(officer, Gang.All.Count - 1);
            cutscene.Root.Shown = true;
            test.Seconds(time);
            var (hands, wrists) = (Skeleton(cutscene.Officers, officer), Skeleton(cutscene.Suspects, -1));
            // The suspect's hand bone stands in for his wrist, and the 0.13 m leaves room for the
            // distance between the two joints.
            float gap = Vector3.Distance(hands[HumanBone.RightHand].Position, wrists[HumanBone.RightHand].Position);
            Assert.True(gap < 0.13f, $"{Officers.All[officer].Name} at {time} s: {gap:F3} m from the wrist");
        }

        static Skeleton Skeleton(Entity[] models, int index) => models[index < 0 ? ^1 : index].FindBelow<Skeleton>()!;
    }

    [Fact]
    public void PlantedFeetDoNotSlide()
    {
        // Each clip is watched for its full length, so a slip at any moment of it counts.
        foreach (var clip in new[] { Arrest.Officer(), Arrest.Thief(), Pullout.Officer(), Pullout.Driver() })
        {
            using var person = new Mannequin(new(clip));
            var feet = person.Watch(clip.Length);
            Assert.True(feet.Slide < 0.02f, $"{clip.Name}: {feet}");
        }
    }
}
