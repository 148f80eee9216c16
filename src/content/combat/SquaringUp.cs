using Kv_CombatSystem;
using Kv_ThirdPerson;

namespace Bayside.Content.Combat;

/// <summary>
/// Reactions are made for blows from straight ahead or behind. This turns a man who is struck from the side the rest of
/// the way, so that he still reels along the line of the blow.
/// </summary>
public sealed class SquaringUp
{
    /// <summary>For the very start of a reaction.</summary>
    public static AnimationEventData Event { get; } =
        new() { targetObject = new SquaringUp(), methodName = nameof(Turn) };

    public static void Turn(Entity character)
    {
        var victim = character.Get<MeleeFighter>();
        if (victim.CurrAttacker is { } attacker)
            victim.RotateToAttacker(attacker, victim.HasBackTo(attacker) ? 180 : 0);
    }
}
