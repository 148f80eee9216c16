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

    internal sealed record Triangle(Vector3 A, Vector3 B, Vector3 C, bool IsTwoSided)
    {
        public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A);
    }
}
