using Bayside.Content.People;
using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>Who an enemy is, and how hard he is to beat.</summary>
/// <param name="Look">What he looks like, or, for one built on a <see cref="Body"/>, that body's build and voice.</param>
/// <param name="BlockChance">Percent.</param>
public sealed record GangMember(Look Look, WeaponData Weapon, float Health, float BlockChance)
{
    /// <summary>A model dressed in its parts, such as the big man's, in place of one made from the look.</summary>
    public Template? Body { get; init; }

    public static GangMember Spike => new(Gang.Spike, GangWeapons.Fists, Health: 40, BlockChance: 10);
    public static GangMember Ghost => new(Gang.Ghost, GangWeapons.Fists, Health: 35, BlockChance: 20);
    public static GangMember Tank => new(Gang.Tank, GangWeapons.Bat, Health: 55, BlockChance: 15);
    public static GangMember Roxy => new(Gang.Roxy, GangWeapons.Fists, Health: 35, BlockChance: 30);
    public static GangMember Dice => new(Gang.Dice, GangWeapons.Fists, Health: 45, BlockChance: 15);

    public static IReadOnlyList<GangMember> All => [Spike, Ghost, Tank, Roxy, Dice];

    /// <summary>Hits half as hard again as the rest, and takes more to put down.</summary>
    public static GangMember BigMan(BigGuyChoice dress) =>
        new(BigGuy.Look, GangWeapons.HeavyFists, Health: 60, BlockChance: 20) { Body = BigGuy.Template(dress) };

    /// <summary>Slow on his feet, and takes twice what anyone else does.</summary>
    public static GangMember Giant(GiantChoice dress) =>
        new(People.Giant.Look, GangWeapons.GiantFists, Health: 85, BlockChance: 10)
        {
            Body = People.Giant.Template(dress),
        };
}
