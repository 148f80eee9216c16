using System.Runtime.InteropServices;

namespace Bayside.Content.Clips;

/// <summary>Treats a value made of nothing but floats, such as a posture or a gait, as a row of numbers to blend.</summary>
internal static class Channels
{
    public static Span<float> Of<T>(ref T value)
        where T : unmanaged => MemoryMarshal.Cast<T, float>(new Span<T>(ref value));

    public static T Blend<T>(T from, T to, float share)
        where T : unmanaged
    {
        var result = Of(ref from);
        var other = Of(ref to);
        for (int i = 0; i < result.Length; i++)
            result[i] += (other[i] - result[i]) * share;
        return from;
    }
}
