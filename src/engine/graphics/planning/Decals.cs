/*
 * Makes decals by clipping triangles of the still ground to an upright box around each projector,
 * so that the pieces follow the ground they mark. AddTo gathers the projectors in view and their
 * distinct materials, Fill has Project cut the ground for one material after another, and the
 * sections that are not empty join the draw list. The lists and the mesh are reused, so each
 * filling replaces the one before.
 */
using System.Runtime.InteropServices;

namespace Bayside.Engine.Graphics;

/// <summary>
/// Cuts the ground under each projector out of the still geometry, into one mesh with a section for each material.
/// </summary>
internal sealed class Decals
{
    /// <summary>A triangle gains at most one corner from each of a box's six sides.</summary>
    private const int MostCorners = 9;

    private readonly Mesh mesh = new("Decals");
    private readonly List<Projector> seen = [];
    private readonly List<Material> materials = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<int> sectionEnds = [];

    public void AddTo(DrawList list, Stage stage, Viewpoint view)
    {
        seen.Clear();
        materials.Clear();
        foreach (var projector in stage.Projectors)
        {
            if (!view.Sees(BoundsOf(projector), projector.Entity.Layer))
                continue;
            seen.Add(projector);
            if (!materials.Contains(projector.Material))
                materials.Add(projector.Material);
        }
        if (seen.Count == 0)
            return;

        Fill(stage.Still.Ground);
        for (int section = 0; section < materials.Count; section++)
        {
            // Glows go over shadows, or a car's own shadow would put its neon out.
            var material = materials[section];
            float rank = material.Blending == Blending.Additive ? 1 : 0;
            // Sections follow the order of materials, as Fill wrote them. The corners are already
            // in world space, hence the identity placement.
            if (mesh.Section(section).Count > 0)
                list.Add(new Surface(mesh, section, material, false, false), Matrix4x4.Identity, mesh.Bounds, rank);
        }
    }

    private static Bounds BoundsOf(Projector projector)
    {
        var position = projector.Transform.Position;
        // Half the diagonal covers the footprint at any heading: a size of 3 by 4 gives 2.5.
        float radius = projector.Size.Length() / 2;
        return new(
            position - new Vector3(radius, projector.Depth, radius),
            position + new Vector3(radius, projector.Rise, radius)
        );
    }

    /// <summary>
    /// Keeps the part of a convex polygon that lies no further than <paramref name="limit"/> along a direction.
    /// </summary>
    private static int Clip(Span<Vector3> polygon, int count, Vector3 direction, float limit)
    {
        Span<Vector3> kept = stackalloc Vector3[MostCorners];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % count]);
            var (fromOut, toOut) = (Vector3.Dot(from, direction) - limit, Vector3.Dot(to, direction) - limit);
            // A corner right on the limit is kept here and, as the test below is strict, not added
            // again as a crossing.
            if (fromOut <= 0 && keptCount < MostCorners)
                kept[keptCount++] = from;
            // The distances outside give the crossing point: from -1 to 3 it lies at -1 / -4 =
            // 0.25 of the way.
            if (fromOut * toOut < 0 && keptCount < MostCorners)
                kept[keptCount++] = Vector3.Lerp(from, to, fromOut / (fromOut - toOut));
        }
        // Copies the whole buffer, so the polygon needs room for MostCorners; entries past the
        // returned count mean nothing.
        kept.CopyTo(polygon);
        return keptCount;
    }

    private void Fill(GroundIndex ground)
    {
        vertices.Clear();
        indices.Clear();
        sectionEnds.Clear();
        foreach (var material in materials)
        {
            foreach (var projector in seen)
            {
                if (projector.Material == material)
                    Project(projector, ground);
            }
            // Running ends, not lengths: 30 indices and then 12 give 30 and 42.
            sectionEnds.Add(indices.Count);
        }
        mesh.Fill(
            CollectionsMarshal.AsSpan(vertices),
            CollectionsMarshal.AsSpan(indices),
            CollectionsMarshal.AsSpan(sectionEnds)
        );
    }

    private void Project(Projector projector, GroundIndex ground)
    {
        var origin = projector.Transform.Position;
        var heading = projector.Transform.Forward.Flat;
        // A projector pointing straight up or down has no heading on the ground, so it takes the
        // world's forward.
        heading = heading.IsNearZero ? Vector3.Forward : heading.Normalized;
        // Divided by the size, so that a dot product gives -0.5 to 0.5 across the box, which
        // serves both the clipping and the texture coordinates.
        var across = Vector3.Cross(Vector3.Up, heading) / projector.Size.X;
        var along = heading / projector.Size.Y;

        Span<Vector3> polygon = stackalloc Vector3[MostCorners];
        foreach (var (a, b, c) in ground.Within(BoundsOf(projector)))
        {
            (polygon[0], polygon[1], polygon[2]) = (a - origin, b - origin, c - origin);
            int count = Clip(polygon, 3, across, 0.5f);
            count = Clip(polygon, count, -across, 0.5f);
            count = Clip(polygon, count, along, 0.5f);
            count = Clip(polygon, count, -along, 0.5f);
            count = Clip(polygon, count, Vector3.Up, projector.Rise);
            count = Clip(polygon, count, Vector3.Down, projector.Depth);

            int first = vertices.Count;
            foreach (var corner in polygon[..count])
            {
                var uv = new Vector2(0.5f + Vector3.Dot(corner, across), 0.5f - Vector3.Dot(corner, along));
                // Full at half the depth and gone at the whole: with a depth of 2, a corner 1.5
                // below the projector gets 0.5.
                float strength = Scalar.InverseLerp(projector.Depth, projector.Depth / 2, -corner.Y);
                vertices.Add(new Vertex(origin + corner, Vector3.Up, uv, Color.White.WithAlpha(strength)));
            }
            // A fan suffices because clipping keeps the polygon convex; fewer than three corners
            // give no triangle.
            for (int i = 2; i < count; i++)
                indices.AddRange(first, first + i - 1, first + i);
        }
    }
}
