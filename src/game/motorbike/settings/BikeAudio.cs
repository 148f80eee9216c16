namespace Rolvex;

/// <summary>A motorbike's voices. The engine and the skid loop, and are left playing.</summary>
public sealed class BikeAudio
{
    public required AudioSource engineSound;

    /// <summary>For as long as this plays, a further change of gear does not interrupt the drive.</summary>
    public required AudioSource gearShiftSound;

    public float minPitch = 0.5f;
    public float maxPitch = 2;
    public required AudioSource SkidSound;
}
