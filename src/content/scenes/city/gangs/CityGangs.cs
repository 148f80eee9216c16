using Bayside.Content.Combat;
using Bayside.Content.People;
using static Bayside.Content.Scenes.Crews;

namespace Bayside.Content.Scenes;

/// <summary>
/// The town's three gangs. In each roster those who may be arrested come first, and the big men and giants, whom
/// the arrest cannot show, after them.
/// </summary>
public static class CityGangs
{
    public const int Harbour = 0;
    public const int Terrace = 1;
    public const int Park = 2;
    public const int Count = 3;

    private static readonly GangPost[][] Rosters =
    [
        [
            Post(GangMember.Spike with { Look = Bosun }, health: 35, x: -1.6f, z: 0.6f, yaw: 20),
            Post(GangMember.Spike with { Look = Hook, BlockChance = 20 }, health: 40, x: 1.7f, z: 0.2f, yaw: -30),
            Post(GangMember.Spike with { Look = Rigger, BlockChance = 25 }, health: 30, x: 0.3f, z: 1.9f, yaw: 175),
            Post(GangMember.Giant(HarbourGiant), health: 85, x: 0, z: -1, yaw: 5),
        ],
        [
            Post(GangMember.Spike with { Look = Rudy, BlockChance = 20 }, health: 35, x: -1.2f, z: 1.4f, yaw: 150),
            Post(GangMember.Roxy with { Look = Nell }, health: 30, x: 1.5f, z: 1.1f, yaw: -140),
            Post(GangMember.BigMan(TerraceBigMan), health: 55, x: -1.4f, z: -0.8f, yaw: 35),
            Post(GangMember.BigMan(TerraceBruiser), health: 60, x: 1.1f, z: -1.2f, yaw: -20),
        ],
        [
            Post(GangMember.Ghost with { Look = Moss }, health: 30, x: -1.8f, z: 0, yaw: 80),
            Post(GangMember.Roxy with { Look = Wren }, health: 30, x: 1.9f, z: 0.5f, yaw: -95),
            Post(GangMember.BigMan(ParkBigMan), health: 55, x: 1, z: 1.5f, yaw: -150),
            Post(GangMember.Giant(ParkGiant), health: 80, x: -0.9f, z: -1.2f, yaw: 25),
        ],
    ];

    /// <summary>Three to five, each with his look or body, health, weapon and place.</summary>
    /// <param name="gang"><see cref="Harbour"/>, <see cref="Terrace"/> or <see cref="Park"/>.</param>
    public static IReadOnlyList<GangPost> Roster(int gang) => Rosters[Checked(gang)];

    /// <summary>
    /// The arrest's models of those who may be arrested, in roster order: the first of them, and only they, may be
    /// marked as the thief, and the model of member i is the ith.
    /// </summary>
    public static IReadOnlyList<Look> Thieves(int gang) =>
        [.. Rosters[Checked(gang)].TakeWhile(post => post.Member.Body is null).Select(post => post.Member.Look)];

    /// <summary>A member ready to fight, in his place about a gang's centre.</summary>
    /// <param name="facing">Degrees that the gang faces.</param>
    public static Entity Build(GangPost post, Vector3 centre, float facing = 0) =>
        EnemyTemplate.Build(post.Member, centre + Quaternion.Yaw(facing) * post.Offset, facing + post.Yaw);

    private static GangPost Post(GangMember member, float health, float x, float z, float yaw) =>
        new(member with { Health = health }, new(x, 0, z), yaw);

    private static int Checked(int gang) =>
        (uint)gang < Count ? gang : throw new ArgumentOutOfRangeException(nameof(gang), gang, "There are three gangs.");
}
