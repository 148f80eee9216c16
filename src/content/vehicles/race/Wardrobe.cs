using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>The models that one make's customisation switches between; a missing model is the bare car.</summary>
internal sealed record Wardrobe(Model?[] Roofs, Model?[] Spoilers, Model?[] Items, (Model Near, Mesh Far)[] Rims)
{
    public static Wardrobe For(CarDesign design, Fitment fit) =>
        new(
            Dressing.Roofs(fit),
            Dressing.Spoilers(fit),
            Dressing.Items(fit),
            [
                .. RaceRims.Styles.Select(style =>
                    (
                        style.Model(design.WheelRadius, design.WheelWidth, isFar: false),
                        style.Model(design.WheelRadius, design.WheelWidth, isFar: true).Mesh
                    )
                ),
            ]
        );
}
