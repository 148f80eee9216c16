using Bayside.Engine.Graphics.Post;
using Sorvi.Rendering;

namespace Brenlow;

/// <summary>How the stored graphics choices change the scene's main camera and its reflections.</summary>
internal static class GraphicsChoices
{
    public const int ReflectionsOff = 0;
    public const int ReflectionsOn = 1;

    /// <summary>Deferred shading with the blob shadows hidden, and the reflections as the scene has them.</summary>
    public const int ShadowsHidden = 2;

    /// <summary>
    /// Off draws forward without reflections; on draws deferred with reflections at full size. Any other choice
    /// changes nothing.
    /// </summary>
    public static void ApplyReflection(World world, Camera? camera, int choice, bool keepDepth)
    {
        var effect = world.Find<PostProcessVolume>()?.profile.Get<StochasticReflections>();
        if (choice == ReflectionsOff)
        {
            camera?.RenderingPath = RenderingPath.Forward;
            camera?.HasDepthTexture |= keepDepth;
            effect?.enabled.Override(false);
        }
        else if (choice == ReflectionsOn)
        {
            camera?.RenderingPath = RenderingPath.Deferred;
            if (effect is null)
                return;
            effect.enabled.Override(true);
            effect.raycastDownsample.Override(false);
            effect.resolveDownsample.Override(false);
        }
    }

    /// <summary>0 none, 1 fast approximate, 2 subpixel morphological, 3 temporal; any other value changes nothing.</summary>
    public static void ApplyAntiAliasing(Camera? camera, int mode)
    {
        if (camera is not null && Enum.IsDefined((AntiAliasingMode)mode))
            camera.AntiAliasing = (AntiAliasingMode)mode;
    }
}
