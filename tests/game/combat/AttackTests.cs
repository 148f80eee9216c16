using Bayside.Game;
using Kv_CombatSystem;
using static Bayside.Tests.Combat.Sparring;

namespace Bayside.Tests.Combat;

public class AttackTests
{
    [Theory]
    [InlineData(1.5f, 50, true, "near")]
    [InlineData(3, 50, true, "far")]
    [InlineData(1.5f, 25, true, "weakened")]
    [InlineData(1.5f, 10, true, "finisher")]
    [InlineData(9, 10, true, "near")]
    [InlineData(1.5f, 100, false, "stealth")]
    [InlineData(3, 100, false, "near")]
    public void TheAttackSuitsTheTarget(float distance, float health, bool isAware, string expected)
    {
        var weapon = Weapon(
            Entry(Blow("far"), from: 2),
            Entry(Blow("near"), to: 2),
            Entry(Blow("weakened"), health: 30),
            Entry(Blow("finisher") with { IsFinisher = true }, health: 15),
            Entry(Blow("stealth"), AttackType.Stealth, to: 2)
        );
        using var ring = new Sparring(weapon, apart: distance);
        ring.Victim.TakeDamage(100 - health);
        ring.Victim.Target = isAware ? ring.Attacker : null;
        ring.Strike(0.1f);
        Assert.Equal([expected], ring.Attacks);
    }

    [Fact]
    public void AComboFollowsRequestsMadeAfterTheWindUpAndStartsAgainAfterACharge()
    {
        using var ring = new Sparring(Weapon(Combo()));
        int ends = 0;
        ring.Attacker.OnEndAction += () => ends++;

        ring.Strike(0.1f);
        ring.Strike(1.2f);
        Assert.Equal(["one"], ring.Attacks);

        ring.Strike(0.4f);
        ring.Strike(0.55f, charged: true);
        ring.Strike(0.55f);
        ring.Strike(0.55f);
        ring.Strike(2);
        Assert.Equal(["one", "one", "charged", "one", "two", "three"], ring.Attacks);
        Assert.Equal((2, FighterState.None, 70), (ends, ring.Attacker.State, ring.Victim.CurrentHealth));
    }

    [Fact]
    public void AHitEndsAnAttackWithoutAnEndAndForgetsTheQueuedStep()
    {
        using var ring = new Sparring(
            Weapon(Combo(impactEnd: 0.9f)),
            Weapon(Entry(Blow("reply") with { ImpactStartTime = 0 }))
        );
        ring.Victim.CanTakeHit = false;
        ring.Attacker.TryToAttack();
        ring.Test.Seconds(0.4f);
        ring.Attacker.TryToAttack();
        ring.Victim.TryToAttack(ring.Attacker);
        ring.Test.Seconds(0.2f);
        Assert.Equal((FighterState.TakingHit, AttackStates.Idle), (ring.Attacker.State, ring.Attacker.AttackState));

        ring.Test.Seconds(1);
        ring.Attacker.TryToAttack();
        ring.Test.Seconds(3);
        Assert.Equal(["one", "one"], ring.Attacks);
    }

    [Fact]
    public void ASynchronisedReactionStartsOnItsCueAndLocksBothFighters()
    {
        var throwing = Synced("throw") with { SyncStartTime = 0.2f, HittingTime = 0.6f };
        using var ring = new Sparring(Weapon(Entry(throwing)));
        List<float> delays = [];
        ring.Victim.OnGotHit += (_, _, delay, _) => delays.Add(delay);

        ring.Strike(0.1f);
        ring.Victim.TryToAttack(ring.Attacker);
        Assert.Equal((FighterState.None, true), (ring.Victim.State, ring.Victim.StopMovement));

        ring.Test.Seconds(1);
        Assert.Equal(0.4f, Assert.Single(delays), tolerance: 0.02f);
        Assert.False(ring.Victim.IsInSyncedAnimation || ring.Attacker.IsInSyncedAnimation || ring.Victim.StopMovement);
    }

    [Theory]
    [InlineData(0.1f, 100, false, true)]
    [InlineData(0.35f, 100, false, false)]
    [InlineData(0.1f, 3, false, false)]
    [InlineData(0.1f, 100, true, false)]
    public void ACounterStartsOnItsCueOrNotAtAll(float askedAt, float foesHealth, bool isInterrupted, bool counters)
    {
        var threat = Blow("threat") with
        {
            CanBeCountered = true,
            CounterAttacks = [new() { Attack = Synced("counter"), CounterStartTime = 0.25f }],
        };
        using var ring = new Sparring(Weapon(Entry(Blow("jab"))), Weapon(Entry(threat)));
        ring.Victim.TakeDamage(100 - foesHealth);
        ring.Victim.TryToAttack(ring.Attacker);
        ring.Test.Seconds(askedAt);
        ring.Attacker.TryToAttack(ring.Victim, isCounter: true);
        Assert.Empty(ring.Attacks);
        if (isInterrupted)
            ring.Victim.PlayFallAndGetUp();

        ring.Test.Seconds(1.5f);
        Assert.Equal(counters ? ["counter"] : [], ring.Attacks);
        Assert.Equal(counters || isInterrupted ? 100 : 95, ring.Attacker.CurrentHealth);
        Assert.Equal(FighterState.None, ring.Attacker.State);
    }

    [Fact]
    public void AQueuedStepIsChosenForTheManWhoWillGetIt()
    {
        using var ring = new Sparring(Weapon(Combo(), Entry(Blow("finisher") with { IsFinisher = true }, health: 15)));
        var weakling = ring.Test.World.Spawn(Fighter("Weakling", Weapon(), Layers.Default)).Get<MeleeFighter>();
        weakling.Target = ring.Attacker;
        weakling.TakeDamage(90);
        ring.Strike(0.4f);
        ring.Attacker.TryToAttack(weakling);
        ring.Test.Seconds(2);
        Assert.Equal(["one", "two"], ring.Attacks);
    }

    [Fact]
    public void AVictimWhoIsTooCloseIsPushedBackByTheGap()
    {
        using var ring = new Sparring(Weapon(Entry(Blow("jab"))), apart: 0.65f);
        ring.Strike(2);
        Assert.Equal(1, ring.Victim.Transform.Position.Z, tolerance: 0.01f);
    }

    private static AttackData Synced(string name) =>
        Blow(name) with
        {
            OverrideReaction = true,
            IsSyncedReaction = true,
            Reaction = Reacting("thrown"),
        };

    private static AttackContainer Combo(float impactEnd = 0.5f) =>
        new()
        {
            AttackType = AttackType.Combo,
            attacks =
            [
                .. ((string[])["one", "two", "three"]).Select(name => new AttackSlot
                {
                    Attack = Blow(name) with { ImpactEndTime = impactEnd },
                    CanBeCharged = true,
                    ChargedAttack = Blow("charged"),
                }),
            ],
        };
}
