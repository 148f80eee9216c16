using Bayside.Content.Kit;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>Ways through the town along its lanes and pavements, worked out from the <see cref="CityMap"/>.</summary>
public static class CityRoutes
{
    /// <summary>Metres before a junction's middle at which a driver following <see cref="ForDriver"/> turns in.</summary>
    private const float TurnIn = 9;

    /// <summary>Metres into the street turned into at which the turn's second point lies.</summary>
    private const float TurnOut = 15;

    /// <summary>
    /// Points along a line beside the middle of the streets from junction to junction, round and round, for a driver
    /// who makes for the next point as soon as he is within reach of one. Where the way turns there are two: one past
    /// the junction's middle, so that he turns in <see cref="TurnIn"/> metres before it, and one a little way into the
    /// street that he turns into. Long straights have one every 50 metres or so.
    /// </summary>
    /// <param name="offset">Metres right of the street's middle line.</param>
    /// <param name="reach">Metres from a point at which the driver makes for the next.</param>
    public static Vector3[] ForDriver(IReadOnlyList<Vector3> junctions, float offset, float reach)
    {
        List<Vector3> points = [];
        for (int i = 0; i < junctions.Count; i++)
        {
            var (here, next) = (junctions[i], junctions[(i + 1) % junctions.Count]);
            var previous = junctions[(i + junctions.Count - 1) % junctions.Count];
            var (inward, onward) = ((here - previous).Normalized, (next - here).Normalized);
            if (Vector3.Dot(inward, onward) < 0.99f)
            {
                points.Add(here + inward * (reach - TurnIn) + RightOf(inward) * offset);
                points.Add(here + onward * TurnOut + RightOf(onward) * offset);
            }
            float length = Vector3.Distance(here, next);
            int pieces = Math.Max(1, (int)MathF.Round(length / 50));
            for (int piece = 1; piece < pieces; piece++)
                points.Add(Vector3.Lerp(here, next, (float)piece / pieces) + RightOf(onward) * offset);
        }
        return [.. points];
    }

    /// <summary>The level direction 90 degrees to the right of one.</summary>
    public static Vector3 RightOf(Vector3 direction) => Vector3.Cross(Vector3.Up, direction.Flat).Normalized;
}
