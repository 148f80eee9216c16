using Bayside.Content.People;
using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>Who an enemy is, and how hard he is to beat.</summary>
/// <param name="BlockChance">Percent.</param>
public sealed record GangMember(Look Look, WeaponData Weapon, float Health, float BlockChance)
{
    public static GangMember Spike => new(Gang.Spike, GangWeapons.Fists, Health: 40, BlockChance: 10);
    public static GangMember Ghost => new(Gang.Ghost, GangWeapons.Fists, Health: 35, BlockChance: 20);
    public static GangMember Tank => new(Gang.Tank, GangWeapons.Bat, Health: 55, BlockChance: 15);
    public static GangMember Roxy => new(Gang.Roxy, GangWeapons.Fists, Health: 35, BlockChance: 30);
    public static GangMember Dice => new(Gang.Dice, GangWeapons.Fists, Health: 45, BlockChance: 15);

    public static IReadOnlyList<GangMember> All => [Spike, Ghost, Tank, Roxy, Dice];
}
