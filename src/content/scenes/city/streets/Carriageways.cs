/*
 * Lays the town's asphalt and paints the lines, stop lines, zebras and box junctions on it, then
 * adds drains and manholes. AddTo hands four methods to the scene, each filling its own mesh
 * builder. Lines and drains are worked out street by street, in metres along the street and to the
 * right of its middle, while stop lines and crossings go junction by junction. Bends have neither,
 * so Reach and Stops look up the junction at a street's end to tell where its lines begin and
 * whether the middle one turns solid. A builder keeps its paint until another is set.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.CityMap;
using static Bayside.Content.Scenes.StreetPlan;

namespace Bayside.Content.Scenes;

/// <summary>The asphalt between the kerbs, and the paint on it.</summary>
internal static class Carriageways
{
    private const float LineWidth = 0.15f;

    /// <summary>Metres from the middle line to the lines along the edges.</summary>
    private const float EdgeLine = KerbLine - 0.45f;
    /// <summary>
    /// Metres of each dash and also of the gap after it, as dashes start twice this far apart.
    /// </summary>
    private const float Dash = 3;

    /// <summary>Metres of unbroken middle line before a stop line, where overtaking is unwise.</summary>
    private const float SolidApproach = 18;

    /// <summary>Metres across a zebra's stripes, and between them.</summary>
    private const float Zebra = 0.5f;

    private static readonly Color LinePaint = Palette.White * 0.95f;
    private static readonly Color BoxPaint = Palette.Amber;

    public static void AddTo(Scene scene)
    {
        scene.AddFlooring("Carriageway", Asphalt).Tag = Tags.Road;
        scene.AddFlooring("Lane markings", LaneMarkings);
        scene.AddFlooring("Crossings", Crossings);
        scene.AddDetail("Drains", Drains);
    }

    private static void Asphalt(MeshBuilder b)
    {
        b.With(Palette.Asphalt, Materials.Asphalt);
        // Only the blocks' own plots are cut out, not the pavements round them, so the asphalt
        // carries on beneath the pavements.
        foreach (var piece in Paved.Without([.. Blocks.Select(block => block.Plot)]))
            b.Ground(piece);
    }

    private static void LaneMarkings(MeshBuilder b)
    {
        b.With(LinePaint);
        foreach (var street in StreetList)
        {
            float start = Reach(street.From, street.Direction, 0),
                end = street.Length - Reach(street.To, -street.Direction, 0);
            // At a bend nothing is added, so the dashes start at once and the solid line has no
            // length, which Line then leaves out.
            float dashedFrom = start + (Stops(street.From) ? SolidApproach : 0);
            float dashedTo = end - (Stops(street.To) ? SolidApproach : 0);
            Line(street, start, dashedFrom, 0);
            // A dash is drawn only if it fits whole. Between 20 and 40 metres they start at 20, 26
            // and 32; one at 38 would run into the solid line, so it is left out.
            for (float along = dashedFrom; along + Dash <= dashedTo; along += 2 * Dash)
                Line(street, along, along + Dash, 0);
            Line(street, dashedTo, end, 0);
            foreach (float right in (float[])[-EdgeLine, EdgeLine])
            {
                float from = Reach(street.From, street.Direction, right);
                // Seen from the far end the arm points back along the street, so its right is the
                // street's left and the sign has to change.
                Line(street, from, street.Length - Reach(street.To, -street.Direction, -right), right);
            }
        }

        foreach (var junction in AllJunctions.Where(junction => !junction.IsBend))
        {
            foreach (var arm in junction.Ways)
            {
                var from = junction.Position + arm * StopLine;
                // Runs to the left as seen from the junction, which is the right-hand half for
                // traffic driving towards it, and ends 0.25 metres short of the kerb line.
                b.Marking([from, from - RightOf(arm) * (KerbLine - 0.25f)], 0.45f);
            }
        }

        void Line(CityStreet street, float from, float to, float right)
        {
            if (to - from > 0.1f)
                b.Marking([Beside(street, from, right), Beside(street, to, right)], LineWidth);
        }
    }

    /// <summary>
    /// Metres from a junction's middle, along an arm, to where a line so far to the right of the middle begins. At
    /// the stop line, or round a bend of the ring, where the lines of the two arms meet.
    /// </summary>
    private static float Reach(Vector3 junction, Vector3 arm, float right)
    {
        // Matches the position exactly and throws if no junction is there, so streets must end
        // precisely on junctions.
        var meeting = AllJunctions.First(j => j.Position == junction);
        if (!meeting.IsBend)
            return StopLine;
        var other = meeting.Ways.First(way => way != arm);
        // Where the other arm leaves to the right, the right-hand line is on the inside and starts
        // EdgeLine along the arm; the left-hand one starts as far behind the middle, at the outer
        // corner. The middle line gets 0 and runs to the centre. Only signs are used, so the lines
        // meet on right-angled bends.
        return MathF.Sign(right) * MathF.Sign(Vector3.Dot(RightOf(arm), other)) * EdgeLine;
    }

    private static bool Stops(Vector3 junction) => !AllJunctions.First(j => j.Position == junction).IsBend;

    /// <summary>
    /// Inside this class the name means this method and hides the list of the same name in CityMap.
    /// </summary>
    private static void Crossings(MeshBuilder b)
    {
        foreach (var junction in AllJunctions.Where(junction => !junction.IsBend))
        {
            // Set afresh for each junction, because BoxJunction leaves its own paint on the
            // builder and the next zebras would come out in it.
            b.With(LinePaint);
            foreach (var arm in junction.Ways)
            {
                var across = RightOf(arm);
                // Here right is a stripe's near edge, hence the half width added to find its
                // middle. Steps of a metre give half a metre of paint and half a metre of gap.
                for (float right = -KerbLine + Zebra; right <= KerbLine - Zebra / 2; right += 2 * Zebra)
                {
                    var stripe = junction.Position + across * (right + Zebra / 2);
                    b.Marking([stripe + arm * CrossingNear, stripe + arm * CrossingFar], Zebra);
                }
            }
            if (junction.IsFourWay)
                BoxJunction(b, junction.Position);
        }
    }

    /// <summary>Yellow hatching over a junction, which no one should stop on.</summary>
    private static void BoxJunction(MeshBuilder b, Vector3 middle)
    {
        const float Half = KerbLine - 0.6f;
        b.With(BoxPaint);
        Vector3[] corners = [new(-Half, 0, -Half), new(-Half, 0, Half), new(Half, 0, Half), new(Half, 0, -Half)];
        for (int i = 0; i < 4; i++)
            b.Marking([middle + corners[i], middle + corners[(i + 1) % 4]], LineWidth * 1.4f);
        // Three lines each way, for c = -Half, 0 and Half; the small margin keeps rounding from
        // losing the last. With c = Half the first runs from (0, -Half) to (Half, 0), cut off at
        // the border.
        for (float c = -Half; c <= Half + 0.01f; c += Half)
        {
            // Along x - z = c, and along x + z = c.
            b.Marking(
                [
                    middle + new Vector3(MathF.Max(-Half, c - Half), 0, MathF.Max(-Half, -c - Half)),
                    middle + new Vector3(MathF.Min(Half, c + Half), 0, MathF.Min(Half, Half - c)),
                ],
                LineWidth * 1.4f
            );
            b.Marking(
                [
                    middle + new Vector3(MathF.Max(-Half, c - Half), 0, MathF.Min(Half, c + Half)),
                    middle + new Vector3(MathF.Min(Half, c + Half), 0, MathF.Max(-Half, c - Half)),
                ],
                LineWidth * 1.4f
            );
        }
    }

    private static void Drains(MeshBuilder b)
    {
        foreach (var street in StreetList)
        {
            // The two sides are staggered by 12 metres. A street of 100 metres gets pairs at 16
            // and 28, 46 and 58, and 76 and 88.
            for (float along = 22; along < street.Length - 12; along += 30)
            {
                foreach (float side in (float[])[-1, 1])
                {
                    var at = Beside(street, along + side * 6, side * (KerbLine - 0.3f));
                    // The angle that turns +z to the street's direction, so a street along +x
                    // gives 90 degrees.
                    b.Drain(at, MathF.Atan2(street.Direction.X, street.Direction.Z) * Scalar.RadiansToDegrees);
                }
            }
            b.Manhole(Beside(street, street.Length / 2 + 4, LaneOffset));
        }
    }
}
