using Bayside.Content.Combat;

namespace Bayside.Content.Scenes;

/// <summary>Three of the gang, for the officer to practise on.</summary>
public static class YardGang
{
    /// <summary>The share of their usual health that they have: three at once is a beginner's first fight.</summary>
    private const float Stamina = 0.8f;

    /// <summary>They stand about this point, facing the foot yard.</summary>
    public static readonly Vector3 Place = FightingMap.Floor + Vector3.Left * 5.5f;

    /// <summary>On foot from the officer's start, to just out of their sight.</summary>
    public static IReadOnlyList<Vector3> WayThere { get; } =
    [new(-32, 0, 26), new(-40, 0, 26.5f), new(-46, 0, 32.5f), new(-56, 0, 32.5f)];

    /// <summary>By car from the motor pool, to a clear run at them.</summary>
    public static IReadOnlyList<Vector3> DriveThere { get; } = [new(-94, 0, -2), new(-110, 0, 18), new(-100, 0, 32.5f)];

    /// <summary>On from that run, to behind the motor pool.</summary>
    public static IReadOnlyList<Vector3> DriveBack { get; } = [new(-44, 0, 30), new(-44, 0, 20), new(-46, 0, 10)];

    public static void AddTo(Scene scene)
    {
        Add(GangMember.Spike, new(0.4f, 0, -1.8f), yaw: 75);
        Add(GangMember.Tank, new(-0.8f, 0, 0), yaw: 100);
        Add(GangMember.Ghost, new(0.6f, 0, 1.7f), yaw: 130);

        void Add(GangMember member, Vector3 offset, float yaw) =>
            scene.Add(EnemyTemplate.Build(member with { Health = member.Health * Stamina }, Place + offset, yaw));
    }
}
