/*
 * Adds lamps, grilles, plates, doors, exhausts and wings to a car before Coachwork.Complete builds
 * its meshes. Flat features are painted or embossed on the body's shell at once. Solid ones are
 * measured against the body at once too, but drawn by callbacks that Complete runs later: those
 * given to Fit are drawn both near and from afar, those given to Detail only near. Lamps and
 * exhausts also record their positions on both sides of the car.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.Shapes;

namespace Bayside.Content.Vehicles;

/// <summary>What any car may be fitted with. Things that come in pairs are described on the right.</summary>
internal static class Fittings
{
    extension(Coachwork car)
    {
        /// <summary>A reflector with round bulbs in it, each at a point of the front view.</summary>
        public void Headlamp(Vector2[] outline, float radius, params (float X, float Y)[] bulbs)
        {
            // Records one point on each side for the whole lamp, however many bulbs are painted
            // into it next.
            car.Lamp(View.Front, Paints.Reflector, outline, car.Headlamps);
            car.Body.Paint(
                View.Front,
                Paints.Headlamp,
                [.. bulbs.Select(bulb => Disc(bulb.X, bulb.Y, radius, sides: 8))]
            );
        }

        public void TailLamp(Vector2[] outline) => car.Lamp(View.Rear, Finish.TailLens, outline, car.TailLamps);

        public void ReverseLamp(Vector2[] outline) =>
            car.Lamp(View.Rear, Finish.ReverseLens, outline, car.ReverseLamps);

        /// <summary>An opening with level bars across it.</summary>
        public void Grille(float halfWidth, float bottom, float top, int bars, Paint trim, float flare = 0)
        {
            car.Body.Framed(View.Front, Paints.Cavity, Across(halfWidth, bottom, top, flare), trim);
            car.Body.Paint(View.Front, trim, [.. Enumerable.Range(1, bars).Select(Bar)]);

            Vector2[] Bar(int index)
            {
                // Dividing by bars + 1 keeps bars off the frame: three lie at 1/4, 1/2 and 3/4 of
                // the height. Each widens by the same share of the flare, to follow the opening's
                // sides.
                float share = index / (bars + 1f);
                float y = float.Lerp(bottom, top, share);
                return Across(halfWidth + flare * share, y - 0.007f, y + 0.007f);
            }
        }

        public void Plate(View end, float y, string number)
        {
            var place = car.Body.At(end, 0, y) with { X = 0 };
            car.Detail(b =>
            {
                using var scope = b.At(place, yaw: end == View.Rear ? 180 : 0);
                b.With(Paints.Plastic).Box(Vector3.Zero, new(0.44f, 0.14f, 0.05f));
                // The box's face is at 0.025, so the panel and the text are each a few millimetres
                // further out and don't flicker against what is behind them.
                b.With(Paints.Signwriting).Panel(new(0, 0, 0.028f), 0.41f, 0.115f);
                b.With(Palette.Navy).Text(number, new(0, 0, 0.032f), 0.07f, maxWidth: 0.37f);
            });
        }

        /// <summary>The gaps round the front doors, their handles and their mirrors.</summary>
        public void Doors(Paint handle, Paint mirror)
        {
            var (rear, front, sill) = car.Door;
            float waist = car.Waist;
            // Points are (z, y). The line runs down the rear edge, along the sill and up the
            // front, and stays open at the waist, where the window begins.
            car.Body.Seam(View.Side, (rear, waist - 0.02f), (rear, sill), (front, sill), (front, waist - 0.05f));
            car.Handle(rear + 0.09f, handle);

            // Measured on the body 0.06 below the waist and then lifted, so the mirror's middle is
            // 0.08 above the waist. The bracket reaches back down and inwards to meet the door.
            var foot = car.Body.At(View.Side, front - 0.2f, waist - 0.06f) + new Vector3(0, 0.14f, 0);
            car.FitToDoors(b =>
            {
                b.With(Paints.Plastic)
                    .Beam(
                        foot + new Vector3(-0.09f, -0.1f, 0.04f),
                        foot + new Vector3(0.04f, -0.03f, 0.03f),
                        0.05f,
                        0.025f
                    );
                using var scope = b.At(foot + new Vector3(0.07f, 0, 0), yaw: 10);
                var glass = Outline.Of(
                    (-0.09f, -0.055f),
                    (0.07f, -0.05f),
                    (0.1f, -0.01f),
                    (0.09f, 0.055f),
                    (-0.08f, 0.06f)
                );
                b.With(mirror).Loft([glass.AtZ(0), glass.Placed(new(-0.02f, 0), 0.6f).AtZ(0.09f)]);
                b.With(new Paint(Palette.Powder, Gloss: 1)).FaceTowards(Vector3.Back, glass.Inset(0.014f).AtZ(-0.003f));
            });
        }

        public void Handle(float z, Paint paint)
        {
            float y = car.Waist - 0.145f;
            car.Body.Emboss(View.Side, paint, Box(z, z + 0.17f, y, y + 0.032f), 0.018f);
        }

        public void Exhaust(float x, float y, float radius)
        {
            // The mouth is 8 cm behind the tail, and the pipe runs 30 cm forward from it, so 22 cm
            // are hidden in the body.
            var mouth = new Vector3(x, y, car.Body.At(View.Rear, x, y).Z - 0.08f);
            car.Exhausts.AddRange(mouth, mouth with { X = -x });
            car.Detail(b =>
                b.Mirrored(() =>
                {
                    // Just above the 45 degrees between the sides of an eight-sided pipe, which is
                    // thus shaded as round.
                    b.Smoothing = 50;
                    using var scope = b.At(mouth);
                    var pipe = Outline.Circle(radius, 8);
                    b.With(Paints.Chrome).Loft([pipe.AtZ(0), pipe.AtZ(0.3f)]);
                    b.With(Paints.Cavity).FaceTowards(Vector3.Back, pipe.Inset(0.012f).AtZ(-0.003f));
                })
            );
        }

        /// <summary>A blade across the boot, on two struts.</summary>
        public void Wing(float z, float height, float halfSpan, Finish paint, Paint tips)
        {
            var foot = car.Body.At(View.Top, halfSpan * 0.6f, z + 0.1f);
            var blade = Outline.Of((0.14f, 0), (0.05f, 0.03f), (-0.16f, 0.065f), (-0.16f, 0.04f), (0, -0.005f));
            var plate = Outline.Of((0.16f, -0.03f), (0.06f, 0.06f), (-0.2f, 0.11f), (-0.17f, -0.03f));
            // Reaches 1 cm above the blade's origin and 3 cm below the boot's surface as measured
            // at the foot, so that no gap shows at either end.
            var strut = Outline.Of((0.19f, -height - 0.03f), (0.07f, 0.01f), (-0.05f, 0.01f), (0.03f, -height - 0.03f));
            car.Fit(b =>
            {
                using var scope = b.At(new(0, foot.Y + height, z));
                // Needs no caps, as the larger end plates cover both openings.
                b.With(paint.Paint, paint.Material).Loft([blade.AtX(-halfSpan), blade.AtX(halfSpan)], capped: false);
                b.Mirrored(() =>
                {
                    b.With(tips).Loft([plate.AtX(halfSpan), plate.AtX(halfSpan + 0.02f)]);
                    b.With(Paints.Plastic).Loft([strut.AtX(foot.X - 0.015f), strut.AtX(foot.X + 0.015f)]);
                });
            });
        }

        private void Lamp(View view, Finish lens, Vector2[] outline, List<Vector3> bulbs)
        {
            car.Body.Paint(view, lens, outline);
            // The mean of the corners, not of the area, so closely set corners pull it towards
            // them. An empty outline would throw here.
            var middle = outline.Aggregate(Vector2.Add) / outline.Length;
            var bulb = car.Body.At(view, middle.X, middle.Y);
            bulbs.AddRange(bulb, bulb with { X = -bulb.X });
        }
    }
}
