namespace Brenlow;

/// <summary>How the stored graphics choices change the scene's main camera.</summary>
internal static class GraphicsChoices
{
    public const int ReflectionsOff = 0;
    public const int ReflectionsOn = 1;

    /// <summary>Deferred shading with the blob shadows hidden.</summary>
    public const int ShadowsHidden = 2;

    /// <summary>Off draws forward, on deferred; any other choice changes nothing.</summary>
    public static void ApplyReflection(Camera? camera, int choice, bool keepDepth)
    {
        if (camera is null)
            return;
        if (choice == ReflectionsOff)
        {
            camera.RenderingPath = RenderingPath.Forward;
            camera.HasDepthTexture |= keepDepth;
        }
        else if (choice == ReflectionsOn)
        {
            camera.RenderingPath = RenderingPath.Deferred;
        }
    }

    /// <summary>0 none, 1 fast approximate, 2 subpixel morphological, 3 temporal; any other value changes nothing.</summary>
    public static void ApplyAntiAliasing(Camera? camera, int mode)
    {
        if (camera is not null && Enum.IsDefined((AntiAliasingMode)mode))
            camera.AntiAliasing = (AntiAliasingMode)mode;
    }
}
