namespace Bayside.Content.Cutscenes;

/// <summary>
/// A camera move from one place to another, looking from one point to another, in the cutscene's own metres. It eases
/// in and out, and the next shot cuts in where it begins.
/// </summary>
public readonly record struct Shot(float Start, Vector3 From, Vector3 To, Vector3 LookingFrom, Vector3 LookingTo)
{
    /// <summary>The camera's place and turn, a share of the way through.</summary>
    public (Vector3 Position, Quaternion Rotation) At(float share)
    {
        float eased = Scalar.SmoothStep(0, 1, share);
        var position = Vector3.Lerp(From, To, eased);
        return (position, Quaternion.LookAlong(Vector3.Lerp(LookingFrom, LookingTo, eased) - position));
    }
}
