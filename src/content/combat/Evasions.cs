using Bayside.Content.Clips;
using Kv_CombatSystem;
using Kv_ThirdPerson;

namespace Bayside.Content.Combat;

/// <summary>The officer's ways out of trouble.</summary>
public static class Evasions
{
    /// <summary>A hop in any of four directions, still facing the opponent; backward unless asked otherwise.</summary>
    public static DodgeData Dodge { get; } =
        new()
        {
            useDifferentClipsForDirections = true,
            frontClipInfo = Played(Dodges.Hop("Dodge Forward", Vector3.Forward)),
            backClipInfo = Played(Dodges.Hop("Dodge Back", Vector3.Back)),
            leftClipInfo = Played(Dodges.Hop("Dodge Left", Vector3.Left)),
            rightClipInfo = Played(Dodges.Hop("Dodge Right", Vector3.Right)),
        };

    public static DodgeData Roll { get; } = new() { clipInfo = Played(Dodges.Roll()) };

    private static AnimGraphClipInfo Played(AnimationClip clip) =>
        new() { clip = clip, TranistionInAndOut = new(0.05f, 0.14f) };
}
