namespace Bayside.Content.Clips;

/// <summary>A clip that strikes someone, and the marks in it that the rules go by. Times are seconds into the clip.</summary>
/// <param name="Contact">When it lands.</param>
/// <param name="Distance">Metres from root to root at which it meets its target.</param>
public sealed record Blow(AnimationClip Clip, float Contact, float Distance)
{
    /// <summary>While the feet are off the ground, so that he can be carried any distance without sliding.</summary>
    public (float From, float To) Approach { get; init; }

    /// <summary>The victim's part, if it has one made for it, and when that begins.</summary>
    public (AnimationClip Clip, float From)? Victim { get; init; }
}
