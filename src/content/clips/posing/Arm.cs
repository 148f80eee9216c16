namespace Bayside.Content.Clips;

/// <summary>
/// An arm, by angles in degrees or by a point to reach. The angles mean the same on either side, so one value serves
/// for both. With all of them 0 the arm hangs straight, palm to the thigh.
/// </summary>
public readonly record struct Arm
{
    /// <summary>Forward from the shoulder: 90 is straight ahead, 180 overhead.</summary>
    public float Swing { get; init; }

    /// <summary>Away from the body.</summary>
    public float Out { get; init; }

    /// <summary>About the upper arm: positive brings a bent forearm across the body.</summary>
    public float Twist { get; init; }

    public float Elbow { get; init; }

    /// <summary>About the forearm: 90 turns the palm of a level forearm down.</summary>
    public float PalmDown { get; init; }

    /// <summary>Toward the palm; negative is toward the back of the hand.</summary>
    public float Wrist { get; init; }

    /// <summary>Toward the little finger, which brings something held in the fist in line with the forearm.</summary>
    public float Tilt { get; init; }

    /// <summary>The shoulder raised.</summary>
    public float Shrug { get; init; }

    /// <summary>The shoulder pushed forward.</summary>
    public float Hunch { get; init; }

    public Hand Hand { get; init; }

    /// <summary>Above 0, the wrist goes to <see cref="Target"/> and the first four angles are not used.</summary>
    internal float Reach { get; init; }
    internal Vector3 Target { get; init; }
    internal Vector3 ElbowToward { get; init; }

    /// <summary>Unless zero, a timeline works out <see cref="PalmDown"/> and <see cref="Tilt"/> from it.</summary>
    internal Vector3 Aim { get; init; }

    internal Arm Mirrored => this with { Target = Target with { X = -Target.X }, Aim = Aim with { X = -Aim.X } };

    /// <summary>Turns the hand so that a stick in its <see cref="Hand.Grip"/> points this way, as seen from the root.</summary>
    public Arm Pointing(float x, float y, float z) => this with { Aim = new(x, y, z) };

    /// <param name="wrist">In the same space as the feet, so a hand on the ground stays there.</param>
    /// <param name="elbowToward">Where the elbow points, from the chest: x out, y up, z forward.</param>
    public Arm Reaching(Vector3 wrist, Vector3 elbowToward) =>
        this with
        {
            Reach = 1,
            Target = wrist,
            ElbowToward = elbowToward,
        };
}
