namespace Bayside.Content.Vehicles;

/// <summary>One paint of one shape of traffic car: as it drives, and as the wreck that it becomes when rammed aside.</summary>
public sealed record TrafficCar(string Name, Template Traffic, Template Dummy);

/// <summary>The cars of the town's traffic.</summary>
public static class TrafficCars
{
    internal static IReadOnlyList<TrafficMake> Makes { get; } =
    [HatchbackMake.Make, SaloonMake.Make, EstateMake.Make, VanMake.Make, PickupMake.Make];

    /// <summary>Every shape in every paint, the shapes taking turns.</summary>
    public static IReadOnlyList<TrafficCar> All { get; } =
    [
        .. Enumerable
            .Range(0, Makes.Max(make => make.Paints.Length))
            .SelectMany(paint =>
                Makes
                    .Where(make => paint < make.Paints.Length)
                    .Select(make => new TrafficCar(
                        $"{make.Design.Name} {paint + 1}",
                        () => TrafficCarTemplate.Traffic(make, paint),
                        () => TrafficCarTemplate.Dummy(make, paint)
                    ))
            ),
    ];

    /// <summary>Starts modelling them on another thread, as all of them take about a third of a second.</summary>
    public static void Prepare() =>
        Task.Run(() =>
        {
            foreach (var make in Makes)
            {
                for (int paint = 0; paint < make.Paints.Length; paint++)
                    make.Build(paint);
            }
        });
}
