/*
 * Builds small scenes in a test world, has the stage plan a frame and checks what would be drawn:
 * solid, blended and decal batches, shadow casters and lamps. `Plan` works the frame out anew at
 * each call, so a test changes the world first and then plans again to see the effect. `Depths`
 * turns a draw list into the distances of its copies in drawing order.
 */
namespace Bayside.Tests.Engine.Graphics;

public class FramePlanTests
{
    private const int ShadowMapSize = 1024;

    private readonly Material plain = new("Plain");

    [Fact]
    public void CopiesInViewAreOneDrawAndTheRestAreLeftOut()
    {
        var scenery = new Layer(9, "Scenery");
        using var test = new TestWorld(scene =>
        {
            scene.AddCamera().CullDistances[scenery.Index] = 30;
            // Just the first place is in view: the others are behind the camera, far off to the
            // side and beyond its range.
            foreach (var place in new Vector3[] { new(0, 0, 40), new(0, 0, -5), new(50, 0, 5), new(0, 0, 2000) })
                scene.AddCard(plain, place);
            // The layer's limit of 30 keeps this card at 20 and drops the next at 35. The third,
            // at 25, fails its own limit of 22.
            scene.AddCard(plain, new(0, 0, 20)).Layer = scenery;
            scene.AddCard(plain, new(0, 0, 35)).Layer = scenery;
            scene.AddCard(plain, new(0, 0, 25)).Get<MeshRenderer>().CullDistance = 22;
        });

        var solid = Plan(test).Solid;

        Assert.Equal(1, solid.Batches.Length);
        // The nearer card comes first although it was added later.
        Assert.Equal([20, 40], Depths(solid));
    }

    [Fact]
    public void BlendedThingsGoFurthestFirstEvenIfThatSplitsTheirCopies()
    {
        var (glass, smoke) = (
            Props.Unlit(Color.White, Blending.Transparent),
            Props.Unlit(Color.White, Blending.Additive)
        );
        using var test = new TestWorld(scene =>
        {
            scene.AddCamera();
            foreach (var (material, depth) in new[] { (glass, 2), (glass, 8), (smoke, 4), (glass, 6) })
                scene.AddCard(material, new(0, 0, depth));
        });

        var blended = Plan(test).Blended;

        Assert.Equal([8, 6, 4, 2], Depths(blended));
        // Glass at 8 and 6 shares a batch, smoke at 4 breaks the run, and glass at 2 needs a batch
        // of its own.
        Assert.Equal([glass, smoke, glass], blended.Batches.ToArray().Select(batch => batch.Surface.Material));
    }

