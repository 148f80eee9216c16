namespace Bayside.Content.Kit;

/// <summary>
/// A closed road of straights and curves, which may climb. Places on it are given as metres along its middle line from
/// the end of the last bend, and go round again beyond its length.
/// </summary>
public sealed class Roadway
{
    private const float DegreesPerPiece = 5;

    private readonly Curve[] curves;

    public Roadway(float width, params Bend[] bends)
    {
        Width = width;
        curves = new Curve[bends.Length];
        for (int i = 0; i < bends.Length; i++)
            curves[i] = Round(bends[(i + bends.Length - 1) % bends.Length], bends[i], bends[(i + 1) % bends.Length]);
        for (int i = 0; i < bends.Length; i++)
        {
            var previous = curves[(i + bends.Length - 1) % bends.Length];
            float straight = Vector3.Dot(curves[i].Entry.Point - previous.At(1).Point, curves[i].Entry.Forward);
            if (straight < 0)
                throw new ArgumentException($"The bend at {bends[i].Corner} begins before the one before it ends.");
            curves[i] = curves[i] with { From = Length + straight };
            Length = curves[i].To;
        }
    }

    public float Width { get; }
    public float Length { get; }

    /// <summary>One for each bend, in order.</summary>
    public IReadOnlyList<Curve> Curves => curves;

    public Milepost At(float distance)
    {
        distance = Scalar.Repeat(distance, Length);
        var curve = Array.Find(curves, curve => distance <= curve.To);
        return distance < curve.From
            ? curve.Entry with
            {
                Point = curve.Entry.Point - curve.Entry.Forward * (curve.From - distance),
            }
            : curve.At(Scalar.InverseLerp(curve.From, curve.To, distance));
    }

    /// <summary>Evenly spread from one distance to another, both included, and about a step apart.</summary>
    public Milepost[] Every(float step, float from, float to)
    {
        int steps = Math.Max(1, (int)MathF.Round((to - from) / step));
        return [.. Enumerable.Range(0, steps + 1).Select(i => At(from + (to - from) * i / steps))];
    }

    /// <summary>As few as follow the road smoothly from one distance to another within the first lap.</summary>
    public Milepost[] Trace(float from, float to)
    {
        List<Milepost> posts = [At(from)];
        foreach (var curve in curves)
        {
            int pieces = (int)MathF.Ceiling(curve.Degrees / DegreesPerPiece);
            for (int i = 0; i <= pieces; i++)
            {
                float distance = Scalar.Lerp(curve.From, curve.To, (float)i / pieces);
                if (distance > from + 0.1f && distance < to - 0.1f)
                    posts.Add(At(distance));
            }
        }
        return [.. posts, At(to)];
    }

    private static Curve Round(Bend before, Bend bend, Bend after)
    {
        var (inward, onward) = ((bend.Corner - before.Corner).Normalized, (after.Corner - bend.Corner).Normalized);
        float degrees = Vector3.Angle(inward, onward);
        float reach = bend.Radius * Scalar.Sin(degrees / 2) / Scalar.Cos(degrees / 2);
        var inside = onward.ProjectedOnPlane(inward).Normalized;
        return new(new(bend.Corner - inward * reach, inward), inside, bend.Radius, degrees, From: 0);
    }

    /// <summary>An arc of the road. <paramref name="Inside"/> points from its entry to its centre.</summary>
    public readonly record struct Curve(Milepost Entry, Vector3 Inside, float Radius, float Degrees, float From)
    {
        public float To => From + Radius * Degrees * Scalar.DegreesToRadians;

        /// <summary>1 if it turns right, -1 if left.</summary>
        public int Side => MathF.Sign(Vector3.Dot(Inside, Entry.Right));

        internal Milepost At(float fraction)
        {
            var (sin, cos) = (Scalar.Sin(Degrees * fraction), Scalar.Cos(Degrees * fraction));
            return new(
                Entry.Point + (Entry.Forward * sin + Inside * (1 - cos)) * Radius,
                Entry.Forward * cos + Inside * sin
            );
        }
    }
}
