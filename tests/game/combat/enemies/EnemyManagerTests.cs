/*
 * Checks how the enemy manager hands out turns to attack and picks the officer's target. Two tests
 * let a Brawl run and watch the enemies' states, one measures allocations while the gang waits,
 * and two write distances and waiting times into the enemies and ask the manager directly. Those
 * values must be set after the last frame, since a running enemy may update them itself.
 */
using Kv_CombatSystem;

namespace Bayside.Tests.Combat;

public class EnemyManagerTests
{
    [Fact]
    public void AGangTakesTurnsAndStandsDownOnceTheOfficerFalls()
    {
        using var brawl = new Brawl();
        brawl.Manager.timeRangeBetweenAttacks = new(0.2f);
        EnemyController[] gang = [brawl.Add(0, 2.3f), brawl.Add(2, 5), brawl.Add(-3, 6), brawl.Add(0, -7)];
        HashSet<EnemyController> attackers = [];

        brawl.Test.Seconds(1.9f);
        // Nobody is attacking yet, although the pause between attacks has been cut to 0.2 s.
        Assert.Null(brawl.Manager.GetAttackingEnemy());
        brawl.Until(
            () =>
            {
                // Until calls this before each frame, so two simultaneous attackers are caught
                // even if they overlap for a single frame. The set gathers whoever has attacked,
                // and by the end it must hold the whole gang.
                var attacking = Array.FindAll(gang, enemy => enemy.Fighter.State == FighterState.Attacking);
                Assert.True(attacking.Length <= 1, "Two attacked at once.");
                attackers.UnionWith(attacking);
                return brawl.Officer.IsDead;
            },
            within: 40
        );
        brawl.Test.Seconds(4);

        Assert.Equal(gang.Length, attackers.Count);
        Assert.Empty(brawl.Manager.enemiesInRange);
        Assert.All(gang, enemy => Assert.Equal(EnemyStates.Idle, enemy.currState));
    }

    [Fact]
    public void NobodyGetsTheTurnFromAfarOrFromTheGround()
    {
        using var brawl = new Brawl();
        // Turned away at first, so that he does not notice the officer. Once turned round he does,
        // but nine metres is too far for a turn.
        var enemy = brawl.Add(0, 9, turn: 180);
        brawl.Test.Seconds(3);
        enemy.Transform.Rotation *= Quaternion.Yaw(180);
        brawl.Test.Seconds(0.5f);
        Assert.Equal(EnemyStates.CombatMovement, enemy.currState);

        enemy.Transform.Position = Vector3.Forward * 2;
        // Now he is near enough, and only lying on the ground keeps the turn from him.
        enemy.Fighter.PlayFallAndGetUp();
        brawl.Test.Seconds(2);
        Assert.Equal(EnemyStates.CombatMovement, enemy.currState);
    }

    [Fact]
    public void AGangThatWaitsItsTurnAllocatesNothing()
    {
        using var brawl = new Brawl();
        // Far longer than the 18 seconds the test runs, so no attack interrupts the waiting.
        brawl.Manager.timeRangeBetweenAttacks = new(1000);
        for (int i = 0; i < 4; i++)
            brawl.Add(i * 1.5f, 5);
        brawl.Test.Seconds(15);
        Assert.True(brawl.Manager.player.CombatMode);

        Garbage.AssertNoneFrom(() => brawl.Test.Seconds(3));
    }

    [Theory]
    [InlineData(EnemySelectionType.TimeWaited, 0)]
    [InlineData(EnemySelectionType.Distance, 1)]
    [InlineData(EnemySelectionType.DistanceAndTimeWaited, 2)]
    public void TheTurnGoesToTheBestOfThoseWhoCouldAttack(EnemySelectionType criterion, int chosen)
    {
        using var brawl = new Brawl();
        brawl.Manager.criteriaToSelectEnemyToAttack = criterion;
        (float Waited, float Distance)[] claims =
        [
            (5, 2.9f),
            (1, 1),
            (4, 2),
            (4, 2),
            (99, 3.1f),
            (99, 0.1f),
            (99, 0.1f),
        ];
        var gang = claims.Select((_, i) => brawl.Add(5 * Scalar.Sin(i * 50), 5 * Scalar.Cos(i * 50))).ToArray();
        brawl.Test.Seconds(0.5f);
        foreach (var (enemy, claim) in gang.Zip(claims))
            (enemy.CombatMovementTimer, enemy.DistanceToTarget) = claim;

        // The last three are out of range, stunned, and out of sight.
        gang[5].ChangeState(EnemyStates.GettingHit);
        // Halfway between the officer at the origin and the last enemy, and raised a metre to cut
        // the line of sight.
        var screen = new Entity("Screen", gang[6].Transform.Position / 2 + Vector3.Up);
        brawl.Test.World.Spawn(screen).Add(new BoxCollider());

        Assert.Same(gang[chosen], brawl.Manager.SelectEnemyForAttack());
    }

    /// <summary>
    /// A target costs its distance plus a metre for every ten degrees off the aim, and the lowest
    /// cost wins. At 25 degrees that is 9 + 2.5 = 11.5 against 6 + 6.5 = 12.5, so the first is
    /// chosen; at 35 it is 12.5 against 11.5, so the second. They would tie at 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(25, 0)]
    [InlineData(35, 1)]
    public void TheTargetIsChosenByDistanceAndTenDegreesToTheMetre(float aim, int chosen)
    {
        using var brawl = new Brawl();
        EnemyController[] gang = [brawl.Add(0, 9), brawl.Add(6, 0)];
        brawl.Test.Frames(5);
        (gang[0].DistanceToTarget, gang[1].DistanceToTarget) = (9, 6);

        Assert.Same(gang[chosen], brawl.Manager.GetEnemyToTarget(Quaternion.Yaw(aim) * Vector3.Forward));
    }
}
