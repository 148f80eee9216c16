/*
 * Checks that the giant and the big man are dressed as their choice says: which parts are shown,
 * which material each wears and how the body is shaped. Each test builds a person from a choice,
 * spawns him so that the choice is applied, and compares his renderers with the materials in his
 * own assets list. The clothing rules depend on each other: a T-shirt and a tank top exclude one
 * another, and covered skin is hidden. The last test goes through spawners instead of placing the
 * person directly.
 */
using Bayside.Content.People;
using static GiantMan_CharacterCustomize;

namespace Bayside.Tests.Game.Bodies;

public class DressingTests
{
    /// <summary>
    /// The order must match the array of transforms in the first test, because the two are compared
    /// index by index.
    /// </summary>
    private static readonly string[] Paths =
    [
        "Giant_GRP/Tshirt",
        "Giant_GRP/TankTop",
        "Giant_GRP/Trousers",
        "Giant_GRP/Giant_Body_Sections/Torso",
        "Giant_GRP/Giant_Body_Sections/Arms",
        "Giant_GRP/Giant_Body_Sections/Legs",
        "Giant_GRP/Sneakers_L",
        "Giant_GRP/Sneakers_R",
        "Giant_GRP/Giant_Body_Sections/Foot_L",
        "Giant_GRP/Giant_Body_Sections/Foot_R",
    ];

    [Fact]
    public void EveryPartOfTheGiantIsFoundByItsPathAndHasSkin()
    {
        using var test = new TestWorld();
        var giant = test.World.Spawn(Giant.Build(default));
        var dressing = giant.Get<GiantMan_CharacterCustomize>();
        Transform?[] found =
        [
            dressing.tshirtT,
            dressing.tanktopT,
            dressing.trousersT,
            dressing.bodyToHideT,
            dressing.bodyExposedT,
            dressing.legsT,
            dressing.sneakerL_T,
            dressing.sneakerR_T,
            dressing.footL_T,
            dressing.footR_T,
        ];
        for (int i = 0; i < Paths.Length; i++)
        {
            // If a part were missing on both sides, the two nulls would compare as equal; the next
            // line then fails when it reaches for the part's entity.
            Assert.Same(giant.FindChild(Paths[i])?.Transform, found[i]);
            Assert.True(found[i]!.Entity.Get<SkinnedRenderer>().Mesh.TriangleCount > 20, $"{Paths[i]} is bare.");
        }
        // Heads are held to a finer mesh than the other parts, above 200 triangles instead of 20.
        Assert.All(giant.Get<GiantMan_AssetsList>().HeadTypes, head =>
            Assert.True(head.Entity.Get<SkinnedRenderer>().Mesh.TriangleCount > 200)
        );
    }

