using Bayside.Content.Kit;
using Bayside.Content.Props;
using static Bayside.Content.Vehicles.BikePaints;
using static Bayside.Content.Vehicles.Paints;

namespace Bayside.Content.Vehicles;

/// <summary>
/// The shapes that motorbikes are made of, drawn finely or for the distance. Side views are outlines of (z, y); what
/// comes in pairs is described on the right and put in <see cref="Both"/>.
/// </summary>
internal sealed partial class BikeShop(MeshBuilder b, BikeDesign design, bool isFar)
{
    private const float Rounded = 42;

    // Paintwork is seen from near enough to lie much closer to its panel than a road marking does.
    private const float Film = 0.003f;

    public void Both(Action build) => b.Mirrored(build);

    /// <summary>Leaves out what would not be seen from afar.</summary>
    public void Detail(Action build)
    {
        if (!isFar)
            build();
    }

    public void Hull(Paint paint, Rib[] ribs, Func<int, Strake, Paint?>? paintOf = null)
    {
        using var scope = Smooth(paint, Rounded);
        b.Loft(
            Array.ConvertAll(ribs, rib => rib.Ring(isFar)),
            paintOf is null ? null : (bay, point) => paintOf(bay, Rib.StrakeAfter(point, isFar))
        );
    }

    /// <summary>A side view given thickness. Its outer face is drawn in by <paramref name="bevel"/>.</summary>
    public void Slab(Paint paint, Vector2[] side, float inner, float outer, float bevel = 0)
    {
        b.With(paint);
        if (bevel == 0 || isFar)
        {
            b.Loft([side.AtX(inner), side.AtX(outer)]);
            return;
        }
        var least = side.Aggregate(Vector2.Min);
        var most = side.Aggregate(Vector2.Max);
        var (middle, kept) = ((least + most) / 2, Vector2.One - new Vector2(2 * bevel) / (most - least));
        var face = Array.ConvertAll(side, point => middle + (point - middle) * kept);
        b.Loft([side.AtX(inner), side.AtX(outer - bevel), face.AtX(outer)]);
    }

    public void Box(Paint paint, Vector3 center, Vector3 size, float bevel = 0, float pitch = 0)
    {
        using (b.At(center, Quaternion.Euler(pitch, 0, 0)))
            b.With(paint).Box(Vector3.Zero, size, isFar ? 0 : bevel);
    }

    public void Beam(Paint paint, Vector3 from, Vector3 to, float width, float height) =>
        b.With(paint).Beam(from, to, width, height);

    /// <summary>A tube whose ends are buried in something else.</summary>
    public void Pipe(Paint paint, float radius, params ReadOnlySpan<Vector3> path)
    {
        using var scope = Smooth(paint, 95);
        b.Tube(
            path,
            radius,
            isFar ? 3
                : radius < 0.013f ? 4
                : 6,
            capped: false
        );
    }

    /// <summary>Something turned on a lathe; its profile counts in shares of the way from one end to the other.</summary>
    public void Turned(
        Paint paint,
        Vector3 from,
        Vector3 to,
        (float Radius, float Along)[] profile,
        Func<int, Paint?>? paintOf = null,
        int sides = 8
    )
    {
        using var scope = Smooth(paint, 62);
        var along = Quaternion.LookAlong(to - from) * Quaternion.Euler(90, 0, 0);
        using (b.At(from, along, new(1, Vector3.Distance(from, to), 1)))
            b.Lathe(Vector3.Zero, profile, isFar ? 4 : sides, paintOf);
    }

    public void Drum(Paint paint, Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Turned(paint, from, to, [(radius, 0), (radius, 1)], sides: sides);

    /// <summary>Paint on a flat side that lies at <paramref name="x"/>.</summary>
    public void SidePatch(Paint paint, float x, Vector2[] side) =>
        b.With(paint).FaceTowards(Vector3.Right, side.AtX(x + Film));

    /// <summary>Paint on a flat back that lies at <paramref name="z"/>.</summary>
    public void BackPatch(Paint paint, float z, Vector2[] outline) =>
        b.With(paint).FaceTowards(Vector3.Back, outline.AtZ(z - Film));

    /// <summary>Two rows of blue and yellow along a flat side, from its lower rear corner.</summary>
    public void Chequers(Vector3 corner, int columns, float length, float height)
    {
        var cell = new Vector2(length / columns, height / 2);
        for (int i = 0; i < 2 * columns; i++)
        {
            var middle = new Vector2(corner.Z, corner.Y) + cell * new Vector2(i / 2 + 0.5f, i % 2 + 0.5f);
            var paint = (i / 2 + i) % 2 == 0 ? Blue : Reflective;
            SidePatch(paint, corner.X, Array.ConvertAll(Outline.Rectangle(cell.X, cell.Y), point => point + middle));
        }
    }

    /// <summary>Slanting red and yellow bars on a flat back, from its lower inner corner.</summary>
    public void Chevrons(Vector3 corner, int bars, float width, float height)
    {
        for (int i = 0; i < bars; i++)
        {
            var paint = i % 2 == 0 ? Reflective : TailLamp with { Glow = 0.12f };
            BackPatch(paint, corner.Z, [Edge(i + 0.5f, 0), Edge(i + 1.5f, 0), Edge(i + 0.5f, 1), Edge(i - 0.5f, 1)]);
        }
        BackPatch(TailLamp with { Glow = 0.12f }, corner.Z, [Edge(0, 0), Edge(0.5f, 0), Edge(0, 1)]);

        Vector2 Edge(float bar, float up) =>
            new(corner.X + Scalar.Clamp01(bar / (bars - 0.5f)) * width, corner.Y + up * height);
    }

    /// <summary>The force's name on both flanks, given the right one.</summary>
    public void SideLettering(Paint paint, Vector3 center, float height, float tilt = 0)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            var place = center with { X = side * (center.X + 2 * Film) };
            Lettering(paint, "POLICE", place, Quaternion.Euler(tilt, 0, 0) * Quaternion.Yaw(90 * side), height);
        }
    }

    public void BackLettering(Paint paint, string text, Vector3 center, float height) =>
        Lettering(paint, text, center + Vector3.Back * 2 * Film, Quaternion.Yaw(180), height);

    /// <summary>A gold star on a flat side.</summary>
    public void Star(Vector3 center, float radius)
    {
        if (!isFar)
            SidePatch(
                Gold,
                center.X + Film,
                Array.ConvertAll(Insignia.Star(radius), point => point + new Vector2(center.Z, center.Y))
            );
    }

    private void Lettering(Paint paint, string text, Vector3 center, Quaternion facing, float height)
    {
        if (isFar)
            return;
        using (b.At(center, facing))
            b.With(paint with { Gloss = 0 }).Text(text, Vector3.Zero, height);
    }

    private MeshBuilder.Scope Smooth(Paint paint, float degrees)
    {
        var scope = b.Group();
        b.With(paint).Smoothing = degrees;
        return scope;
    }
}
