/*
 * Cuts the openings of the car and fits what shows in them: wheel arches, cockpit, windows and the
 * driver's doorway. The methods change the facet lists they are given: Take lifts the pieces
 * inside a fence out of a list, and what is not put back leaves a hole. New surfaces go back into
 * the same list, into the list for the inside, or to the builders through Fit and Detail. The
 * cockpit, the windows and the door all take their heights from Waist and their widths from
 * InnerWall, so a change to either moves them together.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

internal sealed partial class Coachwork
{
    /// <summary>Metres between a tyre and its arch.</summary>
    private const float ArchGap = 0.06f;

    private const int ArchSides = 8;

    /// <summary>Metres that glass is set in from its frame.</summary>
    private const float Reveal = 0.014f;

    /// <summary>Metres of rubber that show round the foot of the cabin.</summary>
    private const float Seal = 0.02f;

    /// <summary>The height of the body at the driver's elbow.</summary>
    public float Waist => Body.At(View.Top, InnerWall, Cockpit.Hips.Z).Y;

    /// <summary>How far the cockpit reaches to either side.</summary>
    private float InnerWall => Cabin.Form.Stations[1].HalfWidth - 0.09f;

    /// <summary>
    /// Cuts both arches on one side and has the lip and the well mirrored. The outside, ridge, edge
    /// and well arrays hold the same number of points in the same order, which the joining by index
    /// relies on.
    /// </summary>
    private void CutArches(List<Facet> lower)
    {
        float bottom = Body.Form.Lower[0].Height;
        float inner = design.Track / 2 - design.WheelWidth - 0.05f;
        foreach (float z in (float[])[design.Wheelbase / 2, -design.Wheelbase / 2])
        {
            // The margin is half the lip's width, so that the lip overlaps the cut. The foot is
            // 0.1 below the body so that no strip of skin is left under the opening.
            var hole = Arch(z, Arches.Width / 2, bottom - 0.1f);
            // The pieces returned are dropped on purpose, which is what opens the arch.
            Take(lower, View.Side.Fence(hole));

            // The outline holds z and height, and Body.At finds the point of the skin there. The
            // feet are 3 mm up, so that the lookup stays clear of the body's lower edge.
            var outside = Array.ConvertAll(Arch(z, Arches.Width, bottom + 0.003f), p => Body.At(View.Side, p.X, p.Y));
            var edge = Arch(z, 0, bottom)
                .Select((p, i) => new Vector3(outside[i].X + Arches.Flare, p.Y, p.X))
                .ToArray();
            // Lies midway in height and length but keeps the edge's x, so the lip has a sloping
            // outer half and a level inner half.
            var ridge = edge.Select((p, i) => Vector3.Lerp(p, outside[i], 0.5f) with { X = p.X }).ToArray();
            var well = Array.ConvertAll(edge, p => p with { X = inner });
            Fit(b =>
                b.Mirrored(() =>
                {
                    b.Smoothing = 40;
                    Strip(b, outside, ridge, edge, Arches.Paint);
                    b.With(Paints.Cavity).FaceTowards(Vector3.Right, well);
                    // Starts at 1 because each quad joins a point to the one before it: nine
                    // points make eight quads.
                    for (int i = 1; i < edge.Length; i++)
                        b.Face(edge[i], edge[i - 1], well[i - 1], well[i]);
                })
            );
        }
        Fit(b => AddUnderside(b, bottom, inner));

        static void Strip(MeshBuilder b, Vector3[] outside, Vector3[] ridge, Vector3[] edge, Paint paint)
        {
            Vector3[][] rows = [outside, ridge, edge];
            b.With(paint).Grid(edge.Length, rows.Length, (i, row) => (rows[row][i], paint.Color));
        }
    }

    /// <summary>From the sill ahead of a wheel, over it, to the sill behind.</summary>
    private Vector2[] Arch(float z, float margin, float bottom)
    {
        float radius = design.WheelRadius + ArchGap + margin;
        var arch = new Vector2[ArchSides + 1];
        for (int i = 0; i <= ArchSides; i++)
        {
            // The steps are 24.5 degrees: -8, 16.5, 41, 65.5, then 90 at the top, and the same
            // down the other side.
            float angle = float.Lerp(-8, 188, (float)i / ArchSides);
            arch[i] = new(z + radius * Scalar.Cos(angle), design.WheelRadius + radius * Scalar.Sin(angle));
        }
        // The ends are moved to the given height at the full radius, so that the arch finishes in
        // upright sides instead of curling in under the wheel.
        arch[0] = new(z + radius, bottom);
        arch[^1] = new(z - radius, bottom);
        return arch;
    }

    /// <summary>
    /// Draws half of the floor and mirrors it. The outline follows the lowest ring from the rear,
    /// steps in to the well's inner wall round the rear wheel and then the front one, and ends with
    /// the ring's last three points. The notches must stay in that order, or the outline would
    /// cross itself.
    /// </summary>
    private void AddUnderside(MeshBuilder b, float bottom, float inner)
    {
        var plan = Body.Form.Ring(0);
        float reach = design.WheelRadius + ArchGap;
        float axle = design.Wheelbase / 2;
        b.With(Paints.Cavity)
            .Mirrored(() =>
            {
                Vector3[] Notch(float z) =>
                    [
                        new(plan[3].X, bottom, z - reach),
                        new(inner, bottom, z - reach),
                        new(inner, bottom, z + reach),
                        new(plan[3].X, bottom, z + reach),
                    ];
                b.FaceTowards(Vector3.Down, [.. plan[..3], .. Notch(-axle), .. Notch(axle), .. plan[^3..]]);
            });
    }

    /// <summary>
    /// Turns the deck under the cabin into a cockpit. The well has to be taken first, since the
    /// second fence covers the whole foot of the cabin and would otherwise take the well's pieces
    /// as shelf.
    /// </summary>
    private void SinkCockpit(List<Facet> lower, List<Facet> inside)
    {
        var fence = View.Top.Fence(Shapes.Across(InnerWall, Cockpit.Back, Cockpit.Dash + 0.15f));
        foreach (var piece in Take(lower, fence).Where(piece => piece.Kind == FacetKind.Panel))
        {
            // A copy of the piece lowered to the floor, used only to span the walls down to it.
            // The piece itself is not put back, which leaves the well open.
            var floor = piece.With(corner => corner with { Point = corner.Point with { Y = Cockpit.Floor } });
            inside.AddRange(piece.WallsTo(floor, fence, Paints.Upholstery * 0.8f));
        }

        // What is left of the deck under the glass is the dashboard and the parcel shelf.
        var foot = CabinFoot().Select(View.Top.Flatten).ToArray();

        // The negative inset widens the outline by the seal, so that a rim of the plastic shows
        // outside the cabin.
        var shelves = Take(lower, View.Top.Fence(foot.Inset(-Seal)));
        inside.AddRange(
            shelves
                .Where(piece => piece.Kind == FacetKind.Panel)
                .Select(piece => piece with { Finish = Paints.Plastic })
        );

        // The length of the same well that the fence cut. With a back at -0.7 and a dash at 0.5 it
        // is 1.35, and the floor is centred at -0.025.
        float length = Cockpit.Dash + 0.15f - Cockpit.Back;
        Detail(b =>
            b.With(Paints.Cavity).Floor(new(0, Cockpit.Floor, Cockpit.Back + length / 2), 2 * InnerWall, length)
        );
        Detail(b => Cockpit.Furnish(b, InnerWall, Waist));
    }

    /// <summary>The ring along which the cabin comes out of the body.</summary>
    private Vector3[] CabinFoot() =>
        [
            .. Cabin
                .Form.Ring(0)
                .Zip(Cabin.Form.Ring(1), (low, high) =>
                    Vector3.Lerp(
                        low,
                        high,
                        (Body.At(View.Top, Math.Clamp(low.X, 0.01f, InnerWall), low.Z).Y - low.Y) / (high.Y - low.Y)
                    )
                ),
        ];

    /// <summary>
    /// Lines the roof, cuts the glass, lays pillars over the side panes and lines what is left. The
    /// pillars must be lined last, when the cuts have left only the bodywork between the windows.
    /// </summary>
    private void Glaze(List<Facet> upper, List<Facet> inside)
    {
        var (foot, head) = (Cabin.Form.Ring(0), Cabin.Form.Ring(1));
        inside.AddRange(
            upper
                .Where(facet =>
                    facet.Kind == FacetKind.Panel && facet.Normal.Y > 0.9f && facet.Bounds.Min.Y > head[0].Y - 0.1f
                )
                .Select(facet => facet.Back(Paints.Upholstery))
        );

        float middle = (foot[0].Z + foot[^1].Z) / 2;
        // Seen from the front, the fence runs through the whole cabin, so a plane at its middle
        // keeps this cut to the front half. The next cut uses the opposite plane for the rear
        // half.
        Cut([.. Screen(foot[^2], head[^2], head[^1].Y), new(Vector3.Forward, -middle)]);
        Cut([.. Screen(foot[1], head[1], head[0].Y), new(Vector3.Back, middle)]);
        var panes = Cut(View.Side.Fence(SideWindows()));
        foreach (float z in Pillars.Append(Door.Rear))
        {
            var fence = View.Side.Fence(Shapes.Box(z - 0.045f, z + 0.045f, Waist, Waist + 1, lean: -0.12f));
            // Panes that miss the pillar give null, which OfType drops. The panes are a list of
            // their own, so adding to the upper facets in this loop does not disturb it.
            foreach (var piece in panes.Select(pane => pane.Within(fence)).OfType<Facet>())
            {
                // The glass is 14 mm in, so raising by half of that puts the black strip 7 mm in
                // front of it and still 7 mm below the bodywork. The lining goes 7 mm behind the
                // glass, facing inwards.
                upper.Add(piece.Raised(Reveal / 2) with { Finish = Paints.Black });
                inside.Add(piece.Raised(-Reveal / 2).Back(Paints.Plastic));
            }
        }
        inside.AddRange(upper.Where(IsPillar).Select(facet => facet.Back(Paints.Plastic)));

        // Passes over the glass, the black strips and the trim, the roof that is already lined,
        // and slivers of up to 30 square centimetres.
        bool IsPillar(Facet facet) =>
            facet.Kind == FacetKind.Panel
            && facet.Finish.Paint == Cabin.Bare
            && facet.Normal.Y <= 0.9f
            && facet.Area > 0.003f;

        Plane[] Screen(Vector3 low, Vector3 high, float peak)
        {
            float sill = Body.At(View.Top, low.X / 2, low.Z).Y + 0.025f;
            // Slides the foot up the pillar's line to the sill. With a foot at 0.85, a head at
            // 1.35 and a sill at 0.95, it moves a fifth of the way.
            low = Vector3.Lerp(low, high, (sill - low.Y) / (high.Y - low.Y));
            return View.Front.Fence(
                Outline.Symmetric((low.X - 0.005f, low.Y), (high.X - 0.005f, high.Y - 0.012f), (0, peak - 0.012f))
            );
        }

        List<Facet> Cut(Plane[] fence)
        {
            List<Facet> glass = [];
            foreach (var piece in Take(upper, fence).Where(piece => piece.Kind == FacetKind.Panel))
            {
                glass.Add(piece.Raised(-Reveal) with { Finish = Finish.Glass });
                // The walls fill the step between the bodywork and the sunken glass. Marking them
                // as trim keeps them from being glazed by a later cut or lined as pillars.
                upper.AddRange(
                    piece.WallsTo(glass[^1], fence, Paints.Plastic).Select(wall => wall with { Kind = FacetKind.Trim })
                );
            }
            upper.AddRange(glass);
            return glass;
        }
    }

    /// <summary>
    /// Gives the rear foot, front foot, front head and rear head, in that order. DoorWindowFence
    /// reads the front pair by index.
    /// </summary>
    private Vector2[] SideWindows()
    {
        var (foot, head) = (Cabin.Form.Ring(0)[^4], Cabin.Form.Ring(1)[^4]);
        float sill = Waist + 0.02f;
        float front = float.Lerp(foot.Z, head.Z, (sill - foot.Y) / (head.Y - foot.Y));
        // Where the deck rises towards the rear, the sill rises with it and stays 3 cm above.
        float rearSill = MathF.Max(sill, Body.At(View.Top, InnerWall, WindowsEnd.Foot).Y + 0.03f);
        // Takes the height of the roof's edge at the point nearest the rear end, but no more than
        // at the front.
        float top = MathF.Min(head.Y, Cabin.Form.Ring(1).MinBy(p => MathF.Abs(p.Z - WindowsEnd.Head)).Y);
        return Outline.Of(
            (WindowsEnd.Foot, rearSill),
            (front - 0.01f, sill),
            (head.Z - 0.02f, head.Y - 0.012f),
            (WindowsEnd.Head, top - 0.012f)
        );
    }

    /// <summary>
    /// The box fixes the door's outline from the side, and the plane leaves out whatever is further
    /// left than 1 cm inside the cockpit wall.
    /// </summary>
    private Plane[] DoorFence() =>
        [
            .. View.Side.Fence(Shapes.Box(Door.Rear, Door.Front, Door.Sill, Waist + 0.05f)),
            new(Vector3.Right, 0.01f - InnerWall),
        ];

    private Plane[] DoorWindowFence()
    {
        var window = SideWindows();
        var (low, high) = (window[1], window[2]);
        // Extends the front edge below the sill along its own slope, so that the fence takes in
        // the frame under the glass too.
        var foot = low + (low - high) * 0.2f;
        var outline = Outline.Of(
            (Door.Rear + 0.05f, foot.Y),
            (foot.X, foot.Y),
            (high.X, high.Y),
            (Door.Rear - 0.01f, high.Y)
        );
        // The negative inset grows the outline by 12 mm, the height of the frame left above the
        // glass. The plane keeps to the right side, beyond x = 0.4.
        return [.. View.Side.Fence(outline.Inset(-0.012f)), new(Vector3.Right, -0.4f)];
    }

    /// <summary>What is seen of the body round the doorway when the door is open.</summary>
    private List<Facet> Jambs()
    {
        var (rear, front) = (Section(Door.Rear), Section(Door.Front));
        return
        [
            Facet.Flat(paint * 0.7f, rear),
            Facet.Flat(paint * 0.7f, [.. Enumerable.Reverse(front)]),
            Facet.Flat(Paints.Plastic, rear[0], front[0], front[1], rear[1]),
        ];

        Vector3[] Section(float z)
        {
            var top = Body.At(View.Top, InnerWall, z);
            // Three heights on the skin: with a sill at 0.3 and a top at 0.9 they are 0.3, 0.6 and
            // 0.8. They are then drawn in by 25 mm to lie behind the outer skin.
            var skin = ((float[])[Door.Sill, (Door.Sill + top.Y) / 2, top.Y - 0.1f]).Select(y =>
                Body.At(View.Side, z, y)
            );
            return [top with { Y = Door.Sill }, .. skin.Select(point => point with { X = point.X - 0.025f }), top];
        }
    }
}
