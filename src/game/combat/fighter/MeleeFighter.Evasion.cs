/*
 * Dodge and Roll each check their permission, take the clip set of the weapon if it overrides
 * theirs, and leave the rest to Evade. Evade settles the direction, plays the clip, turns him
 * meanwhile and keeps IsInvinsible set until the clip is done.
 */
namespace Kv_CombatSystem;

// The dodge and the roll, during which no blow touches him.
public sealed partial class MeleeFighter
{
    private const float EvasionTurnSpeed = 1000;

    public bool CanDodge;
    public DodgeData dodgeData = new();
    public bool OnlyDodgeInCombatMode = true;

    public bool CanRoll;
    public DodgeData rollData = new();
    public bool OnlyRollInCombatMode = true;

    public bool IsInvinsible { get; private set; }

    /// <param name="dodgeDir">Zero for the clip set's default.</param>
    public IEnumerator<Wait> Dodge(Vector3 dodgeDir)
    {
        if (!CanDodge)
            yield break;
        var clips = CurrentWeapon is { OverrideDodge: true } held ? held.DodgeData : dodgeData;
        // No early end is asked for, whereas a roll is over at 0.9 of its clip.
        yield return Wait.For(Evade(clips, dodgeDir, turnsUntil: 0.8f, lastsUntil: float.PositiveInfinity));
    }

    /// <param name="rollDir">Zero for the clip set's default.</param>
    public IEnumerator<Wait> Roll(Vector3 rollDir)
    {
        if (!CanRoll)
            yield break;
        var clips = CurrentWeapon is { OverrideRoll: true } held ? held.RollData : rollData;
        yield return Wait.For(Evade(clips, rollDir, turnsUntil: 0.9f, lastsUntil: 0.9f));
    }

    private IEnumerator<Wait> Evade(DodgeData clips, Vector3 direction, float turnsUntil, float lastsUntil)
    {
        // Settled before the clip is picked, since the clip depends on the direction.
        if (direction.IsNearZero)
            direction = clips.GetDodgeDirection(Transform, Target?.Transform);
        var clip = clips.GetClip(Transform, direction);

        BeginAction(FighterState.Dodging);
        IsInvinsible = true;
        animGraph.CrossFade(clip, clipInfo: clip);
        yield return Wait.For(PlayOut(lastsUntil, Turn));
        IsInvinsible = false;
        EndAction(FighterState.Dodging);

        void Turn()
        {
            // A set with a clip for each direction leaves his facing alone. With a single clip he
            // is turned into the direction instead, for a dodge during the first 0.8 of it.
            if (!clips.useDifferentClipsForDirections && ClipState.normalizedTime <= turnsUntil)
                TurnTowards(direction, EvasionTurnSpeed);
        }
    }
}
