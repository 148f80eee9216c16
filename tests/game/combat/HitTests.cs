using Kv_CombatSystem;
using static Bayside.Tests.Combat.Sparring;

namespace Bayside.Tests.Combat;

public class HitTests
{
    private static readonly AttackData Felling = Blow("fell") with
    {
        OverrideReaction = true,
        Reaction = Reacting("fall", falls: true),
    };

    [Theory]
    [InlineData(5, false, 1)]
    [InlineData(10, false, 2)]
    [InlineData(14, false, 4)]
    [InlineData(14, true, 14)]
    public void ABlockLetsAQuarterThroughRoundedToEven(float damage, bool isUnblockable, float lost)
    {
        using var ring = new Sparring(Weapon(Entry(Blow("jab", damage) with { IsUnblockableAttack = isUnblockable })));
        ring.Victim.IsBlocking = true;
        ring.Strike(2);
        Assert.Equal(100 - lost, ring.Victim.CurrentHealth);
        Assert.Equal(isUnblockable ? FighterState.None : FighterState.Blocking, ring.Victim.State);
    }

    [Theory]
    [InlineData(HitDirections.Left, null, "any")]
    [InlineData(HitDirections.Top, "HEAVY", "heavy")]
    [InlineData(HitDirections.Top, "Kick", "heavy kick")]
    [InlineData(HitDirections.Bottom, "Unknown", "low")]
    public void TheReactionGoesByDirectionAndThenByTag(HitDirections direction, string? tag, string expected)
    {
        ReactionContainer[] reactions =
        [
            new() { reaction = Reacting("any") },
            new() { direction = HitDirections.Bottom, reaction = Reacting("low") },
            new()
            {
                direction = HitDirections.Top,
                tag = "Heavy",
                reaction = Reacting("heavy"),
            },
            new()
            {
                direction = HitDirections.Top,
                tag = "Heavy Kick",
                reaction = Reacting("heavy kick"),
            },
        ];
        var blow = Blow("jab") with { HitDirection = direction, ReactionTag = tag };
        using var ring = new Sparring(Weapon(Entry(blow)), Weapon(reactions));
        ring.Strike(0.5f);
        Assert.Equal(expected, ring.VictimsClip);
    }

    /// <summary>Across and up from his feet, by his own axes; half a metre is added upward, and depth does not count.</summary>
    [Theory]
    [InlineData(0.3f, 1.2f, HitDirections.Top)]
    [InlineData(-0.6f, -0.4f, HitDirections.Left)]
    [InlineData(0.9f, 0.1f, HitDirections.Right)]
    [InlineData(0.2f, -1.1f, HitDirections.Bottom)]
    public void AHitPointGivesTheDirectionOnTheVictimsOwnAxes(float across, float up, HitDirections expected)
    {
        using var ring = new Sparring(Weapon());
        var victim = ring.Victim.Transform;
        var point = victim.Position + victim.Right * across + victim.Up * up + victim.Forward * 0.4f;
        Assert.Equal(expected, ring.Victim.GetHitDirection(point));
    }

    [Fact]
    public void OverlappingReactionsEndOnce()
    {
        using var ring = new Sparring(Weapon(Entry(Blow("jab"))));
        List<string> heard = [];
        ring.Victim.OnHitComplete += () => heard.Add("complete");
        ring.Victim.OnEndAction += () => heard.Add("end");
        ring.Strike(0.4f);
        ring.Strike(1);
        Assert.Empty(heard);
        ring.Test.Seconds(1);
        Assert.Equal(["complete", "end"], heard);
    }

    [Theory]
    [InlineData(AttackType.Single, 95)]
    [InlineData(AttackType.GroundAttack, 88)]
    public void OnlyAGroundAttackReachesAManWhoIsDown(AttackType type, float healthLeft)
    {
        using var ring = new Sparring(Weapon(Entry(Felling)));
        ring.Strike(1.3f);
        Assert.Equal(FighterState.KnockedDown, ring.Victim.State);

        ring.Attacker.QuickSwitchWeapon(Weapon(Entry(Blow("stamp", 7), type)));
        ring.Strike(1.4f);
        Assert.Equal((healthLeft, FighterState.KnockedDown), (ring.Victim.CurrentHealth, ring.Victim.State));
        ring.Test.Seconds(2);
        Assert.Equal((FighterState.None, Axis.Y), (ring.Victim.State, ring.Victim.Entity.Get<CapsuleCollider>().Axis));
    }

    [Theory]
    [InlineData(false, false, "die")]
    [InlineData(true, false, "reel")]
    [InlineData(false, true, "die")]
    public void DeathIsToldOnceAndIsForGood(bool byFinisher, bool behindBlock, string clip)
    {
        using var ring = new Sparring(Weapon(Entry(Blow("blow", 40) with { IsFinisher = byFinisher })));
        int deaths = 0;
        ring.Victim.OnDeathEvent += () => deaths++;
        ring.Victim.TakeDamage(byFinisher ? 0 : 85);
        ring.Victim.IsBlocking = behindBlock;

        ring.Strike(0.4f);
        if (behindBlock)
            ring.Strike(0.6f);
        Assert.Equal((true, clip, 0), (ring.Victim.IsDead, ring.VictimsClip, deaths));
        ring.Test.Seconds(2);
        ring.Victim.ResetFighter();
        Assert.Equal((true, 0, 1), (ring.Victim.IsDead, ring.Victim.CurrentHealth, deaths));
    }

    [Fact]
    public void ASwitchOfWeaponTellsOfEachHalfInOrderAndReusesModels()
    {
        var (first, second) = (Weapon(), Weapon());
        using var ring = new Sparring(first);
        var (fighter, firstModel) = (ring.Attacker, ring.Attacker.CurrentWeaponObject!);
        List<string> heard = [];
        fighter.OnWeaponUnEquipAction += (_, _) => heard.Add("unequip");
        fighter.OnWeaponEquipAction += (_, _) => heard.Add("equip");
        fighter.OnStartAction += () => heard.Add("start");
        fighter.OnEndAction += () => heard.Add("end");

        fighter.EquipWeapon(second);
        ring.Test.Seconds(3);
        Assert.Equal(["unequip", "start", "end", "end", "equip", "start", "end"], heard);
        Assert.Equal((false, true), (firstModel.Shown, fighter.CurrentWeaponObject!.Shown));

        fighter.EquipWeapon(first, playSwitchingAnimation: false);
        ring.Test.Seconds(1);
        Assert.Equal((firstModel, true), (fighter.CurrentWeaponObject, firstModel.Shown));
    }

    [Fact]
    public void ASwitchOfWeaponWaitsOutAKnockDown()
    {
        using var ring = new Sparring(Weapon(Entry(Felling)));
        var other = Weapon();
        ring.Victim.EquipWeapon(other);
        ring.Strike(2.5f);
        Assert.Equal(FighterState.KnockedDown, ring.Victim.State);
        ring.Test.Seconds(4);
        Assert.Equal((FighterState.None, other), (ring.Victim.State, ring.Victim.CurrentWeapon));
    }
}
