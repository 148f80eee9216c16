namespace Brenlow;

/// <summary>Which wheels the engine turns.</summary>
public enum DriveType
{
    Front,
    Rear,
    FrontRear,
    AllWheels,
}
