using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

internal sealed partial class Coachwork
{
    /// <summary>Metres that the deck runs on under the foot of the cabin, so that no gap shows.</summary>
    private const float Overlap = 0.012f;

    /// <summary>The height of the body at the driver's elbow.</summary>
    public float Waist => DeckHeight(InnerWall, Cockpit.Hips.Z);

    /// <summary>How far the cockpit reaches to either side.</summary>
    private float InnerWall => Cabin.Form.Stations[1].HalfWidth - 0.09f;

    private void SinkCockpit(List<Facet> lower, List<Facet> inside)
    {
        var well = Shapes.Across(InnerWall, Cockpit.Back, Cockpit.Dash + 0.15f);
        var fence = View.Top.Fence(well);
        foreach (var piece in TakePanels(lower, fence))
        {
            var floor = piece.With(corner => corner with { Point = corner.Point with { Y = Cockpit.Floor } });
            inside.AddRange(piece.WallsTo(floor, fence, Paints.Upholstery * 0.8f));
        }

        // What is left of the deck under the glass is the dashboard and the parcel shelf.
        var shelves = TakePanels(lower, View.Top.Fence(CabinFoot().Inset(Overlap)));
        inside.AddRange(shelves.Select(piece => piece with { Finish = Paints.Plastic }));

        Detail(b => b.With(Paints.Cavity).FaceTowards(Vector3.Up, well.AtY(Cockpit.Floor)));
        Detail(b => Cockpit.Furnish(b, InnerWall, Waist));
    }

    /// <summary>The line along which the cabin comes out of the body, seen from the top.</summary>
    private Vector2[] CabinFoot() => [.. Cabin.Form.Ring(0).Zip(Cabin.Form.Ring(1), AtDeck).Select(View.Top.Flatten)];

    private Vector3 AtDeck(Vector3 low, Vector3 high) => AtHeight(low, high, DeckHeight(low.X, low.Z));

    private float DeckHeight(float x, float z) => Body.At(View.Top, MathF.Min(x, InnerWall), z).Y;

    private static Vector3 AtHeight(Vector3 low, Vector3 high, float y) =>
        Vector3.Lerp(low, high, (y - low.Y) / (high.Y - low.Y));
}
