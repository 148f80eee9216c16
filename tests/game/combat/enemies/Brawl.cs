using Bayside.Content.Combat;
using Bayside.Content.Officer;
using Bayside.Content.People;
using Bayside.Tests.Character;
using Kv_CombatSystem;

namespace Bayside.Tests.Combat;

/// <summary>The officer at the origin, facing +z, with gang members put round him.</summary>
internal sealed class Brawl : IDisposable
{
    /// <param name="build">Adds the scenery; without it there is a wide floor.</param>
    public Brawl(Action<Scene>? build = null)
    {
        Test = new TestWorld(scene =>
        {
            (build ?? OfficerYard.AddFloor)(scene);
            OnFoot.AddTo(scene, Officers.Reyes, Vector3.Zero, yaw: 0);
        });
        Manager = EnemyManager.i!;
        Test.Seconds(0.5f);
    }

    public TestWorld Test { get; }
    public EnemyManager Manager { get; }
    public MeleeFighter Officer => Manager.player.meleeFighter;

    /// <param name="turn">Degrees by which he looks away from the officer.</param>
    public EnemyController Add(float x, float z, float turn = 0, float health = 40, float blockChance = -1)
    {
        var place = new Vector3(x, 0, z);
        float yaw = Vector3.SignedAngle(Vector3.Forward, -place, Vector3.Up) + turn;
        var member = GangMember.Spike with { Health = health, BlockChance = blockChance };
        return Test.World.Spawn(EnemyTemplate.Build(member, place, yaw)).Get<EnemyController>();
    }

    /// <summary>Nobody is given a turn from now on.</summary>
    public void CallOffAttacks() => Manager.Enabled = false;

    /// <summary>The officer attacks, and it lands at once wherever the enemy is.</summary>
    public void Hit(EnemyController enemy)
    {
        Officer.TryToAttack();
        enemy.Fighter.TakeHit(Officer, enemy.Transform.Position + Vector3.Up, null, enemy.Fighter.IsBlocking, 0);
    }

    public void Until(Func<bool> holds, float within = 5)
    {
        for (float time = 0; !holds(); time += Test.FrameTime)
        {
            Assert.True(time < within, $"It was not so within {within} s.");
            Test.Frames();
        }
    }

    public void Dispose() => Test.Dispose();
}
