using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>The everyday colours of the town's cars, softer than the police's and the suspects'.</summary>
internal static class TrafficPaints
{
    public static readonly Paint Cherry = Paints.Enamel(Color.Hex(0xB8342E));
    public static readonly Paint Mint = Paints.Enamel(Color.Hex(0x8CC7B0));
    public static readonly Paint Cream = Paints.Enamel(Color.Hex(0xEADFC4));
    public static readonly Paint Silver = Paints.Enamel(Color.Hex(0xAEB4BC));
    public static readonly Paint Ink = Paints.Enamel(Color.Hex(0x2B3442));
    public static readonly Paint Sea = Paints.Enamel(Color.Hex(0x2E7F96));
    public static readonly Paint Taxi = Paints.Enamel(Color.Hex(0xF2C230));
    public static readonly Paint Sky = Paints.Enamel(Color.Hex(0x7FA7D6));
    public static readonly Paint Moss = Paints.Enamel(Color.Hex(0x5E7A48));
    public static readonly Paint Rust = Paints.Enamel(Color.Hex(0xA65136));
    public static readonly Paint Van = Paints.Enamel(Color.Hex(0xF1F0EA));

    /// <summary>For the dimensions of a design, whose wheels are never built.</summary>
    public static readonly WheelStyle AnyWheel = new(0.6f, Spokes: 4, (0.4f, 0.3f), Paints.Chrome, Paints.Chrome);
}
