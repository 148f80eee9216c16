/*
 * Plays out the authored attacks of officers and gangs as real bouts and checks that each blow is
 * chosen, connects once and looks as if it connects. Every case builds a Fight, which holds a
 * world and a Bout of an officer and an opponent. Most tests hand a request to Fight.Misses, which
 * repeats it through the combo, counts the hits and measures the gap between hitbox and body. They
 * collect its messages for all cases and assert once at the end, so that one run shows every
 * failing blow.
 */
using Bayside.Content.Combat;
using Bayside.Playtest;
using Kv_CombatSystem;
using Kv_ThirdPerson;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Tests.Content.Combat;

public class AuthoredAttackTests
{
    /// <summary>Metres between two who stand chest to chest.</summary>
    private const float Closest = 0.65f;

    /// <summary>Metres from a hitbox to a bone, within which the flesh around it is seen to be struck.</summary>
    private const float Touching = 0.11f;

    /// <summary>
    /// Theories pass names and not weapon objects, so a new name in their data needs an entry here.
    /// </summary>
    private static readonly Dictionary<string, WeaponData> Weapons = new()
    {
        ["fists"] = OfficerWeapons.Fists,
        ["baton"] = OfficerWeapons.Baton,
        ["gang fists"] = GangWeapons.Fists,
        ["bat"] = GangWeapons.Bat,
    };

    /// <summary>
    /// Each weapon runs at 30 and 60 frames per second, as a longer frame moves a hitbox further
    /// between two checks.
    /// </summary>
    public static TheoryData<string, int> Officers =>
        new()
        {
            { "fists", 30 },
            { "fists", 60 },
            { "baton", 30 },
            { "baton", 60 },
        };
    public static TheoryData<string, int> Gangs =>
        new()
        {
            { "gang fists", 30 },
            { "gang fists", 60 },
            { "bat", 30 },
            { "bat", 60 },
        };

