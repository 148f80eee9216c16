/*
 * Pairs a paint with the material that it is drawn on, and holds the finishes that cars share for
 * glass, seams and lamps. A bare paint or colour converts to a finish on the plain material.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>A paint, and the material that it is on.</summary>
internal readonly record struct Finish(Paint Paint, Material Material)
{
    /// <summary>
    /// Static fields are set in textual order, so the materials must stay above the finishes that
    /// use them. The lenses' paints glow, but at strength 0 they start unlit.
    /// </summary>
    public static readonly Material TailLamps = new("Tail lamps") { GlowStrength = 0 };
    public static readonly Material ReverseLamps = new("Reverse lamps") { GlowStrength = 0 };
    public static readonly Material Glazing = new("Glass") { Blending = Blending.Transparent, IsTwoSided = true };

    public static readonly Finish Glass = new(new(Color.Hex(0x1B3550, alpha: 0.36f), Gloss: 0.95f), Glazing);
    public static readonly Finish DarkGlass = new Paint(Color.Hex(0x273646), Gloss: 0.95f);

    /// <summary>Half clear, as a solid line so thin would break up into dashes.</summary>
    public static readonly Finish Seam = new(Color.Black.WithAlpha(0.4f), Glazing);

    public static readonly Finish TailLens = new(new(Color.Hex(0xB8201E), Gloss: 0.6f, Glow: 1), TailLamps);
    public static readonly Finish TailBulb = new(new(Color.Hex(0xF0704C), Gloss: 0.6f, Glow: 1), TailLamps);
    public static readonly Finish ReverseLens = new(new(Color.Hex(0xC4C8CC), Gloss: 0.6f, Glow: 1), ReverseLamps);

    /// <summary>Brighter or darker.</summary>
    public static Finish operator *(Finish finish, float gain) => finish with { Paint = finish.Paint * gain };

    public static implicit operator Finish(Paint paint) => new(paint, Materials.Plain);

    /// <summary>
    /// Goes by way of Paint, as C# won't chain two user-defined conversions by itself.
    /// </summary>
    public static implicit operator Finish(Color color) => new Paint(color);
}
