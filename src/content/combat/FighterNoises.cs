using Bayside.Content.Effects;
using Bayside.Content.People;
using Bayside.Content.Sounds;
using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>What comes from a fighter himself, whoever hits him: his voice, the swish of a dodge, the thud and dust of a fall.</summary>
internal sealed class FighterNoises(Look look) : Component
{
    // Metres from his soles to his hips.
    private const float Down = 0.3f;
    private const float Up = 0.6f;

    // Seconds. A voice answers a blow, and would be drowned if it came with it.
    private const float ReactionTime = 0.05f;

    private readonly IReadOnlyList<AudioClip> falls = BodySounds.Falls;
    private IReadOnlyList<AudioClip> grunts = [];
    private IReadOnlyList<AudioClip> cries = [];
    private MeleeFighter fighter = null!;
    private Animator? animator;
    private AudioSource? voice;
    private AudioSource body = null!;
    private Look speaker = look;
    private int take;
    private bool isDown;
    private bool wasDodging;

    protected override void OnWake()
    {
        fighter = Entity.Get<MeleeFighter>();
        animator = Entity.Find<Animator>();
        body = Entity.Add(new AudioSource { IsPositional = true });
        voice = Entity.Add(new AudioSource { IsPositional = true });
        SpeakAs(speaker);
        fighter.OnGotHit += Suffer;
    }

    /// <summary>Gives him the voice of another look, as when another officer's model is shown.</summary>
    public void SpeakAs(Look voiceOf)
    {
        speaker = voiceOf;
        bool isHigh = voiceOf.Figure == Figure.Feminine;
        (grunts, cries) = isHigh
            ? (VoiceSounds.HighGrunts, VoiceSounds.HighCries)
            : (VoiceSounds.LowGrunts, VoiceSounds.LowCries);
        voice?.Pitch = voiceOf.Physique switch
        {
            Physique.Burly => 0.86f,
            Physique.Slim => 1.08f,
            _ => 1,
        };
    }

    protected override void OnLateFrame()
    {
        bool isDodging = fighter.State == FighterState.Dodging;
        if (isDodging && !wasDodging)
            body.PlayOnce(World.Random.Pick(BodySounds.Dodges));
        wasDodging = isDodging;

        // Whichever model the animator poses.
        var hips = (animator?.Skeleton ?? Entity.FindBelow<Skeleton>()!)[HumanBone.Hips];
        float height = hips.Position.Y - Transform.Position.Y;
        if (height > Up)
        {
            isDown = false;
        }
        else if (height < Down && !isDown && fighter.InAction && fighter.State != FighterState.Attacking)
        {
            isDown = true;
            body.PlayOnce(World.Random.Pick(falls), isDodging ? 0.35f : 1);
            var ground = hips.Position with { Y = Transform.Position.Y + 0.1f };
            World.Spawn(FightEffects.Fall, ground, Quaternion.Identity).DestroyAfter(1);
        }
    }

    private void Suffer(MeleeFighter attacker, Vector3 point, float secondsToBlow, bool isBlocked)
    {
        if (isBlocked)
            return;
        if (secondsToBlow > Staging.Opening)
            CallAfter(ReactionTime, () => Utter(grunts));
        bool isFloored =
            fighter.CurrentHealth <= 0
            || attacker.CurrAttack
                is { ReactionTag: ReactionTags.Knockdown or ReactionTags.Sweep }
                    or { IsSyncedReaction: true };
        CallAfter(secondsToBlow + ReactionTime, () => Utter(isFloored ? cries : grunts));
    }

    // Never the same vowel twice running.
    private void Utter(IReadOnlyList<AudioClip> takes)
    {
        take = (take + World.Random.Range(1, takes.Count)) % takes.Count;
        voice!.Clip = takes[take];
        voice.Play();
    }
}
