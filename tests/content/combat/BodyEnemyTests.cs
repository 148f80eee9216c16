/*
 * Puts the big man, the giant and the city gangs into a live Brawl with the officer. The tests
 * cover a fight to the death, the highlight on a target's clothes, and each gang roster's placing
 * and first attack. Bodies are named by strings in the theories; Member turns a name into a gang
 * member in fixed dress, and Spawn places him in the world. Every test, and every gang within the
 * last one, has a Brawl of its own, so that damage and positions do not carry over.
 */
using Bayside.Content.Combat;
using Bayside.Content.People;
using Bayside.Content.Scenes;
using Bayside.Tests.Combat;
using Kv_CombatSystem;
using static BigGuy_CharCustomize;
using static GiantMan_CharacterCustomize;

namespace Bayside.Tests.Content.Combat;

public class BodyEnemyTests
{
    private static readonly BigGuyChoice RedShirt = new(BodyType.V2, ShirtType.V2, ShortsType.V1);
    private static readonly GiantChoice OrangeTankTop = new(
        FaceType.FaceV2,
        BodySkin.BodyV2,
        LegsSkin.LegsV1,
        TrousersSkin.TrousersV3,
        SneakersSkin.SneakersV1,
        TankTopSkin.TankTopV3,
        TshirtSkin.None
    );

    public static TheoryData<string> Bodies => ["big man", "giant"];

    private static GangMember Member(string body) =>
        body == "big man" ? GangMember.BigMan(RedShirt) : GangMember.Giant(OrangeTankTop);

    [Theory, MemberData(nameof(Bodies))]
    public void TheOfficersOwnBlowsPutHimDownForGood(string body)
    {
        using var brawl = new Brawl();
        brawl.CallOffAttacks();
        var enemy = Spawn(brawl, Member(body), z: 2.5f);
        var bar = enemy.Entity.FindBelow<HPBar>()!;
        var hips = enemy.Entity.FindBelow<Skeleton>()![HumanBone.Hips];
        int blows = 0;
        enemy.Fighter.OnGotHit += (_, _, _, _) => blows++;

        // He strikes whenever he is free. The 60 seconds are game time and stop the loop if the
        // blows do no harm or do not reach.
        for (float time = 0; !enemy.Fighter.IsDead; time += brawl.Test.FrameTime)
        {
            Assert.True(time < 60, $"He still had {enemy.Fighter.CurrentHealth} health after {blows} blows.");
            if (!brawl.Officer.IsBusy)
                brawl.Officer.TryToAttack(enemy.Fighter);
            brawl.Test.Frames();
        }
        // The body needs time to fall and come to rest before its hips are measured.
        brawl.Test.Seconds(4);

        Assert.Equal(EnemyStates.Dead, enemy.currState);
        // The bounds keep him from falling too easily and from outlasting a reasonable fight.
        Assert.InRange(blows, 4, 30);
        Assert.InRange(hips.Position.Y, 0, 0.4f);
        Assert.False(bar.Entity.Shown);
        Assert.DoesNotContain(enemy, brawl.Manager.enemiesInRange);
    }

    [Theory]
    [InlineData("big man", "Shirt", "Big man clothes V2")]
    [InlineData("big man", "Body", "Big man skin V2")]
    [InlineData("giant", "TankTop", "Giant orange tank top")]
    [InlineData("giant", "Arms", "Giant skin V2")]
    public void TheTargetGlowsInTheColoursThatHeWasDressedIn(string body, string part, string worn)
    {
        using var brawl = new Brawl();
        var enemy = Spawn(brawl, Member(body), z: 3);
        var renderer = enemy.Entity.FindAllBelow<SkinnedRenderer>().Single(each => each.Entity.Name == part);
        // This must be read before time runs, while he still wears the plain material; half a
        // second later the same slot holds the highlighted one.
        var dressed = renderer.Materials[0];
        brawl.Test.Seconds(0.5f);

        var glowing = renderer.Materials[0];
        Assert.Equal(worn, dressed.Name);
        Assert.True(glowing.Emission != Color.Black, $"His {part} is not highlighted.");
        // The glow must be the dressed colour brightened by 1.18, so a channel of 0.5 should come
        // out at 0.59. A highlight made from another outfit's colours would fail here even though
        // it glows.
        float off = Vector4.Distance((dressed.Color * 1.18f).ToVector(), glowing.Color.ToVector());
        Assert.True(off < 0.01f, $"His {part} glows in {glowing.Color}, though dressed in {dressed.Color}.");
    }

    [Fact]
    public void EveryGangStandsAboutItsCentreAndTakesOnTheOfficerWithoutAFault()
    {
        for (int gang = 0; gang < CityGangs.Count; gang++)
        {
            using var brawl = new Brawl();
            var centre = new Vector3(0, 0, 6);
            var members = CityGangs
                .Roster(gang)
                .Select(post => brawl.Test.World.Spawn(CityGangs.Build(post, centre, facing: 180)))
                .ToArray();
            // Places are checked before the world runs, because the members leave them once they
            // go for the officer.
            Assert.All(members, member =>
                Assert.InRange(Vector3.Distance(member.Transform.Position, centre), 0.5f, 2.5f)
            );

            brawl.Test.Seconds(6);
            // Any loss of health within the six seconds will do; the test does not ask who struck.
            Assert.True(brawl.Officer.CurrentHealth < brawl.Officer.MaxHealth, $"Gang {gang} never landed a blow.");
        }
    }

    /// <summary>
    /// He stands on the Z axis, turned by 180 degrees to look back towards the origin.
    /// </summary>
    private static EnemyController Spawn(Brawl brawl, GangMember member, float z) =>
        brawl.Test.World.Spawn(EnemyTemplate.Build(member, new(0, 0, z), yaw: 180)).Get<EnemyController>();
}
