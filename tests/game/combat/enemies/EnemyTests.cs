/*
 * Follows single enemies through noticing, chasing, circling, being hit, retreating, blocking and
 * dying. Each test places enemies in a Brawl, usually calls off the manager's turns so that no
 * attack interferes, and then reads the state, position or animator values after a set time. The
 * officer stands at the origin, so an enemy's position is also his offset from the officer, and
 * its length is the distance between them.
 */
using Bayside.Content.Combat;
using Bayside.Tests.Character;
using Kv_CombatSystem;
using Kv_ThirdPerson;

namespace Bayside.Tests.Combat;

public class EnemyTests
{
    /// <summary>
    /// The rows bracket the limits: at 8 m he notices when turned 80 degrees away but not 100, and
    /// at 14 m not even when looking straight at the officer.
    /// </summary>
    [Theory]
    [InlineData(8, 80, false, true)]
    [InlineData(8, 100, false, false)]
    [InlineData(8, 0, true, false)]
    [InlineData(14, 0, false, false)]
    public void AnEnemyNoticesAnOfficerWhoIsNearInFrontAndInTheOpen(float away, float turn, bool wall, bool notices)
    {
        using var brawl = new Brawl(scene =>
        {
            // A scene builder replaces the Brawl's default floor, so it has to lay its own.
            OfficerYard.AddFloor(scene);
            if (wall)
                OfficerYard.AddBlock(scene, new(-2, 0, 4), new(2, 2, 4.3f));
        });
        var enemy = brawl.Add(0, away, turn);

        brawl.Test.Seconds(1);

        Assert.Equal(notices ? EnemyStates.CombatMovement : EnemyStates.Idle, enemy.currState);
    }

    [Fact]
    public void AnAlertRousesTheLivingNearbyButNotTheDead()
    {
        using var brawl = new Brawl();
        // They all look away, so none can notice the officer unaided. Measured from the one who is
        // struck, near is 9 m off and far 11 m, and the alert has to reach only the first. The
        // doomed one is under 3 m away but dies of his blow.
        var struck = brawl.Add(0, 6, turn: 180);
        var near = brawl.Add(9, 6, turn: 180);
        var far = brawl.Add(-11, 6, turn: 180);
        var doomed = brawl.Add(2, 8, turn: 180, health: 1);
        brawl.Test.Seconds(0.5f);

        brawl.Hit(struck);
        brawl.Hit(doomed);
        // The alert takes time to spread: nothing has happened after 0.4 s, and by 0.6 s the
        // neighbour is roused.
        brawl.Test.Seconds(0.4f);
        Assert.Equal(EnemyStates.Idle, near.currState);
        brawl.Test.Seconds(0.2f);

        Assert.Same(brawl.Officer, near.Fighter.Target);
        Assert.Equal(
            [EnemyStates.CombatMovement, EnemyStates.Idle, EnemyStates.Dead],
            [near.currState, far.currState, doomed.currState]
        );
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(11, true)]
    public void AChaseIsRunOnlyFromAfarAndEndsAtFightingRange(float away, bool runs)
    {
        using var brawl = new Brawl();
        brawl.CallOffAttacks();
        var enemy = brawl.Add(0, away);

        brawl.Test.Seconds(1.2f);
        Assert.Equal(runs ? enemy.RunSpeed : enemy.CombatModeSpeed, enemy.NavAgent.Velocity.Length(), 0.01f);
        Assert.Equal(!runs, enemy.Animator.GetBool(AnimatorParameters.combatMode));
        Assert.InRange(enemy.Animator.GetFloat(AnimatorParameters.moveAmount), 0.85f, 1.01f);

        // Having no path left means he has arrived. Walker and runner must both end at the
        // preferred range and in combat mode, which the runner had left.
        brawl.Until(() => !enemy.NavAgent.HasPath);
        Assert.Equal(enemy.Fighter.PreferredFightingRange, enemy.DistanceToTarget, 0.04f);
        Assert.True(enemy.Animator.GetBool(AnimatorParameters.combatMode));
    }

