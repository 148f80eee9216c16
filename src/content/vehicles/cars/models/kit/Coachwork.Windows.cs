/*
 * Makes the windows of the cabin. Glaze cuts them out of the upper facets with CutWindow, lays
 * black pillars over the side panes, and then lines the bodywork that remains. Screen and
 * SideWindows work out the outlines, and PaintGlass uses the same ones to paint glass on the plain
 * car, so a change to them alters both.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

internal sealed partial class Coachwork
{
    /// <summary>Metres that glass is set in from its frame.</summary>
    private const float Reveal = 0.014f;

    /// <summary>Metres of bodywork above a window.</summary>
    private const float Frame = 0.012f;

    private void Glaze(List<Facet> upper, List<Facet> inside)
    {
        var (foot, head) = (Cabin.Form.Ring(0), Cabin.Form.Ring(1));
        float middle = (foot[0].Z + foot[^1].Z) / 2;
        // The outline alone would cut the rear of the cabin as well, so the plane at the middle
        // limits it to the front half.
        CutWindow(upper, [.. View.Front.Fence(Screen(foot[^2], head[^2], head[^1].Y)), new(Vector3.Forward, -middle)]);
        CutWindow(upper, [.. View.Rear.Fence(Screen(foot[1], head[1], head[0].Y)), new(Vector3.Back, middle)]);
        var panes = CutWindow(upper, View.Side.Fence(SideWindows()));
        foreach (float z in Pillars.Append(Door.Rear))
        {
            var fence = View.Side.Fence(Shapes.Box(z - 0.045f, z + 0.045f, Waist, Waist + 1, lean: -0.12f));
            var pillar = panes.Select(pane => pane.Within(fence)).OfType<Facet>();
            // Half the reveal puts the strip between the sunken glass and the bodywork, 7 mm from
            // each.
            upper.AddRange(pillar.Select(piece => piece.Raised(Reveal / 2) with { Finish = Paints.Black }));
        }
        // Comes last, so that it sees the bodywork as the cuts left it and the black strips too.
        // Glass and slivers of up to 30 square centimetres get no lining.
        inside.AddRange(upper.Where(NeedsLining).Select(facet => facet.Back(Paints.Plastic)));

        static bool NeedsLining(Facet facet) =>
            facet.Kind == FacetKind.Panel && facet.Finish != Finish.Glass && facet.Area > 0.003f;
    }

    private static List<Facet> CutWindow(List<Facet> upper, Plane[] fence)
    {
        List<Facet> glass = [];
        foreach (var piece in TakePanels(upper, fence))
        {
            // Each piece goes back as glass, pushed in by the reveal, with walls from its old
            // place to the new one.
            glass.Add(piece.Raised(-Reveal) with { Finish = Finish.Glass });
            upper.AddRange(piece.WallsTo(glass[^1], fence, Paints.Plastic));
        }
        upper.AddRange(glass);
        return glass;
    }

    /// <summary>The windscreen or the rear window, from the ends of the pillar beside it.</summary>
    private Vector2[] Screen(Vector3 foot, Vector3 head, float peak)
    {
        // Moves the foot along the pillar until it is 25 mm above the deck, so that the edge keeps
        // the pillar's slope.
        foot = AtHeight(foot, head, DeckHeight(foot.X / 2, foot.Z) + 0.025f);
        return Outline.Symmetric((foot.X - 0.005f, foot.Y), (head.X - 0.005f, head.Y - Frame), (0, peak - Frame));
    }

    /// <summary>All of them in one outline: rear foot, front foot, front head, rear head.</summary>
    private Vector2[] SideWindows()
    {
        var eaves = Cabin.Form.Ring(1);
        var head = eaves[^4];
        var foot = AtHeight(Cabin.Form.Ring(0)[^4], head, Waist + 0.02f);
        // The higher of the two wins: with a front foot at 0.95 and a deck at 0.97 by the rear
        // end, the rear foot is at 1.0.
        float rearFoot = MathF.Max(foot.Y, DeckHeight(InnerWall, WindowsEnd.Foot) + 0.03f);
        float rearHead = MathF.Min(head.Y, eaves.MinBy(point => MathF.Abs(point.Z - WindowsEnd.Head)).Y);
        return Outline.Of(
            (WindowsEnd.Foot, rearFoot),
            (foot.Z - 0.01f, foot.Y),
            (head.Z - 0.02f, head.Y - Frame),
            (WindowsEnd.Head, rearHead - Frame)
        );
    }
}
