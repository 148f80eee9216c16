/*
 * Adds small street pieces to a mesh through chainable calls on MeshBuilder, putting the visible
 * shapes and their simpler colliders into the same builder. Each method enters a frame at the foot
 * with b.At, measures from there, and leaves the frame when the using block ends, so one piece
 * does not shift the next. Paint set by With stays current until the next With, which makes the
 * order of calls inside a method matter. The methods do not call one another; a caller strings
 * them together through the returned builder.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>What stands along a pavement. Each piece faces +z before it is turned by its yaw.</summary>
public static class StreetFurniture
{
    extension(MeshBuilder b)
    {
        public MeshBuilder Lamppost(Vector3 foot, float yaw, Color? banner = null)
        {
            using (b.At(foot, yaw))
            {
                // The collider follows the shaft alone, up to 5 m; the arm, the head and the
                // banner get none.
                b.Collide(new(0, 2.5f, 0), new(0.22f, 5, 0.22f), slender: true);
                b.Smoothing = 65;
                b.With(Palette.Navy)
                    .Lathe(Vector3.Zero, [(0.15f, 0), (0.13f, 0.9f), (0.075f, 1), (0.055f, 5.4f)], sides: 6);
                b.Tube([new(0, 5.35f, 0), new(0, 5.85f, 0.3f), new(0, 5.95f, 1.1f)], 0.05f, sides: 4, capped: false);
                // Smoothing stays set on the builder, so it goes back to 0 before the hood and the
                // glass are drawn.
                b.Smoothing = 0;
                b.Lathe(new(0, 5.72f, 1.1f), [(0.36f, 0), (0.08f, 0.3f)], sides: 6);
                b.With(new Paint(Palette.Lamplight, Glow: 0.8f))
                    .Cone(new(0, 5.72f, 1.1f), new(0, 5.54f, 1.1f), 0.24f, 0.12f, 6);
                if (banner is { } cloth)
                {
                    // The cloth is 0.02 thick in x and spans z from -0.71 to -0.09, behind the
                    // shaft and away from the arm. The star at x 0.02 clears the cloth's face at
                    // 0.01, and Mirrored repeats it on the other face.
                    b.With(cloth).Box(new(0, 4.1f, -0.4f), new(0.02f, 1.5f, 0.62f));
                    using (b.At(new(0, 4.2f, -0.4f)))
                        b.With(Palette.White)
                            .Mirrored(() => b.FaceTowards(Vector3.Right, Insignia.Star(0.22f).AtX(0.02f)));
                }
            }
            return b;
        }

        public MeshBuilder Bench(Vector3 foot, float yaw)
        {
            // The pairs are z and y, as AtX supplies the x below. The plate's level edge at 0.42
            // carries the seat, and the edge behind it leans back to 0.88 for the backrest.
            var end = Outline.Of(
                (0.24f, 0),
                (0.24f, 0.42f),
                (-0.18f, 0.42f),
                (-0.25f, 0.88f),
                (-0.31f, 0.88f),
                (-0.26f, 0)
            );
            using (b.At(foot, yaw))
            {
                // The collider stops at 0.6, a little above the seat, although the backrest rises
                // to about 0.9.
                b.GroundShade(Vector3.Zero, 1.6f, 0.4f, reach: 0.3f).Collide(new(0, 0.3f, 0), new(1.9f, 0.6f, 0.6f));
                b.With(Palette.Iron).Mirrored(() => b.Loft([end.AtX(0.7f), end.AtX(0.77f)]));
                b.With(Palette.Wood, Materials.Wood).Block(new(0, 0.42f, 0.04f), new(1.9f, 0.05f, 0.46f));
                b.Beam(new(0, 0.56f, -0.18f), new(0, 0.9f, -0.23f), 1.9f, 0.04f);
            }
            return b;
        }

        public MeshBuilder LitterBin(Vector3 foot)
        {
            using (b.At(foot))
            {
                b.Collide(new(0, 0.45f, 0), new(0.5f, 0.9f, 0.5f)).With(Palette.Pine);
                // Profile pairs are radius and height. Returning from inside the using block still
                // leaves the frame, because disposal runs on the way out.
                return b.Lathe(
                    Vector3.Zero,
                    [(0.24f, 0), (0.29f, 0.68f), (0.29f, 0.8f), (0.31f, 0.84f), (0.12f, 0.98f)],
                    sides: 8,
                    band => band == 1 ? new Paint(Palette.Rubber) : null
                );
            }
        }

        /// <summary>Three tiers of timber seating, rising behind the foot.</summary>
        public MeshBuilder SpectatorStand(Vector3 foot, float yaw, float length)
        {
            const float Rise = 0.45f;
            const float Tread = 0.8f;
            using (b.At(foot, yaw))
            {
                for (int tier = 1; tier <= 3; tier++)
                {
                    // Tier centres step back by one tread: z is -0.4, -1.2 and -2 for tiers 1 to
                    // 3, with tops at 0.45, 0.9 and 1.35. Block is placed by its base and Collide
                    // by its centre, hence the halved height for the collider only.
                    var under = new Vector3(0, 0, (0.5f - tier) * Tread);
                    b.With(Palette.Wood, Materials.Wood)
                        .Block(under with { Y = tier * Rise - 0.07f }, new(length, 0.07f, Tread));
                    b.With(Palette.PoliceBlue).Block(under, new(length - 0.2f, tier * Rise - 0.07f, Tread - 0.1f));
                    b.Collide(under with { Y = tier * Rise / 2 }, new(length, tier * Rise, Tread));
                }
                // The railing stands on the top tier at y 1.35 and z -2.3, 0.1 inside the stand's
                // rear edge at -2.4.
                var back = new Vector3(length / 2 - 0.1f, 3 * Rise, 0.1f - 3 * Tread);
                b.With(Palette.White).Railing([back, back with { X = -back.X }]);
                return b.GroundShade(new(0, 0, -1.5f * Tread), length - 0.2f, 3 * Tread - 0.1f);
            }
        }

        public MeshBuilder TyreStack(Vector3 foot, int tyres)
        {
            const float Thickness = 0.26f;
            using (b.At(foot))
            {
                // Four tyres, for example, give a box 1.04 high centred at 0.52.
                b.Collide(new(0, tyres * Thickness / 2, 0), new(0.75f, tyres * Thickness, 0.75f));
                b.Smoothing = 50;
                for (int i = 0; i < tyres; i++)
                {
                    b.With(i % 2 == 0 ? Palette.Rubber * 1.3f : Palette.White);
                    // Odd tyres sit 0.03 to one side, so the pile looks uneven. The profile's last
                    // point drops back inside to 0.12, which hollows the top of the tyre.
                    b.Lathe(
                        new(i % 2 * 0.03f, i * Thickness, 0),
                        [(0.34f, 0), (0.42f, 0.13f), (0.34f, Thickness), (0.2f, 0.12f)],
                        sides: 8
                    );
                }
            }
            return b;
        }

        public MeshBuilder Flagpole(Vector3 foot, Color cloth)
        {
            using (b.At(foot, yaw: 20))
            {
                // Only the lower 4 m of the 8.5 m pole collide.
                b.Collide(new(0, 2, 0), new(0.16f, 4, 0.16f), slender: true);
                b.With(Palette.White).Cone(Vector3.Zero, new(0, 8.5f, 0), 0.08f, 0.04f, sides: 6);
                b.With(Palette.Gold).Sphere(new(0, 8.55f, 0), 0.1f, sides: 5);
                var folds = new Vector3[6][];
                for (int i = 0; i < folds.Length; i++)
                {
                    // The cloth narrows away from the pole, from a drop of 1.25 to 0.05 at the
                    // sixth section. A seventh would make the drop negative, so adding sections
                    // means changing this step too.
                    float drop = 1.25f - i * 0.24f;
                    var hem = new Vector3(i * 0.55f, 8.3f - i * 0.16f, Scalar.Sin(i * 100) * 0.14f);
                    // A section is a thin triangle, 0.02 wide at the bottom, so the loft has a
                    // surface on both sides of the cloth.
                    folds[i] = [hem, hem + new Vector3(0, -drop, 0.01f), hem + new Vector3(0, -drop, -0.01f)];
                }
                return b.With(cloth).Loft(folds);
            }
        }

        /// <summary>Its fingers, listed from the top, all point along -x before it is turned.</summary>
        public MeshBuilder Fingerpost(Vector3 foot, float yaw, params (string Place, Color Color)[] fingers)
        {
            const float Top = 3.6f;
            var outline = Outline.Of((1.5f, -0.36f), (1.5f, 0.36f), (-1.5f, 0.36f), (-1.95f, 0), (-1.5f, -0.36f));
            using (b.At(foot, yaw))
            {
                b.With(Palette.Navy).SolidBlock(Vector3.Zero, new(0.1f, Top - 0.3f, 0.1f), slender: true);
                foreach (var (index, (place, color)) in fingers.Index())
                {
                    // Fingers are 0.72 high and 0.82 apart, which leaves a gap of 0.1: the first
                    // three centre on 3.6, 2.78 and 1.96. A fifth would centre on 0.32 and dip
                    // below the foot.
                    float y = Top - 0.82f * index;
                    b.With(new Paint(color, Glow: 0.2f)).Extrude(outline, -0.06f, 0.06f, y);
                    for (int side = 0; side < 360; side += 180)
                    {
                        // The shift of -0.08 towards the tip is in the frame and not in the text,
                        // so the half turn leaves both letterings centred on the same spot.
                        using (b.At(new(-0.08f, y, 0), side))
                            b.With(Palette.Navy).Text(place, new(0, 0, 0.08f), 0.36f, maxWidth: 2.85f);
                    }
                }
            }
            return b;
        }

        /// <summary>A board on two legs with a numbered title, the same from both sides.</summary>
        public MeshBuilder Signboard(Vector3 foot, float yaw, string number, string title)
        {
            const float Middle = 1.3f;
            // The scale shrinks everything inside, colliders included if they follow the frame:
            // the 2.3 wide board comes out 1.955 wide.
            using (b.At(foot, yaw, scale: 0.85f))
            {
                b.Collide(new(0, 0.82f, 0), new(2.3f, 1.64f, 0.1f));
                b.With(Palette.Steel).Mirrored(() => b.Block(new(0.95f, 0, 0), new(0.07f, Middle, 0.06f)));
                b.With(Palette.Navy).Extrude(Outline.Rectangle(2.3f, 0.7f, bevel: 0.06f), -0.05f, 0.05f, y: Middle);
                for (int side = 0; side < 360; side += 180)
                {
                    using (b.At(new(0, Middle, 0), side))
                    {
                        // The layers step outwards, with the board's face at 0.05, this panel at
                        // 0.06 and the lettering at 0.07, so that none is hidden by the one
                        // beneath. In x the panel starts at 0.57 and the title may reach 0.47, so
                        // a wider title would run into the number.
                        b.With(new Paint(Palette.Amber, Glow: 0.2f)).Panel(new(0.82f, 0, 0.06f), 0.5f, 0.54f);
                        b.With(Palette.Navy).Text(number, new(0.82f, 0, 0.07f), 0.34f, maxWidth: 0.42f);
                        b.With(new Paint(Palette.White, Glow: 0.2f))
                            .Text(title, new(-0.28f, 0, 0.07f), 0.26f, maxWidth: 1.5f);
                    }
                }
            }
            return b;
        }
    }
}
