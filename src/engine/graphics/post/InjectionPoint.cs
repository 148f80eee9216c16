namespace Bayside.Engine.Graphics.Post;

/// <summary>Where in a frame an effect is drawn.</summary>
public enum InjectionPoint
{
    /// <summary>Over the solid surfaces and the sky, before anything transparent.</summary>
    BeforeTransparent,

    /// <summary>Over the finished picture, before the edges are smoothed.</summary>
    BeforeStack,
}
