using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>The rims that the garage offers every race car besides its own, which comes first.</summary>
internal static class RaceRims
{
    public static readonly string[] Names = ["Own", "Mesh", "Black five", "Gold dish", "Turbine"];

    public static readonly WheelStyle[] Styles =
    [
        new(0.72f, Spokes: 10, (0.13f, 0.08f), Paints.Chrome, Paints.Chrome) { Hub = Paints.Black },
        new(0.7f, Spokes: 5, (0.5f, 0.3f), Paints.Black, Paints.Gold) { Hub = Paints.Black },
        new(0.66f, Spokes: 6, (0.95f, 0.75f), Paints.Gold, Paints.Chrome) { Hub = Paints.Chrome },
        new(0.74f, Spokes: 12, (0.22f, 0.2f), Paints.White, Paints.Black) { Hub = Paints.White },
    ];
}
