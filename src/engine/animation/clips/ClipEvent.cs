namespace Bayside.Engine.Animation;

/// <summary>A named moment in a clip, told to the <see cref="IClipEventHandler"/>s beside the animator.</summary>
public readonly record struct ClipEvent(float Seconds, string Name)
{
    /// <summary>Whether playing forward from one time up to, but not including, another passes this moment.</summary>
    internal bool IsPassed(AnimationClip clip, double from, double to) =>
        clip.Loops
            ? Math.Ceiling((to - Seconds) / clip.Length) > Math.Ceiling((from - Seconds) / clip.Length)
            : from <= Seconds && Seconds < to;
}
