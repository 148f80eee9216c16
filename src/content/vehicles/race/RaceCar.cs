using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>One of the cars that the race mode sells: its make, how it goes, how it sounds, and what it may be dressed in.</summary>
public sealed class RaceCar
{
    private readonly Lazy<Fitment> fitment;
    private readonly Lazy<Wardrobe> wardrobe;

    /// <param name="measure">Runs once, when the first car of the make is dressed.</param>
    internal RaceCar(CarDesign design, Func<Fitment> measure)
    {
        Design = design;
        fitment = new(measure);
        wardrobe = new(() => Wardrobe.For(design, fitment.Value));
    }

    public required string Name { get; init; }
    public CarDesign Design { get; }
    public required CarTuning Tuning { get; init; }
    public required AudioClip Engine { get; init; }

    /// <summary>Body colours, its own first. The garage and the race pick by index.</summary>
    public required Color[] Colours { get; init; }

    /// <summary>Of its stripes, unless the body is painted too near it, when they turn white or black.</summary>
    public Color Stripe { get; init; } = RacePaints.Decal.Color;

    /// <summary>Metres above the road at which the chase camera looks at the car.</summary>
    public required float ChaseHeight { get; init; }

    /// <summary>Where a camera sits to see the road over the bonnet, from the car's origin.</summary>
    public Vector3 BonnetMount => fitment.Value.BonnetCamera;

    /// <summary>The grid's drivers of this car, each dressed otherwise than the showroom's.</summary>
    public required Rival[] Rivals { get; init; }

    internal Fitment Fitment => fitment.Value;

    /// <summary>The models of its add-ons and rims, built once for every car of the make.</summary>
    internal Wardrobe Wardrobe => wardrobe.Value;

    /// <summary>Another driver of the car, for the grid.</summary>
    /// <param name="Driver">Which of the town's people sits at the wheel, by <see cref="People.Townsfolk.Resident"/>.</param>
    public sealed record Rival(string Name, RaceCarLook Look, int Driver);
}
