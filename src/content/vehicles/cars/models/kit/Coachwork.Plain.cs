using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

internal sealed partial class Coachwork
{
    /// <summary>Metres of a pillar between two side windows.</summary>
    private const float PlainPillar = 0.08f;

    /// <summary>
    /// The car as a passer-by sees it, in about a quarter of the triangles: the glass is painted dark on the panels
    /// instead of being cut out, the arches are plainer, and there is no cockpit, door or lining. The far mesh leaves out
    /// the trim.
    /// </summary>
    public (Model Near, Mesh Far) CompletePlain()
    {
        PaintGlass();
        var (lower, upper) = (Body.Facets(), Cabin.Facets());
        CutArches(lower, isPlain: true);
        List<Facet> outside = [.. lower, .. upper];

        var near = Begin(design.Name);
        AddSides(near, outside, outside);
        AddAll(near, doorParts);
        using (near.At(Vector3.Zero, Quaternion.Identity, LeftForRight))
            AddAll(near, doorParts);
        AddAll(near, [.. parts, .. details]);

        outside.RemoveAll(facet => facet.Kind == FacetKind.Trim);
        var far = Begin($"{design.Name} from afar");
        AddSides(far, outside, outside);
        AddAll(far, parts);
        return (near.ToModel(), far.ToModel().Mesh);
    }

    private void PaintGlass()
    {
        var (foot, head) = (Cabin.Form.Ring(0), Cabin.Form.Ring(1));
        Cabin.Paint(View.Front, Finish.DarkGlass, Screen(foot[^2], head[^2], head[^1].Y));
        Cabin.Paint(View.Rear, Finish.DarkGlass, Screen(foot[1], head[1], head[0].Y));
        var windows = SideWindows();
        Cabin.Paint(View.Side, Finish.DarkGlass, windows);
        float top = MathF.Max(windows[2].Y, windows[3].Y);
        foreach (float z in Pillars.Append(Door.Rear))
            Cabin.Paint(
                View.Side,
                Paints.Black,
                Shapes.Box(z - PlainPillar / 2, z + PlainPillar / 2, Waist, top, -0.1f)
            );
    }
}
