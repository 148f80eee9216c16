namespace Bayside.Content.Clips;

/// <summary>How a part of the trunk is turned, in degrees: bent forward, twisted to the right, leaning to the right.</summary>
public readonly record struct Turn(float Bend = 0, float Twist = 0, float Lean = 0)
{
    public Turn Mirrored => new(Bend, -Twist, -Lean);

    public Quaternion Rotation => Quaternion.Euler(Bend, Twist, -Lean);

    public static Turn operator +(Turn a, Turn b) => new(a.Bend + b.Bend, a.Twist + b.Twist, a.Lean + b.Lean);

    public static Turn operator *(Turn turn, float share) =>
        new(turn.Bend * share, turn.Twist * share, turn.Lean * share);
}
