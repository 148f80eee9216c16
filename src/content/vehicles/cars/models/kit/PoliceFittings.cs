/*
 * Fits a car with police equipment: a light bar, strobes, a push bar, an aerial and a painted
 * shield. Housings and bars are handed to the car as callbacks, to be drawn when it is completed.
 * Lenses go to car.Red and car.Blue instead, each with its position and a callback that draws it
 * round its own origin. Red is on the left and blue on the right throughout.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;

namespace Bayside.Content.Vehicles;

/// <summary>What makes a car a police car.</summary>
internal static class PoliceFittings
{
    extension(Coachwork car)
    {
        /// <summary>Across the roof, red on the left and blue on the right.</summary>
        public void LightBar(float z, float halfSpan, float height)
        {
            const float Middle = 0.11f;
            // Stands 2 cm clear of the roof at the middle line. The bar's two supports reach 8 cm
            // down from there, as the roof falls away towards its sides.
            var foot = new Vector3(0, car.Cabin.At(View.Top, 0, z).Y + 0.02f, z);
            var plan = Outline.Of(
                (Middle, -0.12f),
                (halfSpan - 0.07f, -0.12f),
                (halfSpan, -0.05f),
                (halfSpan, 0.05f),
                (halfSpan - 0.07f, 0.12f),
                (Middle, 0.12f)
            );
            car.Fit(b =>
            {
                using var scope = b.At(foot);
                b.With(Paints.Plastic).Block(default, new(2 * halfSpan - 0.04f, 0.028f, 0.2f));
                b.Mirrored(() => b.Block(new(halfSpan - 0.12f, -0.08f, 0), new(0.06f, 0.08f, 0.16f)));
                // Fills the gap between the lenses, and ends 8 mm below their tops.
                b.With(Paints.Chrome).Block(new(0, 0.028f, 0), new(2 * Middle, height - 0.008f, 0.22f));
            });

            // The lens is drawn round its own middle and placed by its position. With a halfSpan
            // of 0.6 the middles are at 0.355 and -0.355.
            var center = new Vector2((Middle + halfSpan) / 2, 0);
            var lens = plan.Placed(-center);
            foreach (var (lenses, side) in (ReadOnlySpan<(BeaconLenses, int)>)[(car.Red, -1), (car.Blue, 1)])
            {
                lenses.Add(
                    foot + new Vector3(side * center.X, 0.028f + height / 2, 0),
                    b =>
                    {
                        // Mirrors only the lens's shape, for the left; the position above has
                        // already been given its side.
                        using var scope = b.At(Vector3.Zero, Quaternion.Identity, new(side, 1, 1));
                        b.With(Color.White * 0.72f)
                            .Loft([
                                lens.AtY(-height / 2),
                                lens.AtY(height / 2 - 0.025f),
                                lens.Inset(0.025f).AtY(height / 2),
                            ]);
                        AddBulbs(b, halfSpan - Middle - 0.07f, height - 0.04f);
                    },
                    halo: 1.35f
                );
            }
        }

        /// <summary>A pair of small lamps that flash with the light bar.</summary>
        public void Strobes(Vector3 right, Vector3 beam)
        {
            // Only the position is mirrored. Both lamps get the same beam, so one that points
            // sideways would do so to the same side on both.
            car.Blue.Add(right, Lens, halo: 0.5f, beam);
            car.Red.Add(right with { X = -right.X }, Lens, halo: 0.5f, beam);

            static void Lens(MeshBuilder b) => b.With(Color.White).Box(Vector3.Zero, new(0.16f, 0.045f, 0.04f));
        }

        public void PushBar(float halfWidth, float bottom, float top)
        {
            // The front end of the body. The callback draws relative to it, whereas the strobes
            // below take positions in the car's coordinates and so add z themselves.
            float z = car.Body.Form.Stations[^1].Z;
            var upright = Outline.Of(
                (-0.12f, bottom),
                (0.07f, bottom + 0.03f),
                (0.11f, top - 0.2f),
                (0.04f, top),
                (-0.02f, top),
                (0.01f, top - 0.22f)
            );
            car.Fit(b =>
            {
                using var scope = b.At(new(0, 0, z));
                b.With(Paints.Plastic)
                    .Mirrored(() => b.Loft([upright.AtX(halfWidth - 0.025f), upright.AtX(halfWidth + 0.025f)]));
                // Set after the uprights, so that they keep their edges. It exceeds the 72 degrees
                // between the sides of a five-sided tube, which is thus shaded as round.
                b.Smoothing = 80;
                b.Tube(
                    [new(-halfWidth, top - 0.04f, 0.02f), new(halfWidth, top - 0.04f, 0.02f)],
                    0.026f,
                    5,
                    capped: false
                );
                b.Tube(
                    [new(-halfWidth, top - 0.25f, 0.06f), new(halfWidth, top - 0.25f, 0.06f)],
                    0.026f,
                    5,
                    capped: false
                );
            });
            car.Strobes(new(halfWidth - 0.14f, top - 0.085f, z + 0.035f), Vector3.Forward);
        }

        public void Aerial(Vector3 foot, float length) =>
            car.Detail(b =>
                b.With(Paints.Plastic)
                    .Cone(foot, foot + new Vector3(0, length, -0.2f * length), 0.012f, 0.004f, sides: 3)
            );
    }

    /// <summary>A row of bright cells in the front and the back of a light bar's lens.</summary>
    private static void AddBulbs(MeshBuilder b, float span, float height)
    {
        b.With(new Paint(Color.White, Glow: 0.35f));
        for (int i = 0; i < 6; i++)
        {
            // Integer division gives three columns, -1, 0 and 1, and odd cells are turned to the
            // back. The shift of 0.035 centres the row on the lens's straight part, which ends
            // 0.07 short of its tip. A span of 0.42 puts cells at -0.175, -0.035 and 0.105, each
            // 0.115 wide.
            using (b.At(new((i / 2 - 1) * span / 3 - 0.035f, -0.012f, 0), yaw: 180 * i))
                b.Panel(new(0, 0, 0.123f), span / 3 - 0.025f, height);
        }
    }

    /// <summary>The force's shield, seen from the side.</summary>
    public static Shell Crest(this Shell shell, float z, float y, float height) =>
        shell
            .Paint(View.Side, Paints.Gold, Insignia.Shield().Placed(new(z, y), height))
            .Paint(View.Side, Paints.Navy, Insignia.Star(0.3f).Placed(new(z, y), height));
}