    /// <summary>
    /// The number in the last column is the zero-based place in the materials list, so TshirtV3
    /// reads "T-shirt 2". In the first row he wakes in TankTopV2, TshirtV3 is chosen next, and the
    /// shirt replaces the tank top.
    /// </summary>
    public static TheoryData<TankTopSkin, TshirtSkin, TankTopSkin?, TshirtSkin?, string> Changes =>
        new()
        {
            // As he wakes, then what is chosen next (null leaves it), and what he wears in the end.
            { TankTopSkin.TankTopV2, TshirtSkin.None, null, TshirtSkin.TshirtV3, "T-shirt 2" },
            { TankTopSkin.None, TshirtSkin.TshirtV1, TankTopSkin.TankTopV4, null, "tank top 3" },
            { TankTopSkin.TankTopV1, TshirtSkin.None, TankTopSkin.None, null, "nothing" },
            { TankTopSkin.None, TshirtSkin.TshirtV4, null, null, "T-shirt 3" },
            // Both at once: the tank top goes on after the T-shirt.
            { TankTopSkin.TankTopV1, TshirtSkin.TshirtV2, null, null, "tank top 0" },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheTopChosenLastIsTheOneHeWears(
        TankTopSkin tankTop,
        TshirtSkin tshirt,
        TankTopSkin? nextTankTop,
        TshirtSkin? nextTshirt,
        string worn
    )
    {
        using var test = new TestWorld();
        var giant = test.World.Spawn(Giant.Build(new GiantChoice { TankTop = tankTop, Tshirt = tshirt }));
        var dressing = giant.Get<GiantMan_CharacterCustomize>();
        var list = giant.Get<GiantMan_AssetsList>();
        // Only the chosen top is written; the other keeps its earlier value, so the dressing code
        // itself has to work out which of the two is new.
        dressing.tanktopSkin = nextTankTop ?? dressing.tanktopSkin;
        dressing.tshirtSkin = nextTshirt ?? dressing.tshirtSkin;

        // What he wears must also stand when the same choice is applied again.
        for (int time = 1; time <= 2; time++)
        {
            // The first pass clears the top that lost, so the second starts from different values
            // than the first and must still end in the same clothes.
            dressing.ApplyAuthored();
            var (shirt, vest) = (dressing.tshirtT!.Entity, dressing.tanktopT!.Entity);
            // What he wears is read from the renderers and not from the choice. A material missing
            // from the list gives index -1, and two tops at once give "both"; neither matches any
            // row, so both cases fail.
            string seen = (shirt.Shown, vest.Shown) switch
            {
                (true, false) => $"T-shirt {Array.IndexOf(list.TshirtMaterials, Paint(dressing.tshirtT))}",
                (false, true) => $"tank top {Array.IndexOf(list.TankTopMaterials, Paint(dressing.tanktopT))}",
                (false, false) => "nothing",
                _ => "both",
            };
            Assert.Equal(worn, seen);
            // The torso is hidden under a T-shirt only; under a tank top it must stay, since skin
            // shows around it.
            Assert.Equal(!shirt.Shown, dressing.bodyToHideT!.Entity.Shown);

            // The top that lost is taken off the choice too.
            if (vest.Shown)
                Assert.Equal((true, TshirtSkin.None), (dressing.tanktopOld, dressing.tshirtSkin));
            // tanktopOld remembers which kind of top is on: true for the tank top, false for the
            // T-shirt.
            if (shirt.Shown)
                Assert.Equal((false, TankTopSkin.None), (dressing.tanktopOld, dressing.tanktopSkin));
        }
    }

    [Fact]
    public void TheGiantsSkinsHeadsAndLowerHalfFollowTheChoice()
    {
        using var test = new TestWorld();
        // Each kind gets a different version where it can, so a mix-up between two choices shows
        // as a wrong index. V3 trousers, for example, must be material 2 and V4 sneakers material
        // 3.
        var choice = new GiantChoice(
            FaceType.FaceV2,
            BodySkin.BodyV2,
            LegsSkin.LegsV1,
            TrousersSkin.TrousersV3,
            SneakersSkin.SneakersV4,
            TankTopSkin.None,
            TshirtSkin.None
        )
        {
            TrousersVisible = false,
            SneakerLeftVisible = false,
        };
        var giant = test.World.Spawn(Giant.Build(choice));
        var dressing = giant.Get<GiantMan_CharacterCustomize>();
        var list = giant.Get<GiantMan_AssetsList>();

        Assert.Equal([false, true], list.HeadTypes.Select(head => head.Entity.Shown));
        // Head, arms and torso share one body skin, so all three must change together or a seam
        // would show.
        Assert.Same(list.BodyMaterials[1], Paint(list.HeadTypes[1]));
        Assert.Same(list.BodyMaterials[1], Paint(dressing.bodyExposedT!));
        Assert.Same(list.BodyMaterials[1], Paint(dressing.bodyToHideT!));
        // The trousers are hidden in this choice but must still be painted, ready to be shown
        // later.
        Assert.Same(list.LowerBodyMaterials[2], Paint(dressing.trousersT!));
        Assert.All([dressing.legsT!, dressing.footL_T!, dressing.footR_T!], part =>
            Assert.Same(list.LegsMaterials[0], Paint(part))
        );
        // Sneakers take their material from the same list as the trousers, LowerBodyMaterials.
        Assert.Same(list.LowerBodyMaterials[3], Paint(dressing.sneakerR_T!));
        // Hidden trousers uncover the legs, and each sneaker is switched by itself. Without a
        // T-shirt the torso stays visible.
        Assert.Equal(
            (false, true, false, true, true),
            (
                dressing.trousersT!.Entity.Shown,
                dressing.legsT!.Entity.Shown,
                dressing.sneakerL_T!.Entity.Shown,
                dressing.sneakerR_T!.Entity.Shown,
                dressing.bodyToHideT!.Entity.Shown
            )
        );
        Assert.Equal(
            (1, 1, 0, 2, 3),
            (dressing.headTyp, dressing.bodyTyp, dressing.legsTyp, dressing.trousersTyp, dressing.sneakersTyp)
        );
    }

    [Theory]
    [InlineData(
        BigGuy_CharCustomize.BodyType.V1,
        BigGuy_CharCustomize.ShirtType.V2,
        BigGuy_CharCustomize.ShortsType.V1
    )]
    [InlineData(
        BigGuy_CharCustomize.BodyType.V2,
        BigGuy_CharCustomize.ShirtType.No,
        BigGuy_CharCustomize.ShortsType.V2
    )]
    public void TheBigMansBuildSkinShirtAndShortsFollowTheChoice(
        BigGuy_CharCustomize.BodyType body,
        BigGuy_CharCustomize.ShirtType shirt,
        BigGuy_CharCustomize.ShortsType shorts
    )
    {
        using var test = new TestWorld();
        var model = BigGuy.Build(new(body, shirt, shorts));
        // Set before spawning so that it is already there when the choice is first applied. It is
        // a percentage: 50 becomes a blend weight of 0.5.
        model.Get<BigGuy_CharCustomize>().openMouthBS = 50;
        test.World.Spawn(model);
        var list = model.Get<BigGuy_AssetsList>();
        var renderer = list.BodyObject.Get<SkinnedRenderer>();

        // Weight 3 carries the build, so V2 gives [0.5, 0, 0, 1].
        Assert.Equal([0.5f, 0, 0, (int)body], renderer.BlendWeights);
        Assert.Same(list.SkinMaterials[(int)body], renderer.Materials[0]);
        // The body's second material slot is the shorts, drawn from the same clothes list as the
        // shirt.
        Assert.Same(list.ClothesMaterials[(int)shorts], renderer.Materials[1]);
        Assert.Equal(shirt != BigGuy_CharCustomize.ShirtType.No, list.ShirtObject.Shown);
        // Without a shirt there is no cloth material to look up, so the checks on it are left out.
        if (list.ShirtObject.Shown)
        {
            var cloth = list.ShirtObject.Get<SkinnedRenderer>();
            Assert.Same(list.ClothesMaterials[(int)shirt], cloth.Materials[0]);
            // The shirt needs the same build weight as the body, or the larger body would not
            // match its cloth.
            Assert.Equal((int)body, cloth.BlendWeights[3]);
        }
    }

    [Fact]
    public void ASpawnerPlacesOneCopyDressedAsItsOwnChoiceBeforeItsFirstFrame()
    {
        using var test = new TestWorld();
        var choice = new GiantChoice { Face = FaceType.FaceV2, Tshirt = TshirtSkin.TshirtV2 };
        var giantSpawner = test.World.Spawn(Giant.Spawner(choice));
        // The pose is set after spawning but before the first frame, and the copy must still stand
        // and face as the spawner does then.
        giantSpawner.Transform.SetPose(new(3, 0, 4), Quaternion.Yaw(90));
        var bigSpawner = test.World.Spawn(
            BigGuy.Spawner(new(BigGuy_CharCustomize.BodyType.V2, BigGuy_CharCustomize.ShirtType.No, default))
        );
        test.Frames(2);

        // Two frames have run, so finding a single giant also shows that the spawner does not
        // place another one each frame.
        var giant = Assert.Single(test.World.FindAll<GiantMan_CharacterCustomize>()).Entity;
        Near.Equal(new Vector3(3, 0, 4), giant.Transform.Position);
        Near.Equal(Quaternion.Yaw(90) * Vector3.Forward, giant.Transform.Forward);
        var dressing = giant.Get<GiantMan_CharacterCustomize>();
        Assert.True(dressing.tshirtT!.Entity.Shown && !dressing.tanktopT!.Entity.Shown);
        Assert.True(giant.Get<GiantMan_AssetsList>().HeadTypes[1].Entity.Shown);

        var big = Assert.Single(test.World.FindAll<BigGuy_CharCustomize>());
        Assert.False(big.Entity.Get<BigGuy_AssetsList>().ShirtObject.Shown);
        Assert.Equal(1, big.skinnedMeshRenderer!.BlendWeights[3]);
        // The person is an entity of its own, not the spawner dressed up.
        Assert.NotSame(giantSpawner, giant);
        Assert.NotEqual(bigSpawner, big.Entity);
    }

    /// <summary>
    /// Clothes and skin are compared through the first material slot. Assert.Same asks for the
    /// list's own object, so a copy with equal looks would not pass.
    /// </summary>
    private static Material Paint(Transform part) => part.Entity.Get<SkinnedRenderer>().Materials[0];
}
