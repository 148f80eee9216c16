using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Scenes.CityMap;
using static Bayside.Content.Scenes.StreetPlan;

namespace Bayside.Content.Scenes;

/// <summary>
/// What stands on the pavements between the lampposts: benches, bins, hydrants, bus stops and the street names.
/// The lamps stand at the kerb 30 m apart, so the rest keeps to the back of the pavement or between them.
/// </summary>
internal static class StreetFurnishing
{
    // Metres to the right of a street's middle line.
    private const float AtTheBack = HalfCorridor - 0.55f;
    private const float AtTheKerb = KerbLine + 0.5f;

    public static void AddTo(Scene scene) => AddTo(scene, _ => true);

    /// <summary>Only on the streets, and at the junctions, that <paramref name="takes"/>.</summary>
    public static void AddTo(Scene scene, Func<Vector3, bool> takes)
    {
        scene.AddDetail("Street furniture", b => Furniture(b, takes));
        scene.AddDetail("Street names", b => NamePlates(b, takes));
    }

    private static void Furniture(MeshBuilder b, Func<Vector3, bool> takes)
    {
        foreach (var (index, street) in StreetList.Index())
        {
            if (!takes((street.From + street.To) / 2))
                continue;
            bool hasStop = index % 3 == 1;
            if (hasStop)
                Place(street, 29, AtTheBack - 0.3f, (at, yaw) => b.BusStop(at, yaw, street.Name));
            if (street.Length > 80)
            {
                Place(street, 61, AtTheBack, (at, yaw) => b.Bench(at, yaw));
                Place(street, 63.2f, AtTheBack, (at, _) => b.LitterBin(at));
            }
            Place(street, hasStop ? 33 : 24, -AtTheBack, (at, _) => b.LitterBin(at));
            Place(street, 44, -AtTheKerb, (at, _) => b.Hydrant(at));
        }

        // The foot of a piece faces the road from so far along a street and so far to the right of it.
        void Place(CityStreet street, float along, float right, Action<Vector3, float> build)
        {
            var foot = Beside(street, along, right) with { Y = KerbHeight };
            if (NearCrossover(foot, 2))
                return;
            var facing = RightOf(street.Direction) * -MathF.Sign(right);
            build(foot, MathF.Atan2(facing.X, facing.Z) * Scalar.RadiansToDegrees);
        }
    }

    /// <summary>The name of each street at every corner where it leaves a junction, to the right of the way out.</summary>
    private static void NamePlates(MeshBuilder b, Func<Vector3, bool> takes)
    {
        foreach (var junction in AllJunctions.Where(junction => !junction.IsBend && takes(junction.Position)))
        {
            foreach (var arm in junction.Ways)
            {
                var street = StreetList.First(street =>
                    (street.From == junction.Position && street.Direction == arm)
                    || (street.To == junction.Position && street.Direction == -arm)
                );
                var right = RightOf(arm);
                var foot = junction.Position + arm * (HalfCorridor + 2.2f) + right * AtTheBack;
                b.NamePlate(
                    foot with
                    {
                        Y = KerbHeight,
                    },
                    MathF.Atan2(-right.X, -right.Z) * Scalar.RadiansToDegrees,
                    street.Name
                );
            }
        }
    }
}
