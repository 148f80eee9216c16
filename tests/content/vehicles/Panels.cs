namespace Bayside.Tests.Content.Vehicles;

/// <summary>A vehicle's panels as triangles in the world, and rays cast at them.</summary>
internal static class Panels
{
    internal static Triangle[] Triangles(Entity entity) =>
        [.. entity.FindAllBelow<MeshRenderer>().Where(part => part.Materials[0].IsLit).SelectMany(Triangles)];

    internal static IEnumerable<Triangle> Triangles(MeshRenderer part)
    {
        for (int section = 0; section < part.Mesh.SectionCount; section++)
        {
            var (start, count) = part.Mesh.Section(section);
            for (int i = start; i < start + count; i += 3)
                yield return new(Corner(i), Corner(i + 1), Corner(i + 2), part.Materials[section].IsTwoSided);
        }

        Vector3 Corner(int i) =>
            Vector3.Transform(part.Mesh.Vertices[part.Mesh.Indices[i]].Position, part.Transform.LocalToWorld);
    }

    internal static Triangle? FirstHit(Triangle[] triangles, Vector3 from, Vector3 along)
    {
        (Triangle? first, float nearest) = (null, float.MaxValue);
        foreach (var t in triangles)
        {
            float distance = Vector3.Dot(t.A - from, t.Normal) / Vector3.Dot(along, t.Normal);
            var point = from + along * distance;

            // A lining lies back to back with its panel: of the two, the one that faces the ray is seen.
            distance += Vector3.Dot(along, t.Normal) > 0 ? 0.001f : 0;
            if (distance > 0 && distance < nearest && IsInside(t.A, t.B) && IsInside(t.B, t.C) && IsInside(t.C, t.A))
                (first, nearest) = (t, distance);

            bool IsInside(Vector3 a, Vector3 b) => Vector3.Dot(Vector3.Cross(b - a, point - a), t.Normal) >= 0;
        }
        return first;
    }

    /// <summary>
    /// How many of so many rays, aimed from eight metres out at random points of a box and never steeply down, first meet
    /// the back of a one-sided face: a panel that is missing, or inside out.
    /// </summary>
    internal static int BackFacesMet(Triangle[] triangles, Vector3 min, Vector3 max, int rays)
    {
        var rng = new Rng(1);
        int backs = 0;
        for (int ray = 0; ray < rays; ray++)
        {
            var aim = new Vector3(rng.Range(min.X, max.X), rng.Range(min.Y, max.Y), rng.Range(min.Z, max.Z));
            var along = Quaternion.Euler(rng.Range(0f, 70), rng.Range(0f, 360), 0) * Vector3.Forward;
            if (
                FirstHit(triangles, aim - 8 * along, along) is { IsTwoSided: false } hit
                && Vector3.Dot(hit.Normal, along) > 0
            )
                backs++;
        }
        return backs;
    }

    internal sealed record Triangle(Vector3 A, Vector3 B, Vector3 C, bool IsTwoSided)
    {
        public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A);
    }
}
