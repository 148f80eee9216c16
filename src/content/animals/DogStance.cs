namespace Bayside.Content.Animals;

/// <summary>A dog's bearing at one moment, in the few numbers that an idle is keyed in. Angles are in degrees.</summary>
internal readonly record struct DogStance
{
    /// <summary>0 standing, 1 sitting.</summary>
    public float Sit { get; init; }

    /// <summary>Metres by which the body leans over the right legs, or the left when negative.</summary>
    public float Sway { get; init; }

    /// <summary>0 with the lungs empty, 1 full.</summary>
    public float Breath { get; init; }

    /// <summary>Where the head points: positive yaw to the dog's right, positive pitch down.</summary>
    public float LookYaw { get; init; }
    public float LookPitch { get; init; }

    /// <summary>The head cocked, its right ear dropping when positive.</summary>
    public float Tilt { get; init; }

    /// <summary>The tail swung to one side or the other, and raised.</summary>
    public float Wag { get; init; }
    public float TailLift { get; init; }

    /// <summary>0 to 1: how far each ear is flicked.</summary>
    public float LeftEar { get; init; }
    public float RightEar { get; init; }

    public float JawOpen { get; init; }

    /// <summary>0 with the eyes open, 1 shut.</summary>
    public float Blink { get; init; }
}
