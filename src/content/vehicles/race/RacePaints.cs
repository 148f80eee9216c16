using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>What race cars are finished in besides the paints of the town.</summary>
internal static class RacePaints
{
    /// <summary>Shared by every race car's coloured panels, until a car is given its own copy to colour.</summary>
    public static readonly Material Paintwork = new("Paintwork");

    /// <summary>White under the paintwork's colour, so that the panels take it whole.</summary>
    public static readonly Finish Coat = new(Paints.Enamel(Palette.White), Paintwork);

    /// <summary>Shared by the stripes that must stand out against any body colour, as <see cref="Paintwork"/> is.</summary>
    public static readonly Material Stripework = new("Stripework");

    /// <inheritdoc cref="Coat"/>
    public static readonly Finish Stripe = new(Paints.Enamel(Palette.White), Stripework);

    public static readonly Paint Carbon = new(Color.Hex(0x24272E), Gloss: 0.75f);
    public static readonly Paint Decal = Paints.Enamel(Color.Hex(0xF4F1E8));
    public static readonly Paint Ink = Paints.Enamel(Color.Hex(0x15171C));
}
