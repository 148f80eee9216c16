namespace Bayside.Content.Vehicles;

/// <summary>The makes of car.</summary>
public static class CarDesigns
{
    /// <summary>A police saloon.</summary>
    public static CarDesign Cruiser { get; } =
        new()
        {
            Name = "Cruiser",
            WheelRadius = 0.36f,
            WheelWidth = 0.26f,
            Track = 1.62f,
            Wheelbase = 2.9f,
            Hull =
            [
                new(new(-0.96f, 0.24f, -2.5f), new(0.96f, 0.98f, 2.4f)),
                new(new(-0.72f, 0.98f, -1.1f), new(0.72f, 1.5f, 0.45f)),
            ],
        };

    /// <summary>A tall police four-by-four.</summary>
    public static CarDesign Patrol { get; } =
        new()
        {
            Name = "Shore Patrol",
            WheelRadius = 0.43f,
            WheelWidth = 0.3f,
            Track = 1.68f,
            Wheelbase = 2.8f,
            Hull =
            [
                new(new(-1.0f, 0.36f, -2.3f), new(1.0f, 1.22f, 2.3f)),
                new(new(-0.72f, 1.22f, -2.2f), new(0.72f, 1.95f, 0.55f)),
            ],
        };

    /// <summary>A low police coupe.</summary>
    public static CarDesign Interceptor { get; } =
        new()
        {
            Name = "Interceptor",
            WheelRadius = 0.35f,
            WheelWidth = 0.3f,
            Track = 1.68f,
            Wheelbase = 2.7f,
            Hull =
            [
                new(new(-1.0f, 0.2f, -2.2f), new(1.0f, 0.88f, 2.3f)),
                new(new(-0.72f, 0.88f, -0.9f), new(0.72f, 1.27f, 0.25f)),
            ],
        };

    /// <summary>The suspects' muscle car.</summary>
    public static CarDesign Getaway { get; } =
        new()
        {
            Name = "Getaway",
            WheelRadius = 0.37f,
            WheelWidth = 0.3f,
            Track = 1.64f,
            Wheelbase = 2.85f,
            Hull =
            [
                new(new(-0.98f, 0.24f, -2.45f), new(0.98f, 0.95f, 2.35f)),
                new(new(-0.72f, 0.95f, -1.1f), new(0.72f, 1.38f, 0.2f)),
            ],
        };

    /// <summary>Those that the player can choose from.</summary>
    public static IReadOnlyList<CarDesign> Police { get; } = [Cruiser, Patrol, Interceptor];
}
