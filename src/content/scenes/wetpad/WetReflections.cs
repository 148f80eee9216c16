using Bayside.Engine.Graphics.Post;
using Sorvi.Rendering;

namespace Bayside.Content.Scenes;

/// <summary>The post-processing of a wet place: screen-space reflections at full strength, for a deferred camera.</summary>
public static class WetReflections
{
    /// <summary>Steps of each ray's march: enough to cross the picture through the depth pyramid.</summary>
    private const int MarchSteps = 44;

    public static PostProcessProfile Profile()
    {
        var profile = new PostProcessProfile();
        var reflections = profile.Add(new StochasticReflections());
        reflections.enabled.Override(true);
        reflections.intensity.Override(1);
        reflections.rayDistance.Override(MarchSteps);
        return profile;
    }

    public static Entity AddTo(Scene scene)
    {
        var volume = scene.Add("Reflections");
        volume.Add(new PostProcessVolume { profile = Profile() });
        return volume;
    }
}
