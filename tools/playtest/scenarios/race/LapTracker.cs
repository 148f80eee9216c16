using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// Where each car truly is round the race: metres along the racing line from the start line, laps included, so that the
/// race's own ranking can be held against it.
/// </summary>
public sealed class LapTracker
{
    private readonly IReadOnlyList<Vector3> line;
    private readonly float[] metres;
    private readonly Car_Position[] cars;
    private readonly int[] nearest;
    private readonly int[] laps;

    public LapTracker(IReadOnlyList<Vector3> racingLine, IReadOnlyList<Car_Position> racers)
    {
        line = racingLine;
        cars = [.. racers];
        metres = new float[line.Count + 1];
        for (int i = 1; i <= line.Count; i++)
            metres[i] = metres[i - 1] + Vector3.Distance(line[i - 1], line[i % line.Count]);
        nearest = [.. cars.Select(car => Nearest(car.Transform.Position))];

        // The grid is behind the start line, on the lap before the first.
        laps = [.. nearest.Select(i => i > line.Count / 2 ? -1 : 0)];
    }

    public float LapLength => metres[^1];

    /// <summary>Follows each car on by its nearest points of the line, counting a lap as it crosses the start.</summary>
    public void Update()
    {
        for (int car = 0; car < cars.Length; car++)
        {
            var at = cars[car].Transform.Position;
            int best = nearest[car];
            for (int step = -4; step <= 8; step++)
            {
                int i = Mod(nearest[car] + step);
                if (Vector3.Distance(line[i], at) < Vector3.Distance(line[best], at))
                    best = i;
            }
            if (best < line.Count / 4 && nearest[car] > line.Count * 3 / 4)
                laps[car]++;
            else if (nearest[car] < line.Count / 4 && best > line.Count * 3 / 4)
                laps[car]--;
            nearest[car] = best;
        }
    }

    /// <summary>Metres driven from the start line, negative behind it.</summary>
    public float Progress(int car)
    {
        int i = nearest[car];
        var at = cars[car].Transform.Position;
        var along = line[(i + 1) % line.Count] - line[i];
        float into = Math.Clamp(Vector3.Dot(at - line[i], along.Normalized), -along.Length(), along.Length());
        return laps[car] * LapLength + metres[i] + into;
    }

    /// <summary>Metres along the lap from the start line to the point of the racing line nearest to a place.</summary>
    public float MetresAt(Vector3 place) => metres[Nearest(place)];

    private int Mod(int i) => ((i % line.Count) + line.Count) % line.Count;

    private int Nearest(Vector3 at) => Enumerable.Range(0, line.Count).MinBy(i => Vector3.Distance(line[i], at));
}