    [Theory, MemberData(nameof(Officers))]
    public void EveryBlowOfTheOfficersIsChosenAndLandsAtBothEndsOfItsRange(string name, int frameRate)
    {
        var weapon = Weapons[name];
        var faults = new List<string>();
        // Entries with a health threshold of 0 are passed over. The charged form is tried only
        // where the first slot allows it, and everything is tried at both ends of the range.
        foreach (var list in new[] { weapon.Attacks, weapon.HeavyAttacks, weapon.SpecialAttacks })
        foreach (var entry in list.Where(entry => entry.HealthThreshold > 0))
        foreach (bool charged in entry.AttackSlots[0].CanBeCharged ? [false, true] : new[] { false })
        foreach (float distance in EndsOf(entry))
        {
            using var fight = new Fight(weapon, GangWeapons.Fists, distance, frameRate);
            var (officer, opponent) = fight.Bout;
            // This brings him exactly to the threshold of the entry: a threshold of 20 takes 80%
            // of his health, and one of 100 takes nothing.
            opponent.TakeDamage(opponent.MaxHealth * (1 - entry.HealthThreshold / 100));
            // A stealth entry is tried on a man who has no target.
            if (entry.AttackType == AttackType.Stealth)
                opponent.Target = null;
            // Which list an entry stands in decides how he lies and from where he is struck:
            // specials find him on his front, heavy blows come from a bearing of 90 degrees, and
            // the rest from 180.
            if (entry.AttackType == AttackType.GroundAttack)
                fight.Floor(
                    distance,
                    onFront: list == weapon.SpecialAttacks,
                    bearing: list == weapon.HeavyAttacks ? 90 : 180
                );

            // A charged attack stands alone and replaces the whole chain of slots.
            AttackData[] steps = charged ? [entry.AttackSlots[0].ChargedAttack!] : StepsOf(entry);
            faults.AddRange(
                fight.Misses(officer, opponent, steps, () =>
                    officer.TryToAttack(
                        opponent,
                        list == weapon.HeavyAttacks,
                        false,
                        charged,
                        list == weapon.SpecialAttacks
                    )
                )
            );
            // This holds both ways: a finisher must kill, and anything else must leave him alive.
            Assert.Equal(steps[0].IsFinisher, opponent.IsDead);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory, MemberData(nameof(Officers))]
    public void BlowsAskedForAsFastAsTheyComeAllLandOnTheReelingManUntilHeIsFinished(string name, int frameRate)
    {
        foreach (bool heavy in new[] { false, true })
        {
            using var fight = new Fight(Weapons[name], GangWeapons.Fists, 3, frameRate);
            var (officer, opponent) = fight.Bout;
            List<AttackData?> made = [],
                landed = [];
            // Each blow is noted once when it begins and once when it hits. Equal lists of names
            // mean that none missed, none hit twice and none landed out of order.
            officer.OnAttack += _ => made.Add(officer.CurrAttack);
            opponent.OnGotHit += (_, _, _, _) => landed.Add(officer.CurrAttack);
            // He asks on every frame, for at most 8 seconds of game time, which is 240 frames at
            // 30 per second. The opening blow is an ordinary one even in the heavy round.
            for (int frame = 0; frame < 8 * frameRate && !opponent.IsDead; frame++, fight.Test.Frames())
                officer.TryToAttack(opponent, isHeavyAttack: heavy && landed.Count > 0);
            Assert.Equal(made.Select(attack => attack!.Name), landed.Select(attack => attack!.Name));
            Assert.True(opponent.IsDead);
        }
    }

    [Theory, MemberData(nameof(Gangs))]
    public void EveryBlowOfTheGangsLandsAtBothEndsOfItsRange(string name, int frameRate)
    {
        var faults = new List<string>();
        foreach (var entry in Weapons[name].Attacks)
        foreach (float distance in EndsOf(entry))
        {
            // The opponent is drilled in the steps of this one entry, so that the blow under test
            // is the one he makes.
            using var fight = new Fight(
                OfficerWeapons.Fists,
                Bout.Drill(Weapons[name], StepsOf(entry)),
                distance,
                frameRate
            );
            var (officer, opponent) = fight.Bout;
            faults.AddRange(fight.Misses(opponent, officer, StepsOf(entry), () => opponent.TryToAttack(officer)));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory, MemberData(nameof(Gangs))]
    public void EveryOpeningBlowCanBeCounteredEarlyOrLateAndTheManEndsUpDown(string name, int frameRate)
    {
        var faults = new List<string>();
        foreach (var attack in Weapons[name].Attacks.Select(entry => entry.AttackSlots[0].Attack))
        foreach (float share in new[] { 0, 0.9f })
        {
            using var fight = new Fight(OfficerWeapons.Baton, Bout.Drill(Weapons[name], attack), 2.5f, frameRate);
            var (officer, opponent) = fight.Bout;
            opponent.TryToAttack(officer);
            // ImpactStartTime is a fraction of the clip. With an impact at 0.4 of a clip of one
            // second, a share of 0.9 waits 0.36 seconds, just before the blow could land, while 0
            // counters at once.
            fight.Test.Seconds(share * attack.ImpactStartTime * attack.Clip.length);
            AttackData[] counter = [attack.CounterAttacks[0].Attack];
            faults.AddRange(
                fight.Misses(officer, opponent, counter, () => officer.TryToAttack(opponent, isCounter: true))
            );
            fight.Test.Seconds(0.6f);
            // Full health proves that the countered blow never reached the officer.
            Assert.True(opponent.IsKnockedDown && officer.CurrentHealth == officer.MaxHealth, $"{attack} at {share}.");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory, InlineData("fists"), InlineData("baton")]
    public void HeDoesNotFlyAtSomeoneOutOfRange(string name)
    {
        // Ordinary, heavy and special requests are each made from 9 m. He may step forward by up
        // to a metre, but must not be drawn across the gap.
        foreach (var (heavy, special) in new[] { (false, false), (true, false), (false, true) })
        {
            using var fight = new Fight(Weapons[name], GangWeapons.Fists, 9, 60);
            var (officer, opponent) = fight.Bout;
            officer.TryToAttack(opponent, heavy, isSpecialAttack: special);
            fight.Test.Seconds(1.2f);
            Assert.InRange(officer.Transform.Position.Z, 0.1f, 1);
        }
    }

    [Theory, InlineData("fists"), InlineData("baton")]
    public void AFinisherSlowsTimeAndMovesTheCameraAndPutsBothBack(string name)
    {
        using var fight = new Fight(Weapons[name], GangWeapons.Fists, 1.5f, 60);
        var (officer, opponent) = fight.Bout;
        var (clock, camera) = (fight.Test.World.Clock, fight.Test.World.Find<CameraController>()!);
        // A fifth of his health is left, so that the next blow is a finisher.
        opponent.TakeDamage(0.8f * opponent.MaxHealth);
        officer.TryToAttack(opponent);
        // Time runs up to the moment of the hit, when the slow motion and the camera's move should
        // both be in effect.
        while (officer.AttackTimeNormalized < officer.CurrAttack!.HittingTime)
            fight.Test.Frames();
        Assert.True(clock.Scale < 0.5f && camera.settings != camera.defaultSettings && camera.Transform.Position.X > 2);

        // The clock and the camera must be back at their defaults by now, or they would stay
        // changed for the rest of the game.
        fight.Test.Seconds(2);
        Assert.Equal((1, camera.defaultSettings), (clock.Scale, camera.settings));
    }

    [Theory, InlineData("fists", true), InlineData("baton", false)]
    public void HeLeansIntoTurnsUnlessHeCarriesSomething(string name, bool leans)
    {
        using var fight = new Fight(Weapons[name], GangWeapons.Fists, 9, 60);
        Assert.Equal(leans, fight.Bout.Officer.Entity.Get<LocomotionController>().enableTurningAnim);
    }

    [Fact]
    public void AFinisherWaitsForAManWhoIsFallingOrRising()
    {
        using var fight = new Fight(OfficerWeapons.Fists, GangWeapons.Fists, 1.5f, 60);
        var (officer, opponent) = fight.Bout;
        opponent.TakeDamage(0.7f * opponent.MaxHealth);
        officer.TryToAttack(opponent, isSpecialAttack: true);
        // The order matters, since he is first struck down and then gets up, and the world only
        // moves forward.
        foreach (var state in new[] { FighterState.TakingHit, FighterState.GettingUp })
        {
            // The officer must be free as well, or a refused request would prove nothing. The
            // limit of 600 frames, 10 seconds, turns an endless wait into a failure.
            for (int frame = 0; officer.IsBusy || opponent.State != state; frame++, fight.Test.Frames())
                Assert.True(frame < 600, $"He is never {state} with the officer free.");
            officer.TryToAttack(opponent);
            Assert.False(officer.CurrAttack!.IsFinisher);
        }
    }

    /// <summary>
    /// Both ends lie 1 cm inside the limits, to keep clear of the boundary itself, and the near end
    /// is never closer than two bodies can stand. A range of 0 to 1.5 m gives 0.65 and 1.49.
    /// </summary>
    private static float[] EndsOf(AttackContainer entry) =>
        [MathF.Max(entry.MinDistance + 0.01f, Closest), entry.MaxDistance - 0.01f];

    private static AttackData[] StepsOf(AttackContainer entry) => [.. entry.AttackSlots.Select(slot => slot.Attack)];

    private sealed class Fight : IDisposable
    {
        /// <summary>
        /// Each bone here also stands for the stretch up to its parent, so the lower legs cover the
        /// thighs.
        /// </summary>
        private static readonly HumanBone[] Body =
        [
            Spine,
            Chest,
            Neck,
            Head,
            LeftUpperArm,
            RightUpperArm,
            LeftLowerArm,
            RightLowerArm,
            LeftLowerLeg,
            RightLowerLeg,
            LeftFoot,
            RightFoot,
        ];

        public Fight(WeaponData officers, WeaponData opponents, float distance, int frameRate)
        {
            Test = new(scene => Bout = Bout.AddTo(scene, officers, opponents, distance)) { FrameTime = 1f / frameRate };
            // Both fighters get half a second to settle before anything is asked of them.
            Test.Seconds(0.5f);
        }

        public TestWorld Test { get; }
        public Bout Bout { get; private set; } = null!;

        /// <summary>Knocks the opponent down, and stands the officer at a distance and a bearing from him.</summary>
        public void Floor(float distance, bool onFront, float bearing)
        {
            var (officer, opponent) = Bout;
            // He is brought to 1.5 m for the knockdown whatever distance is under test, and is
            // moved to that distance only once the man is down. The bearing is taken from the
            // world's forward axis, not from the way the man lies.
            officer.Transform.Position = opponent.Transform.Position + Vector3.Back * 1.5f;
            officer.TryToAttack(opponent, isCharged: !onFront, isSpecialAttack: onFront);
            Test.Seconds(1.7f);
            officer.Transform.Position =
                opponent.Transform.Position + Quaternion.Yaw(bearing) * Vector3.Forward * distance;
        }

        /// <summary>Keeps asking until each step has begun, and tells of those that did not hit or were not seen to.</summary>
        public IEnumerable<string> Misses(
            MeleeFighter attacker,
            MeleeFighter victim,
            AttackData[] steps,
            Action request
        )
        {
            float from = Vector3.Distance(attacker.Transform.Position, victim.Transform.Position);
            var hits = new List<AttackData?>();
            // A gap of 9 m means never measured, so a step that did not begin is reported with 0
            // hits and 9 m short.
            var gaps = steps.Select(_ => 9f).ToArray();
            victim.OnGotHit += (by, _, _, _) => hits.Add(by.CurrAttack);
            // The first request must make the attacker busy at once; otherwise the loop ends
            // before it begins and all steps are reported as missed.
            for (request(); attacker.IsBusy; Test.Frames())
            {
                int step = Array.IndexOf(steps, attacker.CurrAttack);
                // The gap counts only during the impact phase, so a limb that passes close while
                // winding up does not help.
                if (step >= 0 && attacker.AttackState == AttackStates.Impact)
                    gaps[step] = MathF.Min(gaps[step], Gap(attacker, victim));
                // The next step is asked for only inside the window, and not after the last step,
                // which could start the chain again.
                if (step >= 0 && step < steps.Length - 1 && attacker.IsInCounterWindow())
                    request();
            }
            // A step passes with exactly one hit and a small enough gap, so a double hit is a
            // fault too. The query runs when the caller enumerates it, which must happen before
            // the fight goes on.
            return steps
                .Zip(gaps, (attack, gap) => (attack, gap, hits: hits.Count(attack.Equals)))
                .Where(each => each.hits != 1 || each.gap > Touching)
                .Select(each => $"{each.attack} from {from:F2} m: {each.hits} hits, {each.gap:F2} m short.");
        }

        public void Dispose() => Test.Dispose();

        private static float Gap(MeleeFighter attacker, MeleeFighter victim)
        {
            var limbs = attacker.Entity.Get<Animator>();
            // A limb's hitbox is found by parsing its name as a HumanBone, so the names in both
            // enums must agree or the parse throws.
            var striker = attacker.CurrAttack!.HitboxToUse switch
            {
                AttackHitbox.Weapon => attacker.CurrentWeaponObject!,
                var limb => limbs.Bone(Enum.Parse<HumanBone>(limb.ToString())).Entity,
            };
            var hitbox = striker.FindBelow<BoxCollider>()!;
            // Five points a quarter apart, from each bone to its parent, stand for the body. The
            // result is the least distance from one of them to the box.
            return Body.Select(victim.Entity.Get<Animator>().Bone)
                .SelectMany(bone =>
                    Enumerable.Range(0, 5).Select(i => Vector3.Lerp(bone.Position, bone.Parent!.Position, i / 4f))
                )
                .Min(point => Vector3.Distance(point, hitbox.ClosestPoint(point)));
        }
    }
}
