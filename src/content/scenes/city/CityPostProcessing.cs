using Bayside.Engine.Graphics.Post;

namespace Bayside.Content.Scenes;

/// <summary>
/// The town's post-processing: a modest glow round the bright things, a filmic curve and darker corners. The town
/// starts with it off; the menu's switch shows and hides the volume.
/// </summary>
public static class CityPostProcessing
{
    public static PostProcessProfile Modest()
    {
        var profile = new PostProcessProfile();
        var bloom = profile.Add(new Bloom());
        bloom.enabled.Override(true);
        bloom.intensity.Override(0.35f);
        bloom.threshold.Override(0.78f);
        profile.Add(new ToneMapping()).enabled.Override(true);
        var vignette = profile.Add(new Vignette());
        vignette.enabled.Override(true);
        vignette.intensity.Override(0.22f);
        return profile;
    }

    public static Entity AddTo(Scene scene)
    {
        var volume = scene.Add("Post-processing");
        volume.Add(new PostProcessVolume { profile = Modest() });
        return volume;
    }
}
