namespace Bayside.Content.Vehicles;

/// <summary>The makes of car.</summary>
public static class CarDesigns
{
    public static CarDesign Cruiser => CruiserMake.Design;
    public static CarDesign Patrol => PatrolMake.Design;
    public static CarDesign Interceptor => InterceptorMake.Design;
    public static CarDesign Getaway => GetawayMake.Design;

    /// <summary>Those that the player can choose from.</summary>
    public static IReadOnlyList<CarDesign> Police { get; } = [Cruiser, Patrol, Interceptor];

    /// <summary>Starts modelling them on another thread, so that they are ready when a scene comes to them.</summary>
    public static void Prepare() =>
        Task.Run(() =>
        {
            foreach (var design in Police.Append(Getaway))
                design.Build();
        });
}
