/*
 * Checks the commands and textures that the reflections effect produces, using a test world and a
 * chosen set of GPU features in place of a real device. Set builds a world with one deferred
 * camera and one volume holding the effect, and Record plays a single frame of post-processing on
 * it. A test calls Record again and again on the same camera, since the renderer keeps its history
 * and textures between frames. What was recorded is then read from the camera's command list or
 * from the renderer's own fields.
 */
using Bayside.Engine.Graphics.Post;
using Bayside.Tests.Engine.Graphics;
using Sorvi.Rendering;

namespace Bayside.Tests.Game.Rendering;

/// <summary>What the reflections record, without a GPU.</summary>
public class StochasticReflectionsTests
{
    private static readonly GpuFeatures Everything = new(true, true, true);

    /// <summary>
    /// Each row spoils one condition only: either the action changes the effect or camera and the
    /// GPU keeps Everything, or the action does nothing and one feature is missing. The string only
    /// tells the rows apart in the test results.
    /// </summary>
    public static TheoryData<string, Action<StochasticReflections, Camera>, GpuFeatures> ThingsThatKeepItOff =>
        new()
        {
            { "intensity 0", (effect, _) => effect.intensity.Override(0), Everything },
            { "no steps", (effect, _) => effect.rayDistance.Override(0), Everything },
            { "a full-screen fade", (effect, _) => effect.screenFadeSize.Override(1), Everything },
            { "a forward camera", (_, camera) => camera.RenderingPath = RenderingPath.Forward, Everything },
            { "no compute", (_, _) => { }, Everything with { SupportsComputeShaders = false } },
            { "no motion vectors", (_, _) => { }, Everything with { SupportsMotionVectors = false } },
            { "no texture copies", (_, _) => { }, Everything with { SupportsTextureCopy = false } },
        };

    [Theory]
    [MemberData(nameof(ThingsThatKeepItOff))]
    public void ItRunsOnlyWhenEveryConditionHolds(
        string _,
        Action<StochasticReflections, Camera> spoil,
        GpuFeatures gpu
    )
    {
        var (test, camera, effect) = Set();
        using (test)
        {
            // The unspoilt frame must record first; otherwise the False below could come from a
            // broken set-up rather than from the spoilt condition.
            Assert.True(Record(test, camera, Everything));
            spoil(effect, camera);
            Assert.False(Record(test, camera, gpu));
        }
    }

    [Fact]
    public void TheFirstFrameHasNoPastAndTheJitterRepeatsEverySixtyFourFrames()
    {
        var (test, camera, _) = Set();
        using var _ = test;
        var sent = new List<(Matrix4x4 Previous, Vector2 Jitter)>();
        // Frames 0 to 65 are needed: 64 shows the jitter back at its start, and 65 that it then
        // goes on as frame 1 did.
        for (int frame = 0; frame < 66; frame++)
        {
            Record(test, camera, Everything);
            var commands = camera.PostProcessing.Context.command.Commands;
            // Last takes the newest value sent under that name, and throws, failing the test, if
            // none was sent.
            var previous = commands.Last(c =>
                c.Kind == PostCommandKind.SetComputeValue && c.NameId == Id("PrevViewProjectionMatrix")
            );
            var jitter = commands.Last(c =>
                c.Kind == PostCommandKind.SetComputeValue && c.NameId == Id("JitterSizeAndOffset")
            );
            sent.Add((previous.Value.Matrix, new(jitter.Value.Vector.Z, jitter.Value.Vector.W)));
        }

        // An all-zero matrix stands for having no previous view. From the second frame on there is
        // one to send.
        Assert.Equal(default, sent[0].Previous);
        Assert.NotEqual(default, sent[1].Previous);
        Assert.Equal(Vector2.Zero, sent[0].Jitter);
        Assert.Equal(new Vector2(0.5f, 1 / 3f), sent[1].Jitter);
        Assert.Equal(Vector2.Zero, sent[64].Jitter);
        Assert.Equal(sent[1].Jitter, sent[65].Jitter);
    }

    [Fact]
    public void KeptTexturesFollowTheViewAndTheResolvesSize()
    {
        var (test, camera, effect) = Set();
        using var _ = test;
        Record(test, camera, Everything);
        var renderer = Renderer(test, camera);
        var first = (renderer.recursiveTex, renderer.mainBuffer, renderer.temporalBuffer);

        // Only the resolve's size changes: half of 160 by 90 is 80 by 45. The other two textures
        // must stay the very same objects, as recreating them would lose what they hold.
        effect.resolveDownsample.Override(true);
        Record(test, camera, Everything);
        Assert.Same(first.recursiveTex, renderer.recursiveTex);
        Assert.Same(first.mainBuffer, renderer.mainBuffer);
        Assert.True(first.temporalBuffer!.IsDestroyed);
        Assert.Equal((80, 45), (renderer.temporalBuffer!.Width, renderer.temporalBuffer.Height));

        // A new view size replaces the view-sized textures. The old ones must be destroyed, not
        // just dropped.
        test.World.Stage.ScreenSize = new(100, 60);
        Record(test, camera, Everything);
        Assert.True(first.recursiveTex!.IsDestroyed && first.mainBuffer!.IsDestroyed);
        Assert.Equal((100, 60), (renderer.mainBuffer!.Width, renderer.mainBuffer.Height));
    }

    private static int Id(string name) => ShaderIds.PropertyToID(name);

    private static (TestWorld, Camera, StochasticReflections) Set()
    {
        Camera camera = null!;
        StochasticReflections effect = null!;
        // The scene callback fills in camera and effect, so both are null until the TestWorld has
        // built its scene.
        var test = new TestWorld(scene =>
        {
            camera = scene.AddCamera();
            camera.RenderingPath = RenderingPath.Deferred;
            var profile = new PostProcessProfile();
            effect = profile.Add(new StochasticReflections());
            effect.enabled.Override(true);
            effect.intensity.Override(1);
            scene.Add("Reflections").Add(new PostProcessVolume { profile = profile });
        });
        test.World.Stage.ScreenSize = new(160, 90);
        return (test, camera, effect);
    }

    private static bool Record(TestWorld test, Camera camera, GpuFeatures gpu)
    {
        var stage = test.World.Stage;
        var post = camera.PostProcessing;
        // Begin gives the context this frame's size and features, so it must come before Record,
        // whose result tells whether any effect ran.
        post.Context.Begin((int)stage.ScreenSize.X, (int)stage.ScreenSize.Y, gpu, playing: true);
        return post.Record(stage.Volumes, InjectionPoint.BeforeTransparent);
    }

    /// <summary>
    /// Call it after a Record, as the null-forgiving mark hides a missing renderer until its first
    /// use.
    /// </summary>
    private static StochasticReflectionsRenderer Renderer(TestWorld test, Camera camera) =>
        (StochasticReflectionsRenderer)camera.PostProcessing.RendererOf<StochasticReflections>()!;
}
