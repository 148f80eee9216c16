/*
 * Stages one-on-one bouts in a test world and checks how a struck fighter travels, falls and
 * rises. The nested Victim builds the world and both fighters, and its Watch steps frame by frame
 * while asserting that the hips never jump in height, so the tests that use it check smooth motion
 * as they wait. These tests strike first, watch for a fixed time and only then read position,
 * state and lying side. The wind-up test needs no world, as it reads the gang's attack data
 * directly.
 */
using Bayside.Content.Combat;
using Bayside.Playtest;
using Kv_CombatSystem;

namespace Bayside.Tests.Content.Combat;

public class ReactionTests
{
    /// <summary>
    /// Each case copies this one blow and changes only its reaction tag and hit direction, so
    /// differences in the outcome come from those two and the victim's facing.
    /// </summary>
    private static readonly AttackData Cross = OfficerWeapons.Fists.Attacks[1].AttackSlots[1].Attack;

    private static readonly HitDirections[] Places =
    [
        HitDirections.Any,
        HitDirections.Top,
        HitDirections.Bottom,
        HitDirections.Left,
        HitDirections.Right,
    ];

    /// <param name="facing">The victim's yaw: 180 is toward the blow.</param>
    /// <param name="lies">1 face up, -1 face down, 0 not at all.</param>
    [Theory]
    [InlineData(ReactionTags.Light, 180, 0.15f, 0.3f, 0)]
    [InlineData(ReactionTags.Light, 0, 0.15f, 0.3f, 0)]
    [InlineData(ReactionTags.Heavy, 100, 0.7f, 1, 0)]
    [InlineData(ReactionTags.Heavy, -70, 0.7f, 1, 0)]
    [InlineData(ReactionTags.Knockdown, 180, 1, 1.5f, 1)]
    [InlineData(ReactionTags.Knockdown, 0, 1, 1.5f, -1)]
    [InlineData(ReactionTags.Sweep, 180, 0.3f, 0.6f, -1)]
    [InlineData(ReactionTags.Sweep, 0, 0.3f, 0.6f, 1)]
    public void WhereverABlowLandsHeGoesItsWayAndComesBackToHisFeet(
        string tag,
        float facing,
        float least,
        float most,
        int lies
    )
    {
        foreach (var place in Places)
        {
            using var victim = new Victim(
                Bout.Drill(OfficerWeapons.Fists, Cross with { ReactionTag = tag, HitDirection = place })
            );
            victim.Fighter.Transform.Rotation = Quaternion.Yaw(facing);
            victim.Officer.TryToAttack(victim.Fighter);
            victim.Watch(1.6f);
            // He starts Distance along z from the officer, so the rest is how far the blow carried
            // him: ending at z = 1.8 means 0.3 m.
            float given = victim.Fighter.Transform.Position.Z - Victim.Distance;
            Assert.True(
                given >= least && given <= most && victim.Lies == lies,
                $"{place}: {given} m, lying {victim.Lies}."
            );

            // Zero seconds runs no frames, so a victim who kept his feet must already be back in
            // state None after 1.6 s. One who fell gets 3.6 s more to rise.
            victim.Watch(lies == 0 ? 0 : 3.6f);
            Assert.Equal((FighterState.None, 0), (victim.Fighter.State, victim.Lies));
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void HitWhereHeLiesHeStaysAsHeLayEvenIfItKnocksHimOut(bool onFront, bool isLast)
    {
        using var victim = new Victim(OfficerWeapons.Fists);
        var (officer, fighter) = (victim.Officer, victim.Fighter);
        // The opening blow only puts him down: the special attack on his front, the charged one on
        // his back.
        officer.TryToAttack(fighter, isCharged: !onFront, isSpecialAttack: onFront);
        victim.Watch(1.6f);
        // Taking all but one point makes the next blow the last. Health is read after this, so the
        // comparison below concerns that blow alone.
        fighter.TakeDamage(isLast ? fighter.CurrentHealth - 1 : 0);
        var (health, heading) = (fighter.CurrentHealth, fighter.Transform.Forward);

        // Striking from his side means that any turn toward the officer would show up in the
        // heading.
        officer.Transform.Position = fighter.Transform.Position + Vector3.Right * 1.5f;
        officer.TryToAttack(fighter);
        // The side he lies on is checked in each frame. The living are watched for 0.9 s only,
        // since they do get up in the end.
        victim.Watch(isLast ? 5 : 0.9f, () => Assert.Equal(onFront ? -1 : 1, victim.Lies));
        Assert.True(fighter.CurrentHealth < health && fighter.IsDead == isLast);
        Near.Equal(heading, fighter.Transform.Forward);
    }

    [Fact]
    public void EveryWindUpOfTheGangsGivesTimeToAnswer()
    {
        var entries = GangWeapons.Fists.Attacks.Concat(GangWeapons.Bat.Attacks);
        // The impact time is a fraction of the clip, so multiplying by its length gives seconds:
        // 0.5 of a 1.2 s clip is 0.6 s and passes.
        Assert.All(entries.SelectMany(entry => entry.AttackSlots), slot =>
            Assert.True(slot.Attack.ImpactStartTime * slot.Attack.Clip.length >= 0.55f)
        );
    }

    private sealed class Victim : IDisposable
    {
        public const float Distance = 1.5f;

        /// <summary>Metres in a frame. A fall is slower; a gap between two clips, which stands him up, is not.</summary>
        private const float Jump = 0.15f;

        private readonly TestWorld test;
        /// <summary>
        /// Filled by the scene callback while the world is being constructed, before anything reads
        /// it.
        /// </summary>
        private Bout bout = null!;

        public Victim(WeaponData officers)
        {
            test = new(scene => bout = Bout.AddTo(scene, officers, GangWeapons.Fists, Distance));
            test.Seconds(0.5f);
        }

        public MeleeFighter Officer => bout.Officer;
        public MeleeFighter Fighter => bout.Opponent;
        /// <summary>
        /// Hips above 0.4 m count as not lying. Lower down, the sign of their forward direction
        /// tells the side: pointing up gives 1, down gives -1.
        /// </summary>
        public int Lies => Hips.Position.Y > 0.4f ? 0 : MathF.Sign(Hips.Forward.Y);
        private Transform Hips => Fighter.Entity.Get<Animator>().Bone(HumanBone.Hips);

        public void Watch(float seconds, Action? eachFrame = null)
        {
            for (float time = 0; time < seconds; time += test.FrameTime)
            {
                float before = Hips.Position.Y;
                test.Frames();
                Assert.True(
                    MathF.Abs(Hips.Position.Y - before) < Jump,
                    $"His hips jump from {before} to {Hips.Position.Y} m, {Fighter.State}."
                );
                eachFrame?.Invoke();
            }
        }

        public void Dispose() => test.Dispose();
    }
}