    [Fact]
    public void AnEnemyCirclesFacingTheOfficerAndAFrozenClockDoesHimNoHarm()
    {
        using var brawl = new Brawl();
        brawl.CallOffAttacks();
        var enemy = brawl.Add(0, 2.3f);
        brawl.Until(() => enemy.Entity.Get<CombatMovementState>().state == AICombatStates.Circling, within: 20);
        var start = enemy.Transform.Position;

        brawl.Test.Seconds(0.4f);
        // Three frames with no time passing. A division by the frame's time here would spoil the
        // position or the animator values checked below.
        brawl.Test.World.Clock.Scale = 0;
        brawl.Test.Frames(3);
        brawl.Test.World.Clock.Scale = 1;
        brawl.Test.Seconds(0.4f);

        var end = enemy.Transform.Position;
        Assert.Equal(2.3f, end.Length(), 0.05f);
        // Only the two stretches of 0.4 s count, hence 0.8 s of walking. The straight line is
        // close enough to the arc over so short a way.
        Assert.Equal(0.8f * enemy.CombatModeSpeed, Vector3.Distance(start, end), 0.06f);
        Assert.True(Vector3.Angle(enemy.Transform.Forward, -end) < 2);
        Assert.InRange(MathF.Abs(enemy.Animator.GetFloat(AnimatorParameters.strafeSpeed)), 0.9f, 1);
    }

    [Fact]
    public void AnEnemyJustAcrossALowWallComesRoundIt()
    {
        using var brawl = new Brawl(scene =>
        {
            OfficerYard.AddFloor(scene);
            OfficerYard.AddBlock(scene, new(-3, 0, 0.9f), new(3, 0.5f, 1.1f));
        });
        brawl.CallOffAttacks();
        var enemy = brawl.Add(0, 2);

        // At 2 m he is already within 2.5 m of the officer, so distance alone would prove nothing;
        // he must also be on the officer's side of the wall, which begins at z = 0.9.
        brawl.Until(() => enemy.Transform.Position.Z < 0.9f && enemy.DistanceToTarget < 2.5f, within: 6);
    }

    [Fact]
    public void EachBlowStunsAfreshAndTheStunEndsOnce()
    {
        using var brawl = new Brawl();
        brawl.CallOffAttacks();
        var enemy = brawl.Add(0, 2.3f);
        enemy.Entity.Get<GettingHitState>().stunnTime = 1;
        brawl.Test.Seconds(0.5f);
        // Recorded only after the half second in which he notices the officer, so that change is
        // not in the list.
        List<EnemyStates> states = [];
        enemy.OnStateChanged += states.Add;

        for (int i = 0; i < 3; i++)
        {
            brawl.Hit(enemy);
            brawl.Until(() => !enemy.Fighter.IsBusy);
            // Just under the one-second stun, so the next blow arrives while he is still stunned.
            // The stun must start again each time, and only the last may end in CombatMovement.
            brawl.Test.Seconds(0.9f);
        }
        Assert.Equal(EnemyStates.GettingHit, enemy.currState);
        brawl.Test.Seconds(2);

        Assert.Equal([.. Enumerable.Repeat(EnemyStates.GettingHit, 3), EnemyStates.CombatMovement], states);
    }

    [Fact]
    public void ARetreatBacksAwayFacingTheOfficerUntilThreeMetresFromWhereHeStood()
    {
        using var brawl = new Brawl();
        brawl.CallOffAttacks();
        var member = EnemyTemplate.Build(GangMember.Spike, new(0, 0, 1.5f), yaw: 180);
        // The state has to be on the entity before it is spawned, which is why Brawl.Add, which
        // spawns at once, is not used.
        member.Add(new RetreatAfterAttackState());
        var enemy = brawl.Test.World.Spawn(member).Get<EnemyController>();
        brawl.Until(() => enemy.currState == EnemyStates.CombatMovement);

        enemy.ChangeState(EnemyStates.RetreatAfterAttack);
        brawl.Test.Seconds(0.5f);
        var (place, retreat) = (enemy.Transform.Position, enemy.Entity.Get<RetreatAfterAttackState>());
        // He starts 1.5 m out and walks straight back for half a second, so his distance is 1.5
        // plus half his backward speed.
        Assert.Equal(1.5f + 0.5f * retreat.backwardWalkSpeed, place.Flat.Length(), 0.1f);
        Assert.True(Vector3.Angle(enemy.Transform.Forward, -place.Flat) < 2);

        brawl.Until(() => enemy.currState == EnemyStates.CombatMovement, within: 1.5f);
        Assert.Equal(retreat.distanceToRetreat, enemy.Transform.Position.Flat.Length(), 0.1f);
    }

