namespace Bayside.Content.Vehicles;

/// <summary>The movement of a driver's door.</summary>
public static class CarDoor
{
    /// <summary>The state in which the door swings open and is pulled shut.</summary>
    public const string Swing = "DoorFR";

    /// <summary>Seconds into the swing at which the door slams.</summary>
    public const float ShutsAt = 0.85f;

    internal static readonly Curve Opening = new(
        new(0, 0, 0, 420),
        new(0.3f, 58),
        new(0.5f, 55),
        new(ShutsAt, 0, -330)
    );

    internal static AnimatorController Controller { get; } =
        new(
            new AnimationClip(Swing, ShutsAt)
            {
                Tracks = [Track.Rotation("", seconds => Quaternion.Yaw(-Opening.Evaluate(seconds)))],
            }
        );
}
