/*
 * Builds a brick and concrete drill tower, open steel stairs against its east wall, a gangway
 * jutting from the opposite side and a painted target on the ground below that. AddTo hands the
 * scene one mesh-building callback for each of the four. Heights inside are counted in flights,
 * two to a storey, so every second landing comes level with a door. The roof is set by TowerHeight
 * instead, so that must equal TowerFlights times FlightRise for the last landing to meet it. Paint
 * and placement set on the builder last from call to call, so the order of the calls matters.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>A drill tower with steel stairs that zigzag up its east side to a roof with a gangway to drop from.</summary>
internal static class TrainingTower
{
    /// <summary>
    /// Storeys, landings, posts and braces are all reckoned from this, so a change to the step
    /// count moves them together.
    /// </summary>
    private const float FlightRise = TowerFlightSteps * Groundworks.StepRise;
    private const float FlightRun = TowerFlightSteps * Groundworks.StepTread;
    private const float LandingThickness = 0.2f;
    private const float RailInset = 0.08f;

    public static void AddTo(Scene scene)
    {
        scene.AddScenery("Tower", Block);
        scene.AddScenery("Tower stairs", Staircase).SeenWithin(Scenery.MiddleDistance);
        scene.AddDetail("Tower gangway", Gangway);
        scene.AddFlooring("Landing mark", LandingMark);
    }

    private static void Block(MeshBuilder b)
    {
        const float Band = 0.4f;
        // Walls stand 0.08 m inside the plot, so that the bands and floor slabs, which fill it,
        // show as ledges.
        var walls = TowerBlock.Grown(-0.08f);
        b.With(Palette.Concrete, Materials.Concrete)
            .Block(TowerBlock.Center with { Y = TowerHeight - 0.1f }, TowerBlock.Size(0.1f));
        // One box takes the collisions for the whole tower, at the slabs' width. Collide places a
        // box by its middle, hence the half height, while Block places one by its foot.
        b.Collide(TowerBlock.Center with { Y = TowerHeight / 2 }, TowerBlock.Size(TowerHeight));
        b.GroundShade(walls.Center, walls.Width, walls.Depth, reach: 0.9f).DarkenFoot(1.5f);
        for (int storey = 0; storey < TowerFlights / 2; storey++)
        {
            var floor = TowerBlock.Center with { Y = storey * 2 * FlightRise };
            b.With(storey == 0 ? Palette.Brick : Palette.Cream, storey == 0 ? Materials.Brick : Materials.Concrete);
            // The wall stops 0.2 m short of the next floor. The band covers its top and ends 0.1 m
            // below that floor, where the next storey's slab, or the roof, fills the rest.
            b.Block(floor, walls.Size(2 * FlightRise - 0.2f));
            b.With(Palette.Navy).Block(floor + Vector3.Up * (2 * FlightRise - Band - 0.1f), TowerBlock.Size(Band));
            if (storey > 0)
                b.Block(floor + Vector3.Down * 0.1f, TowerBlock.Size(0.1f));
            for (int side = 0; side < 360; side += 90)
            {
                // Turns to face one side, then steps out to that wall, so Wall can draw as if the
                // wall stood at its own origin. Sides 0 and 180 lie half a depth away, the other
                // two half a width.
                using (b.At(floor, side))
                using (b.At(Vector3.Forward * (side % 180 == 0 ? walls.Depth : walls.Width) / 2))
                    Wall(b, storey, facesStairs: side == 90);
            }
        }

        // Only two opposite sides of the roof get a rail here. The other two stay open for the
        // stairs and the gangway.
        var rim = TowerBlock.Grown(-RailInset).Border(TowerHeight);
        b.With(Palette.Amber).Railing([rim[1], rim[2]]).Railing([rim[3], rim[4]]);
        b.Cone(rim[3], rim[3] + Vector3.Up * 4, 0.06f, 0.03f, sides: 5);
        b.With(new Paint(Palette.Red, Glow: 0.9f)).Sphere(rim[3] + Vector3.Up * 4, 0.14f, sides: 6);
    }

    // It juts far enough that the camera, following him down, has room between him and the wall.
    private static void Gangway(MeshBuilder b)
    {
        const float Length = TowerGangwayLength;
        const float Side = 1.5f;
        const float Rail = Side - RailInset;
        // The origin is where the gangway leaves the tower, with z running outward, so the tip at
        // z = Length falls on TowerLedge.Point and y = 0 is the walking surface.
        using (b.At(TowerLedge.Point - TowerLedge.Outward * Length, yaw: -90))
        {
            b.With(Palette.Steel, Materials.Metal)
                .SolidBlock(new(0, -LandingThickness, Length / 2), new(2 * Side, LandingThickness, Length));
            b.Mirrored(() =>
            {
                b.With(Palette.Navy).Beam(new(Side, -0.16f, 0), new(Side, -0.16f, Length), 0.1f, 0.36f);
                b.Beam(new(Side, -2.6f, -0.1f), new(Side, -0.25f, Length - 0.5f), 0.09f, 0.14f);
                // Each rail starts at the roof's corner, closes the roof's edge as far as the
                // gangway and then follows its side. Nothing crosses the tip, which is where he
                // drops.
                b.With(Palette.Amber)
                    .Railing([
                        new(TowerBlock.Depth / 2 - RailInset, 0, -RailInset),
                        new(Rail, 0, -RailInset),
                        new(Rail, 0, Length - RailInset),
                    ]);
            });
            b.HazardStripe(new(-Rail, 0, Length - 0.2f), new(Rail, 0, Length - 0.2f), width: 0.4f);
            // This figure is fixed text and does not follow TowerHeight.
            b.With(Palette.Navy).GroundText("14 m", new(0, 0, Length - 1.1f), yaw: 0, height: 0.5f);
        }
    }

    private static void Wall(MeshBuilder b, int storey, bool facesStairs)
    {
        // Tested first, so the stair side has a door on each storey, the top one included, and the
        // crest goes on the other three sides of the top.
        if (facesStairs)
            b.Door(Vector3.Zero, 1.1f, Palette.PoliceBlue);
        else if (storey == TowerFlights / 2 - 1)
            b.Crest(new(0, 2.3f, 0), 2.8f);
        else
            b.Mirrored(() => b.Window(new(1.1f, 2.6f, 0), 1, 1.7f));
    }

    // Built looking east from the middle of the tower's east wall: flights lead away on the left and back on the right.
    private static void Staircase(MeshBuilder b)
    {
        const float Length = 2 * TowerLandingDepth + FlightRun;
        using (b.At(TowerBlock.Center with { X = TowerBlock.East }, yaw: 90))
        {
            for (int flight = 0; flight < TowerFlights; flight++)
            {
                // Each flight is built about the middle of the stairs and every odd one is turned
                // half round. Flight 0 climbs away from the tower, and flight 1 starts on that
                // landing and comes back to the wall at 2 * FlightRise, the floor of storey 1.
                using (b.At(new(0, flight * FlightRise, Length / 2), yaw: flight * 180))
                    FlightAndLanding(b, endsAtTower: flight % 2 == 1, isLast: flight == TowerFlights - 1);
            }
            b.With(Palette.Navy);
            b.Mirrored(() =>
            {
                const float X = TowerFlightWidth + 0.1f;
                foreach (float z in (float[])[TowerLandingDepth, Length - TowerLandingDepth, Length])
                {
                    // The outer landings end one flight below the roof, because the last flight
                    // climbs from there back to the tower. Only the posts nearest the wall go all
                    // the way up.
                    float height = TowerHeight - (z > TowerLandingDepth ? FlightRise : 0);
                    b.SolidBlock(new(X, 0, z), new(0.2f, height, 0.2f), slender: true);
                }
                // The braces zigzag between the two outer posts, one bay to a flight, and stop
                // where those posts do.
                for (int bay = 0; bay < TowerFlights - 1; bay++)
                {
                    var (from, to) =
                        bay % 2 == 0 ? (Length, Length - TowerLandingDepth) : (Length - TowerLandingDepth, Length);
                    b.Beam(
                        new(X + 0.03f, bay * FlightRise, from),
                        new(X + 0.03f, (bay + 1) * FlightRise, to),
                        0.08f,
                        0.1f
                    );
                }
            });
        }
    }

    private static void FlightAndLanding(MeshBuilder b, bool endsAtTower, bool isLast)
    {
        const float Side = TowerFlightWidth - RailInset;
        const float Foot = -FlightRun / 2;
        const float Head = FlightRun / 2;
        const float Back = Head + TowerLandingDepth - RailInset;
        b.With(Palette.Steel, Materials.Metal);
        b.Stairs(new(-TowerFlightWidth / 2, 0, Foot), 0, TowerFlightSteps, TowerFlightWidth, isOpen: true);
        // Twice as wide as a flight, so that it also reaches the foot of the next one, which
        // climbs on the other side. Its top is flush with the last step.
        b.SolidBlock(
            new(0, FlightRise - LandingThickness, Head + TowerLandingDepth / 2),
            new(2 * TowerFlightWidth, LandingThickness, TowerLandingDepth)
        );
        b.With(Palette.Navy)
            .Beam(new(-TowerFlightWidth, -0.02f, Foot), new(-TowerFlightWidth, FlightRise - 0.02f, Head), 0.08f, 0.4f);

        b.With(Palette.Amber);
        b.Railing([new(-RailInset, 0, Foot), new(-RailInset, FlightRise, Head)], postSpacing: 2.4f);
        b.Railing([new(-Side, 0, Foot), new(-Side, FlightRise, Head), new(-Side, FlightRise, Back)], postSpacing: 2.4f);
        b.Railing([new(Side, FlightRise, Back), new(Side, FlightRise, Head)], postSpacing: 2.4f);
        // A landing at the tower stays open towards the door or the roof.
        if (!endsAtTower)
            b.Railing([new(-Side, FlightRise, Back), new(Side, FlightRise, Back)], postSpacing: 2.4f);
        // No flight goes up from the last landing, so the gap where one would start is railed off.
        if (isLast)
            b.Railing([new(-RailInset, FlightRise, Head), new(Side, FlightRise, Head)], postSpacing: 2.4f);
    }

    private static void LandingMark(MeshBuilder b)
    {
        // The target's middle lies on the ground, 0.8 m beyond the gangway's tip.
        var target = TowerLedge.Point.Flat + TowerLedge.Outward * 0.8f;
        b.With(Palette.White).Ring(target, 1.9f, 0.3f).Ring(target, 0.35f, 0.7f);
        b.With(Palette.Red).Ring(target, 1.25f, 0.45f);
    }
}
