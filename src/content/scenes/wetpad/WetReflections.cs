using Bayside.Engine.Graphics.Post;
using Sorvi.Rendering;

namespace Bayside.Content.Scenes;

/// <summary>The post-processing of a wet place: screen-space reflections at full strength, for a deferred camera.</summary>
public static class WetReflections
{
    /// <summary>Steps of each ray's march: enough to cross the picture through the depth pyramid.</summary>
    private const int MarchSteps = 44;

    /// <param name="isMirror">
    /// Every surface that reflects is smooth enough that its rays hardly scatter, so there is little noise to
    /// blur away; the blur would take the small lights that such a surface gives back, lit windows and lamps, for
    /// noise and wipe them out.
    /// </param>
    public static PostProcessProfile Profile(bool isMirror = false)
    {
        var profile = new PostProcessProfile();
        var reflections = profile.Add(new StochasticReflections());
        reflections.enabled.Override(true);
        reflections.intensity.Override(1);
        reflections.rayDistance.Override(MarchSteps);
        if (isMirror)
            reflections.blurring.Override(false);
        return profile;
    }

    /// <param name="isMirror">As for <see cref="Profile"/>.</param>
    public static Entity AddTo(Scene scene, bool isMirror = false)
    {
        var volume = scene.Add("Reflections");
        volume.Add(new PostProcessVolume { profile = Profile(isMirror) });
        return volume;
    }
}
