using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>
/// A car in the workshop. It is given a body and a cabin, which are then painted and fitted out; the wheel arches, the
/// windows, the cockpit and the driver's door are cut last, through whatever has been painted there.
/// </summary>
internal sealed partial class Coachwork(CarDesign design, Finish paint, Form body, Form cabin, Finish? roof = null)
{
    private static readonly Vector3 LeftForRight = new(-1, 1, 1);

    private readonly List<Action<MeshBuilder>> parts = [];
    private readonly List<Action<MeshBuilder>> details = [];
    private readonly List<Action<MeshBuilder>> doorParts = [];

    public Shell Body { get; } = new(body, paint);

    /// <summary>Its first two tiers are the foot and the head of the windows.</summary>
    public Shell Cabin { get; } = new(cabin, roof ?? paint);

    public required Cockpit Cockpit { get; init; }

    /// <summary>The front doors' edges along z, and the height of their sills.</summary>
    public required (float Rear, float Front, float Sill) Door { get; init; }

    /// <summary>Where the side windows end at the rear, along z, at their foot and at their head.</summary>
    public required (float Foot, float Head) WindowsEnd { get; init; }

    /// <summary>Pillars between the side windows, besides the one behind the door.</summary>
    public float[] Pillars { get; init; } = [];

    /// <summary>The lips of the wheel arches: how broad they are, and how far they stand out.</summary>
    public required (Finish Paint, float Width, float Flare) Arches { get; init; }

    public List<Vector3> Exhausts { get; } = [];
    public List<Vector3> Headlamps { get; } = [];
    public List<Vector3> TailLamps { get; } = [];
    public List<Vector3> ReverseLamps { get; } = [];
    public BeaconLenses Red { get; } = new(BeaconLenses.Red);
    public BeaconLenses Blue { get; } = new(BeaconLenses.Blue);

    /// <summary>Something that belongs to the car's outline.</summary>
    public void Fit(Action<MeshBuilder> part) => parts.Add(part);

    /// <summary>Something too small to be missed from afar.</summary>
    public void Detail(Action<MeshBuilder> part) => details.Add(part);

    /// <summary>Something on the driver's door, mirrored on the other.</summary>
    public void FitToDoors(Action<MeshBuilder> part) => doorParts.Add(part);

    public CarMeshes Complete()
    {
        var (lower, upper) = (Body.Facets(), Cabin.Facets());
        List<Facet> inside = [];
        CutArches(lower);
        SinkCockpit(lower, inside);
        Glaze(upper, inside);

        List<Facet> left = [.. lower, .. upper, .. inside];
        var far = ModelFromAfar([.. lower, .. upper]);
        List<Facet> door =
        [
            .. Take(lower, DoorFence()),
            .. Take(upper, DoorWindowFence()),
            .. Take(inside, DoorFence()),
            .. Take(inside, DoorWindowFence()),
        ];
        var jambs = Jambs();
        List<Facet> right = [.. lower, .. upper, .. inside, .. jambs];
        door.AddRange(jambs.Select(jamb => jamb.Back(jamb.Finish)));

        var hinge = Body.At(View.Side, Door.Front, Waist - 0.25f);
        return new(this, hinge, ModelBody(left, right), far, ModelDoor(door, hinge));
    }

    /// <summary>Cuts what lies within a fence out of the facets.</summary>
    private static List<Facet> Take(List<Facet> facets, Plane[] fence)
    {
        Facet[] all = [.. facets];
        facets.Clear();
        return [.. all.Select(facet => facet.Within(fence, rest: facets)).OfType<Facet>()];
    }

    /// <summary>Whatever was painted there is thrown away.</summary>
    private static List<Facet> TakePanels(List<Facet> facets, Plane[] fence) =>
        Take(facets, fence).FindAll(piece => piece.Kind == FacetKind.Panel);

    private Model ModelBody(List<Facet> left, List<Facet> right)
    {
        var b = Begin(design.Name);
        AddSides(b, left, right);
        using (b.At(Vector3.Zero, Quaternion.Identity, LeftForRight))
            AddAll(b, doorParts);
        AddAll(b, [.. parts, .. details]);
        return b.ToModel();
    }

    /// <summary>Both doors are shut, and dark windows hide that there is nothing inside.</summary>
    private Mesh ModelFromAfar(List<Facet> outside)
    {
        outside.RemoveAll(facet => facet.Kind == FacetKind.Trim);
        var half = outside.ConvertAll(facet =>
            facet.Finish == Finish.Glass ? facet with { Finish = Finish.DarkGlass } : facet
        );
        var b = Begin($"{design.Name} from afar");
        AddSides(b, half, half);
        AddAll(b, parts);
        return b.ToModel().Mesh;
    }

    private Model ModelDoor(List<Facet> facets, Vector3 hinge)
    {
        var b = Begin($"{design.Name} door");
        using (b.At(-hinge))
        {
            AddSide(b, facets, 1);
            AddAll(b, doorParts);
        }
        return b.ToModel();
    }

    private static MeshBuilder Begin(string name) =>
        new MeshBuilder(name).Sections(
            Materials.Plain,
            Finish.TailLamps,
            Finish.ReverseLamps,
            Materials.Letters,
            Finish.Glazing
        );

    private static void AddAll(MeshBuilder b, List<Action<MeshBuilder>> parts)
    {
        foreach (var part in parts)
        {
            using (b.Group())
                part(b);
        }
    }

    private void AddSides(MeshBuilder b, List<Facet> left, List<Facet> right)
    {
        AddSide(b, right, 1);
        using (b.At(Vector3.Zero, Quaternion.Identity, LeftForRight))
            AddSide(b, left, -1);
    }

    private void AddSide(MeshBuilder b, List<Facet> facets, int side)
    {
        using var scope = b.Group();
        b.DarkenFoot(Waist - 0.1f, strength: 0.3f);
        foreach (var (corners, _, finish) in facets.Where(facet => facet.Side != -side))
            b.With(finish.Paint, finish.Material).CurvedFace(Array.ConvertAll(corners, c => (c.Point, c.Normal, c.Uv)));
    }
}
