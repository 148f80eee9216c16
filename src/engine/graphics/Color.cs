namespace Bayside.Engine.Graphics;

/// <summary>A colour as it looks on screen (sRGB), 0 to 1 a channel, with straight alpha. Lights may go above 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t)
    {
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>Brighter or darker; alpha stays.</summary>
    public static Color operator *(Color color, float gain) =>
        new(color.R * gain, color.G * gain, color.B * gain, color.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}

/// <summary>A <see cref="Color"/> in four bytes, as vertices and pixels hold it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