    [Fact]
    public void StillThingsMergeByAreaAndKeepTheirFaces()
    {
        Entity doomed = null!;
        using var test = new TestWorld(scene =>
        {
            scene.AddCamera();
            // The negative scale mirrors the card, which reverses its winding unless merging turns
            // the triangles back.
            scene.AddCard(plain, new(-1, 0, 5), isStill: true).Transform.LocalScale = new(-2, 1, 1);
            scene.AddCard(plain, new(1, 0, 5), rotation: Props.Down, isStill: true);
            doomed = scene.Add("Far crowd");
            for (int i = 0; i < 400; i++)
                doomed.AddChild(scene.AddCard(plain, new(0, 0, 200), isStill: true));
        });

        // Two triangles a card: the near pair makes 4 and the crowd of 400 makes 800, kept apart
        // because they lie in different areas.
        Assert.Equal([4, 800], Plan(test).Solid.Batches.ToArray().Select(batch => batch.Surface.Mesh.TriangleCount));
        doomed.Destroy();
        test.Frames();

        var mesh = Assert.Single(Plan(test).Solid.Batches.ToArray()).Surface.Mesh;
        // The mirrored card, 2 wide about x = -1, sets the left edge at -2. The card lying flat
        // about z = 5 sets the near edge at 4.5.
        Near.Equal(new Vector3(-2, -0.5f, 4.5f), mesh.Bounds.Min);
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            // The cross product of two edges points out of a triangle's front, so it must agree
            // with the stored normal even on the mirrored card.
            var front = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            Near.Equal(front.Normalized, corners[0].Normal);
        }
    }

    [Theory]
    [InlineData(15, 1, "Card")]
    [InlineData(25, 1, "Far")]
    [InlineData(25, 2, "Card")]
    public void TheFarMeshTakesOverWithDistance(float distance, float bias, string expected)
    {
        var far = new Mesh("Far", Props.Corners(), [0, 1, 2]);
        using var test = new TestWorld(scene =>
        {
            scene.AddCamera();
            scene.Add("Thing", new(0, 0, distance)).Add(new MeshRenderer(Props.Card, plain) { FarMesh = far });
        });
        // A larger bias pushes the switch outwards: at 25 the far mesh is used with a bias of 1,
        // but not with 2.
        test.World.Stage.Quality.LodBias = bias;

        Assert.Equal(expected, Plan(test).Solid.Batches[0].Surface.Mesh.Name);
    }

    [Fact]
    public void SkinFollowsItsBonesAfterItsBlendShapes()
    {
        // Each entry names four bones and then their weights. The last corner names bone 0 three
        // times, so it follows that bone by three quarters and bone 1 by one quarter.
        BoneWeights[] skin =
        [
            new(0, 0, 0, 0, Vector4.UnitX),
            new(1, 0, 0, 0, Vector4.UnitX),
            new(0, 1, 0, 0, new(0.5f, 0.5f, 0, 0)),
            new(0, 0, 0, 1, new(0.25f)),
        ];
        var mesh = new Mesh("Skin", Props.Corners(), Props.Card.Indices)
        {
            Skin = skin,
            BlendShapes = [new("Swell", [default, Vector3.Up, default, default])],
        };
        using var test = new TestWorld(scene =>
        {
            scene.AddCamera();
            var root = scene.Add("Root", new(0, 0, 5));
            var turned = root.AddChild("Turned", rotation: Quaternion.Yaw(180));
            var renderer = new SkinnedRenderer(mesh, plain)
            {
                Bones = [root.Transform, turned.Transform],
                InverseBindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1, 0)],
            };
            root.Add(renderer).BlendWeights[0] = 0.5f;
        });

        // Planning twice checks that the pose doesn't build up from one frame to the next.
        Plan(test);
        var posed = Plan(test).Solid.Batches[0].Surface.Mesh.Vertices;

        Near.Equal(new Vector3(-0.5f, -0.5f, 5), posed[0].Position);
        // Corner 1 starts at (-0.5, 0.5, 0). Half of the shape lifts it to y = 1, the inverse bind
        // pose lowers it to 0, the half turn takes x to 0.5 and the root adds 5 to z. Skinning
        // before the shape was applied would also turn the shape's offset.
        Near.Equal(new Vector3(0.5f, 0, 5), posed[1].Position);
        Near.Equal(Vector3.Forward, posed[1].Normal);
        Near.Equal(new Vector3(0, 0, 5), posed[2].Position);
        // Bone 0 puts this corner at (0.5, -0.5, 5) and bone 1 at (-0.5, -1.5, 5). Three parts to
        // one gives (0.25, -0.75, 5).
        Near.Equal(new Vector3(0.25f, -0.75f, 5), posed[3].Position);
    }

    [Fact]
    public void AProjectorCoversItsOwnPatchOfASlopeAndNothingOutOfReach()
    {
        using var test = new TestWorld(scene =>
        {
            scene.AddCamera(new(0, 10, 0), Props.Down);
            // Tilted 80 degrees from upright, the card is a slope of 10 degrees that rises along
            // z. The two level cards at heights 3 and -5 are there to be left out.
            scene.AddCard(plain, default, 300, Quaternion.Euler(80, 0, 0), isStill: true);
            scene.AddCard(plain, new(0, 3, 0), 5, Props.Down, isStill: true);
            scene.AddCard(plain, new(0, -5, 0), 5, Props.Down, isStill: true);
            scene
                .Add("Car", rotation: Quaternion.Yaw(90))
                .Add(new Projector(Projector.Spot(Color.Black)) { Size = new(2, 4) });
        });

        var patch = Plan(test).Decals.Batches[0].Surface.Mesh.Bounds;

        // The quarter turn lays the projector's length of 4 along x and its width of 2 along z.
        // The slope therefore climbs tan 10° over the half width of 1.
        float rise = Scalar.Sin(10) / Scalar.Cos(10);
        Near.Equal(new Vector3(-2, -rise, -1), patch.Min);
        Near.Equal(new Vector3(2, rise, 1), patch.Max);
    }

    [Fact]
    public void ShadowsComeFromOutOfViewAndTheirTexelsStayPutAsTheCameraMoves()
    {
        using var test = new TestWorld(scene =>
        {
            scene.AddCamera();
            scene.AddSun(Quaternion.Euler(40, 20, 0));
            scene.AddCard(plain, new(0, 20, -15));
        });
        // Follows one fixed point of the world into the shadow map. Clip space is 2 units across,
        // so half the map's size converts it to texels.
        float Texel() =>
            Vector3.Transform(new(3, 0, 7), Plan(test).Shadows!.Value.ViewProjection).X * ShadowMapSize / 2;

        // The card is above and behind the camera, so it isn't drawn, but its shadow can still
        // fall into view.
        Assert.Equal((0, 1), (Plan(test).Solid.Batches.Length, Plan(test).MovingCasters.Batches.Length));
        float before = Texel();
        test.World.Stage.ActiveCamera!.Transform.SetPose(new(1.234f, 0.5f, 2), Quaternion.Yaw(33));
        float moved = Texel() - before;

        Assert.NotEqual(0, moved, 0.5);
        // The map may shift with the camera, but by whole texels, or the edges of still shadows
        // would shimmer.
        Assert.Equal(MathF.Round(moved), moved, 0.01);
    }

    [Fact]
    public void AMovingMeshCastsItsOpaqueSectionsTogetherWhateverTheirColours()
    {
        // Four sections of one triangle each: two paints, a two-sided one, glass and a cut-out.
        var mesh = new Mesh("Car", Props.Corners(), [0, 1, 2, 0, 2, 3, 0, 1, 3, 1, 2, 3, 0, 1, 2], [3, 6, 9, 12, 15]);
        var cutout = new Material("Grille") { Blending = Blending.Cutout };
        var glass = Props.Unlit(Color.White, Blending.Transparent);
        var twoSided = new Material("Fin") { IsTwoSided = true };
        using var test = new TestWorld(scene =>
        {
            scene.AddCamera();
            scene.AddSun(Quaternion.Euler(40, 20, 0));
            foreach (var (paint, x) in new[] { (new Material("Red"), -2f), (new Material("Blue"), 2f) })
                scene.Add("Car", new(x, 0, 10)).Add(new MeshRenderer(mesh, plain, paint, twoSided, glass, cutout));
        });

        Plan(test);
        var casters = Plan(test).MovingCasters;

        string[] Triangles(Surface surface)
        {
            var (start, count) = surface.Mesh.Section(surface.Section);
            return [.. surface.Mesh.Indices.Slice(start, count).ToArray().Chunk(3).Select(t => string.Join(",", t))];
        }
        var batches = casters.Batches.ToArray();
        // Each batch holds both cars. Their paints differ, but colour doesn't matter to a shadow,
        // so the two painted sections are cast as one; glass casts nothing.
        Assert.Equal([2, 2, 2], batches.Select(batch => batch.Count));
        Assert.Equal(["0,1,2", "0,2,3"], Triangles(batches[0].Surface));
        Assert.Equal(["0,1,3"], Triangles(batches[1].Surface));
        Assert.True(batches[1].Surface.Material.IsTwoSided);
        Assert.Equal(cutout, batches[2].Surface.Material);
        // The plain, two-sided and cut-out sections are each shared by both cars, while red and
        // blue need a batch each. Glass isn't in the solid list.
        Assert.Equal(5, Plan(test).Solid.Batches.Length);
    }

    [Fact]
    public void TheLampsThatMatterMostShineUntilTheSceneChangesTheQualityBack()
    {
        using var test = new TestWorld(scene =>
        {
            scene.AddCamera();
            foreach (var (name, depth) in new[] { ("Far", 60), ("Behind", -12), ("Near", 15) })
                scene.Add(name, new(0, 0, depth)).Add(new Light(LightKind.Point));
        });
        string[] Lamps() => [.. Plan(test).Lighting.Lamps.ToArray().Select(lamp => lamp.Entity.Name)];

        test.World.Stage.Quality.PixelLightCount = 1;
        // `Behind` is closer than `Near`, 12 against 15, yet it is passed over in both checks, so
        // distance alone doesn't decide.
        Assert.Equal(["Near"], Lamps());
        test.World.Scenes.Open("Test");
        Assert.Equal(["Near", "Far"], Lamps());
    }

    [Fact]
    public void LinesLastOneFrameWhetherOrNotItIsDrawn()
    {
        using var test = new TestWorld(scene => scene.AddCamera());
        for (int i = 0; i < 3; i++)
        {
            test.Frames();
            test.World.Stage.DrawLine(new(0, 0, 5), new(1, 0, 5), Color.White);
        }

        // One line is two triangles, so just the last of the three lines remains, though no frame
        // was planned between them.
        Assert.Equal(2, Plan(test).Solid.Batches[0].Surface.Mesh.TriangleCount);
        test.Frames();
        Assert.Equal(0, Plan(test).Solid.Batches.Length);
    }

    /// <summary>
    /// Both sides shrink by the square root of budget over window area: 1000 by 4000 is scaled by
    /// 0.48 to 480 by 1920. A window within budget keeps its size, and no side falls below 1, as
    /// the last case shows.
    /// </summary>
    [Theory]
    [InlineData(1280 * 720, 2560, 1440, 1280, 720)]
    [InlineData(1280 * 720, 1000, 4000, 480, 1920)]
    [InlineData(1920 * 1080, 800, 600, 800, 600)]
    [InlineData(1, 4000, 1, 63, 1)]
    public void TheViewFitsItsBudgetToTheWindow(int budget, int windowWidth, int windowHeight, int width, int height) =>
        Assert.Equal((width, height), new Quality { PixelBudget = budget }.ViewSize(new(windowWidth, windowHeight)));

    private static FramePlan Plan(TestWorld test) => test.World.Stage.PlanFrame(ShadowMapSize)!;

    /// <summary>
    /// World z serves as depth because the tests that use this leave the camera at the origin,
    /// looking along +Z.
    /// </summary>
    private static IEnumerable<int> Depths(DrawList list) =>
        list.Placements.ToArray().Select(place => (int)place.Translation.Z);
}