    [Fact]
    public void AChanceBlockTakesABlowWithoutAStunAndIsSoonDropped()
    {
        using var brawl = new Brawl();
        brawl.CallOffAttacks();
        var enemy = brawl.Add(0, 2, blockChance: 100);
        brawl.Test.Seconds(0.5f);
        // From here any change of state fails the test, including during the two seconds after the
        // block has been dropped.
        enemy.OnStateChanged += state => Assert.Fail($"He went into {state}.");

        // A real attack, which gives him time to raise his guard. Brawl.Hit would land at once,
        // with whatever guard he had at that moment.
        brawl.Officer.TryToAttack(enemy.Fighter);
        brawl.Until(() => enemy.Fighter.State == FighterState.TakingBlockedHit, within: 1);
        brawl.Until(() => !enemy.Fighter.IsBlocking, within: 2);
        brawl.Test.Seconds(2);
    }

    [Fact]
    public void BlowsDoNotDriveAnEnemyOverADrop()
    {
        // This block is the only ground, and its edge is at z = 3.
        using var brawl = new Brawl(scene => OfficerYard.AddBlock(scene, new(-9, -1, -9), new(9, 0, 3)));
        brawl.CallOffAttacks();
        // The high health and long stun keep him alive and stop him walking back between the
        // twelve blows.
        var enemy = brawl.Add(0, 2.2f, health: 1000);
        enemy.Entity.Get<GettingHitState>().stunnTime = 9;
        brawl.Test.Frames(20);

        for (int i = 0; i < 12; i++)
        {
            brawl.Hit(enemy);
            brawl.Test.Seconds(1);
        }

        // He must have been pushed from 2.2 to at least 2.3, yet have stopped short of the edge.
        Assert.InRange(enemy.Transform.Position.Z, 2.3f, 2.7f);
    }

    [Fact]
    public void ABeatenEnemyLeavesTheFightAtOnceAndIsInNobodysWayOnceHeLies()
    {
        using var brawl = new Brawl();
        var (first, second) = (brawl.Add(0, 2.3f, health: 1), brawl.Add(2.5f, -1, health: 1));
        brawl.Test.Seconds(0.5f);
        Assert.Same(first, brawl.Manager.player.TargetEnemy);

        brawl.Hit(first);
        // No frame has run since the blow, so he has to leave the fight within the call itself,
        // while his controller is still enabled.
        Assert.Equal([second], brawl.Manager.enemiesInRange);
        Assert.Same(second, brawl.Manager.player.TargetEnemy);
        Assert.True(first.CharacterController.Enabled);

        brawl.Hit(second);
        brawl.Test.Seconds(4);
        Assert.Null(brawl.Manager.player.TargetEnemy);
        Assert.DoesNotContain(first.Entity.FindAllBelow<Collider>(), collider => collider.IsRunning);
    }

    [Fact]
    public void EnemiesCanGoWithNoManagerOrWithTheirScene()
    {
        using var brawl = new Brawl();
        var enemy = brawl.Add(0, 2.3f);
        brawl.Test.Seconds(0.5f);
        brawl.Test.World.Scenes.Load(0);
        brawl.Test.Frames(3);
        Assert.True(enemy.IsDestroyed);

        // Fetched afresh because brawl.Manager was read before the scene was loaded again.
        EnemyManager.i!.Destroy();
        enemy = brawl.Add(0, 2.3f);
        brawl.Test.Seconds(0.5f);
        // Hiding him with no manager present must not throw; the test has nothing further to
        // assert.
        enemy.Entity.Shown = false;
    }
}
