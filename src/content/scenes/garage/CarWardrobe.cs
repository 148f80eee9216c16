using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>
/// The parts of one built car that its looks switch. Each list's first entry is the car as built, and every wheel has
/// as many rims as the first.
/// </summary>
public sealed record CarWardrobe
{
    /// <summary>A renderer whose material in <see cref="PaintSlot"/> is the car's own paint.</summary>
    public required MeshRenderer Paintwork { get; init; }

    public required int PaintSlot { get; init; }

    /// <summary>Carries the projector of the glow under the car, whose material is the car's own.</summary>
    public required Entity Underglow { get; init; }

    /// <summary>By wheel: front right, front left, rear right, rear left.</summary>
    public required Entity[][] Rims { get; init; }

    public required Entity[] Roofs { get; init; }
    public required Entity[] Spoilers { get; init; }
    public required Entity[] Items { get; init; }

    /// <summary>What rides on the springs, raised or lowered by the ride height.</summary>
    public required Entity Body { get; init; }

    /// <summary>Puts the loaders of the looks on a car, for it to show and store what is chosen for car <paramref name="carId"/>.</summary>
    public void Dress(Entity car, int carId, GarageCar offer)
    {
        Paintwork.Entity.Add(
            new Car_Color
            {
                carID = carId,
                materialIndex = PaintSlot,
                colors = [.. offer.Colours.Select(colour => (Color32)colour.Color)],
            }
        );
        Underglow.Add(new Neon_Loader { carID = carId, neons = [.. GarageCar.Neons.Select(neon => neon.Color)] });
        car.Add(
            new Ring_Loader
            {
                carID = carId,
                rings_1 = Rims[0],
                rings_2 = Rims[1],
                rings_3 = Rims[2],
                rings_4 = Rims[3],
            }
        );
        car.Add(new Roof_Loader { carID = carId, roofs = Roofs });
        car.Add(new Spoiler_Loader { carID = carId, spoilers = Spoilers });
        car.Add(new Custume_Item_Loader { carID = carId, items = Items });
        Body.Add(new Suspension_Loader { carID = carId });
        car.Add(new Garage_Settings());
    }
}
