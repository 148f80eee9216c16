/*
 * Builds the stations of the foot course from the positions, heights and step counts in
 * ProvingGroundMap, so the map decides where the stations stand and this code gives them shape,
 * colour and colliders. AddTo adds each station as its own entity; the builders share nothing but
 * the constants and the Handrails helper. Many visible shapes are drawn apart from what the player
 * touches: a plain box or wedge stands in for the detailed mesh. When a shape changes, its
 * collider has to change with it.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>The stations beside the running lane: stairs, ramp, ledges, beam and wall.</summary>
internal static class FootCourse
{
    /// <summary>
    /// Also the width of the ramp, so the same handrail spacing suits both.
    /// </summary>
    private const float StairWidth = 3;
    private const float BeamWidth = 0.25f;
    private const float BeamDeckWidth = 2.6f;

    public static void AddTo(Scene scene)
    {
        scene.AddDetail("Deck", HighDeck);
        AddRamp(scene);
        scene.AddDetail("Low ledge", LowPlatform);
        scene.AddFlooring("Sandpit", b =>
            b.With(Palette.Sand, Materials.Sand).Ground(Sandpit).With(Palette.Wood * 0.8f).PaintedBorder(Sandpit, 0.2f)
        );
        // The same deck is built at both ends of the beam. The second is turned by 180 degrees, so
        // that its open side faces back along the beam and its stairs lead away.
        scene.AddDetail("Beam deck", b => BeamDeck(b, Beam.From, yaw: 0));
        scene.AddDetail("Beam deck", b => BeamDeck(b, Beam.To, yaw: 180));
        // The beam is an entity of its own so that the tag marks it and not the decks.
        scene.AddDetail("Beam", BalanceBeam).Tag = Tags.NarrowBeam;
        scene.AddScenery("Wall", TallWall);
        scene.AddDetail("Signs", Signs);
    }

    private static void HighDeck(MeshBuilder b)
    {
        const float Slab = 0.24f;
        // The painted body is 8 cm smaller on every side, so the slab overhangs it.
        var body = Deck.Grown(-0.08f);
        b.With(Palette.Concrete, Materials.Concrete)
            .Block(Deck.Center with { Y = DeckHeight - Slab }, Deck.Size(Slab), bevel: 0.02f);
        // One box from the ground to the top of the slab serves for both slab and body, at the
        // slab's full width.
        b.Collide(Deck.Center with { Y = DeckHeight / 2 }, Deck.Size(DeckHeight));
        b.Stairs(Stairs.From, 180, DeckSteps, StairWidth);
        using (b.Group())
            b.DarkenFoot(1)
                .With(Palette.PoliceBlue, Materials.Concrete)
                .Block(body.Center, body.Size(DeckHeight - Slab));
        b.GroundShade(body.Center, body.Width, body.Depth)
            .GroundShade(Stairs.Middle.Flat, StairWidth, Stairs.From.Z - Stairs.To.Z, 0.4f);

        // The four corners of the deck, 0.15 m in from its edge. The railing joins corners 3, 0
        // and 1, which leaves two edges open; the stripe marks the one from 2 to 3, stretched to
        // the deck's full length.
        var rim = Deck.Grown(-0.15f).Border(DeckHeight);
        b.HazardStripe(rim[2] with { Z = Deck.North }, rim[3] with { Z = Deck.South });
        b.With(Palette.White).Railing([rim[3], rim[0], rim[1]]);
        Handrails(b, Stairs, StairWidth);
        // Puts the height on the body's east side, below the ledge and 2 cm off the surface so
        // that the letters do not flicker.
        using (b.At(HighLedge.Point with { X = body.East + 0.02f, Y = 1 }, yaw: 90))
            b.Text("2 m", Vector3.Zero, 0.8f);
    }

    private static void AddRamp(Scene scene)
    {
        // The ramp's side as a triangle of (z, height) points: the foot, the top and the point on
        // the ground below the top. Lofting it between two x positions gives the wedge.
        var side = Outline.Of((Ramp.From.Z, 0), (Ramp.To.Z, DeckHeight), (Ramp.To.Z, 0));
        Vector3[][] wedge = [side.AtX(Ramp.From.X - StairWidth / 2), side.AtX(Ramp.From.X + StairWidth / 2)];
        var ramp = scene.AddDetail("Ramp", b =>
        {
            b.With(Palette.Concrete, Materials.Concrete).Loft(wedge);
            // Shortening by 0.8 m and shifting by half of that keeps one end in place and draws
            // only the other one in.
            b.GroundShade(Ramp.Middle.Flat + Vector3.Back * 0.4f, StairWidth, Ramp.From.Z - Ramp.To.Z - 0.8f, 0.4f);
            Handrails(b, Ramp, StairWidth);
            // Turned along the slope, so z measures distance up the ramp and the arrows lie flat
            // on it, at 1.35, 2.7, 4.05 and 5.4 m.
            using (b.At(Ramp.From, Quaternion.LookAlong(Ramp.To - Ramp.From)))
            {
                for (int i = 1; i <= 4; i++)
                    b.With(Palette.Amber).Chevron(new(0, 0, 1.35f * i), 0, 1.5f);
            }
        });
        // The collider is built from the bare wedge, without rails or arrows. A wedge is convex
        // already, so the convex form loses nothing of its shape.
        ramp.Add(new MeshCollider(new MeshBuilder("Ramp").Loft(wedge).ToModel().Mesh) { IsConvex = true });
    }

    private static void LowPlatform(MeshBuilder b)
    {
        b.With(Palette.Steel, Materials.Metal)
            .Floor(LowDeck.Center with { Y = LowLedgeHeight }, LowDeck.Width, LowDeck.Depth);
        b.Stairs(LowLedgeStairs.From, 180, LowLedgeSteps, StairWidth);
        b.Collide(LowDeck.Center with { Y = LowLedgeHeight / 2 }, LowDeck.Size(LowLedgeHeight));
        b.HazardStripe(
            new(LowDeck.West, LowLedgeHeight, LowDeck.South + 0.15f),
            new(LowDeck.East, LowLedgeHeight, LowDeck.South + 0.15f)
        );
        b.GroundShade(LowDeck.Center, LowDeck.Width, LowDeck.Depth, reach: 0.4f);
        b.With(Palette.PoliceBlue);
        // Growing the deck by 4 cm and taking the deck away leaves thin strips round it, which
        // become the side panels. They lie just outside the collider above.
        foreach (var side in LowDeck.Grown(0.04f).Without(LowDeck))
            b.Block(side.Center, side.Size(LowLedgeHeight));
    }

    // The beam leaves from the origin along -z; the stairs are on the other side.
    private static void BeamDeck(MeshBuilder b, Vector3 beamEnd, float yaw)
    {
        const float Boards = 0.14f;
        // Measured from the beam's start to the north edge of the sandpit, so the stairs begin
        // where the sand ends. Both decks use this depth, so the far one fits only if the pit
        // reaches equally far past the beam's other end.
        float depth = Sandpit.North - Beam.From.Z;
        // In the deck's own frame: the foot lies one tread per step beyond the deck's edge, and
        // the top is level with the boards.
        var stairs = new Stretch(new(0, 0, depth + BeamSteps * Groundworks.StepTread), new(0, BeamHeight, depth));
        using (b.At(beamEnd.Flat, yaw))
        {
            b.With(Palette.Wood, Materials.Wood)
                .Block(new(0, BeamHeight - Boards, depth / 2), new(BeamDeckWidth, Boards, depth));
            b.Stairs(stairs.From, 180, BeamSteps, BeamDeckWidth);
            b.Collide(new(0, BeamHeight / 2, depth / 2), new(BeamDeckWidth, BeamHeight, depth));
            // Covers deck and stairs together, from the beam's end to the foot of the stairs.
            b.GroundShade(new(0, 0, stairs.From.Z / 2), BeamDeckWidth - 0.2f, stairs.From.Z - 0.2f);
            using (b.Group())
            {
                b.DarkenFoot(0.8f).With(Palette.Wood * 0.8f, Materials.Wood);
                b.Block(new(0, 0, depth / 2), new(BeamDeckWidth - 0.2f, BeamHeight - Boards, depth - 0.2f));
            }
            b.Mirrored(() =>
            {
                var aside = Vector3.Right * (BeamDeckWidth / 2 - 0.1f);
                b.With(Palette.Bark);
                foreach (float z in (float[])[0.1f, depth - 0.1f])
                    b.Block(aside with { Z = z }, new(0.16f, BeamHeight - Boards, 0.16f));
                // A brace that climbs from near the ground at the beam's end to just under the
                // boards at the stairs.
                b.Beam(
                    aside + new Vector3(0, 0.1f, 0.1f),
                    aside + new Vector3(0, BeamHeight - 0.25f, depth - 0.1f),
                    0.08f,
                    0.14f
                );
                // Follows the stairs up and then the deck's side, and stops 0.1 m before the
                // beam's end, so the way onto the beam stays free.
                b.With(Palette.White)
                    .Railing([stairs.From + aside, stairs.To + aside, aside + new Vector3(0, BeamHeight, 0.1f)]);
            });
        }
    }

    private static void BalanceBeam(MeshBuilder b)
    {
        const float Thickness = 0.24f;
        // Beam gives the line the player walks on, so the block hangs its full thickness below it.
        var underside = Beam.Middle + Vector3.Down * Thickness;
        // The length is laid along z without turning the block, so the beam in the map must be
        // level and run along z. The posts below follow Beam.Direction and would not show such a
        // mismatch by themselves.
        b.With(Palette.Amber, Materials.Wood)
            .SolidBlock(underside, new(BeamWidth, Thickness, Vector3.Distance(Beam.From, Beam.To)), bevel: 0.015f);
        foreach (float along in (float[])[-1.5f, 1.5f])
            b.With(Palette.Bark).SolidBlock(underside.Flat + Beam.Direction * along, new(0.18f, underside.Y, 0.18f));
    }

    private static void TallWall(MeshBuilder b)
    {
        const float Width = 10;
        const float Height = 5;
        const float Thickness = 0.6f;
        // Half the thickness back, so the front face stands exactly on Wall.Point.
        var foot = new Vector3(0, 0, -Thickness / 2);
        using (b.At(Wall.Point))
        {
            b.DarkenFoot(1.2f).With(Palette.Brick, Materials.Brick).SolidBlock(foot, new(Width, Height, Thickness));
            // The end pillars are 0.4 m taller than the wall and stand out 0.1 m in front and 0.5
            // m behind.
            b.Mirrored(() => b.SolidBlock(new(Width / 2, 0, -0.5f), new(0.8f, Height + 0.4f, 1.2f)));
            b.With(Palette.Cream).Block(foot with { Y = Height }, new(Width, 0.18f, Thickness + 0.2f));
            b.Mirrored(() => b.Block(new(Width / 2, Height + 0.4f, -0.5f), new(1, 0.18f, 1.4f)));
            b.GroundShade(foot, Width + 0.8f, Thickness, reach: 0.9f);
            // Draws the same panel on both faces. The frame sits in the middle of the wall's
            // thickness, so after a half turn the other face is again at z = 0.3.
            for (int side = 0; side < 360; side += 180)
            {
                using (b.At(foot, side))
                {
                    float face = Thickness / 2;
                    b.With(Palette.Navy)
                        .Panel(new(0, 3.5f, face + 0.01f), Width - 1.8f, 2)
                        .Crest(new(2.9f, 3.55f, face), 1.6f);
                    b.With(Palette.White).Text("Bayside", new(-0.9f, 3.85f, face + 0.03f), 0.75f, maxWidth: 5.6f);
                    b.With(Palette.Amber).Text("Steady and ready", new(-0.9f, 3, face + 0.03f), 0.36f, maxWidth: 5.6f);
                }
            }
        }
    }

    /// <summary>
    /// These positions are written out, not taken from the map, so a sign has to be moved by hand
    /// when its station moves. The one at the kerb stands on KerbHeight, not on the ground.
    /// </summary>
    private static void Signs(MeshBuilder b)
    {
        b.Signboard(new(-14, 0, 22.4f), 50, "1", "Surfaces");
        b.Signboard(new(-7.2f, 0, 7.4f), 10, "2", "Stairs");
        b.Signboard(new(-17.6f, 0, 11.2f), 20, "3", "Ramp");
        b.Signboard(new(7.3f, 0, 12.4f), -15, "4", "Beam");
        b.Signboard(new(16.4f, 0, 9.4f), -25, "5", "Low ledge");
        b.Signboard(new(29.5f, KerbHeight, 25.5f), -80, "6", "Kerb");
        b.Signboard(new(-17.8f, 0, -19), 20, "7", "Wall");
        b.Signboard(new(12.6f, 0, -20.6f), -10, "8", "Tower");
        b.Signboard(new(-19.4f, 0, -12.8f), 35, "9", "Knoll");
    }

    /// <summary>
    /// Runs a rail 0.1 m inside each edge of a slope. The offset is along x, so the slope must run
    /// along z, as the deck's stairs and the ramp do.
    /// </summary>
    private static void Handrails(MeshBuilder b, Stretch slope, float width)
    {
        var aside = Vector3.Right * (width / 2 - 0.1f);
        b.With(Palette.White)
            .Railing([slope.From + aside, slope.To + aside])
            .Railing([slope.From - aside, slope.To - aside]);
    }
}
