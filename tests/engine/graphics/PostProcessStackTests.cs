/*
 * Checks how overlapping post-process volumes settle a camera's bloom. Three volumes of rising
 * priority override different parameters, and the test moves the camera or hides a volume and
 * blends again to see which value wins.
 */
using Bayside.Engine.Graphics.Post;
using Bayside.Tests.Engine.Graphics;

namespace Bayside.Tests.Engine.Graphics;

public class PostProcessStackTests
{
    [Fact]
    public void VolumesBlendByPriorityParameterByParameterAndOnlyWhereTheyReach()
    {
        Entity high = null!,
            near = null!;
        Camera camera = null!;
        using var test = new TestWorld(scene =>
        {
            camera = scene.AddCamera();
            var low = new PostProcessProfile();
            var lowBloom = low.Add(new Bloom());
            lowBloom.intensity.Override(0.3f);
            lowBloom.threshold.Override(0.5f);
            scene.Add("Low").Add(new PostProcessVolume { profile = low, priority = 0 });

            var higher = new PostProcessProfile();
            // Just the intensity is overridden here and in the nearby profile, so the threshold of
            // 0.5 must come through from the lowest volume.
            higher.Add(new Bloom()).intensity.Override(0.8f);
            high = scene.Add("High");
            high.Add(new PostProcessVolume { profile = higher, priority = 2 });

            var nearby = new PostProcessProfile();
            nearby.Add(new Bloom()).intensity.Override(0.1f);
            near = scene.Add("Near", new(50, 0, 0));
            near.Add(
                new PostProcessVolume
                {
                    profile = nearby,
                    priority = 5,
                    isGlobal = false,
                }
            );
        });
        var stage = test.World.Stage;
        var post = camera.PostProcessing;
        (float Intensity, float Threshold) Blended()
        {
            // Recording blends the volumes for the camera's present place, so it has to run before
            // the settings are read.
            post.Record(stage.Volumes, InjectionPoint.BeforeStack);
            var bloom = post.Settings<Bloom>()!;
            return (bloom.intensity, bloom.threshold);
        }

        Assert.Equal((0.8f, 0.5f), Blended());
        // From the origin the nearby volume at x = 50 is out of reach despite its top priority;
        // from 52 it takes effect.
        camera.Transform.Position = new(52, 0, 0);
        Assert.Equal((0.1f, 0.5f), Blended());
        camera.Transform.Position = default;
        high.Shown = false;
        Assert.Equal((0.3f, 0.5f), Blended());
    }
}
