using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>
/// The add-ons that any race car may be dressed in, shaped to its body by a <see cref="Fitment"/>. Panels in
/// <see cref="RacePaints.Coat"/> take the car's colour.
/// </summary>
internal static class Dressing
{
    public static readonly string[] RoofNames = ["Bare roof", "Roof scoop", "Lamp pod", "Roof fin"];
    public static readonly string[] SpoilerNames = ["Bare boot", "Ducktail", "Wing", "Touring wing"];
    public static readonly string[] ItemNames = ["None", "Splitter", "Bonnet scoop", "Side skirts"];

    public static Model?[] Roofs(Fitment fit) => [null, Scoop(fit), LampPod(fit), Fin(fit)];

    public static Model?[] Spoilers(Fitment fit) => [null, Ducktail(fit), Wing(fit), TouringWing(fit)];

    public static Model?[] Items(Fitment fit) => [null, Splitter(fit), BonnetScoop(fit), Skirts(fit)];

    private static MeshBuilder Begin(string name) => new MeshBuilder(name) { Smoothing = 35 };

    private static void Coat(MeshBuilder b) => b.With(RacePaints.Coat.Paint, RacePaints.Coat.Material);

    private static Model Scoop(Fitment fit)
    {
        var b = Begin("Roof scoop");
        var top = fit.Roof.Top;
        Vector2[] Mouth(float height) => Outline.Symmetric((0.2f, -0.03f), (0.15f, height));
        Coat(b);
        b.Loft([
            Mouth(0.0f).AtZ(top.Z - 0.35f, top.Y),
            Mouth(0.05f).AtZ(top.Z, top.Y),
            Mouth(0.1f).AtZ(top.Z + 0.2f, top.Y),
        ]);
        b.With(Paints.Cavity)
            .FaceTowards(Vector3.Forward, Outline.Symmetric((0.16f, 0), (0.125f, 0.085f)).AtZ(top.Z + 0.203f, top.Y));
        return b.ToModel();
    }

    private static Model LampPod(Fitment fit)
    {
        var b = Begin("Lamp pod");
        var top = fit.Roof.Top + new Vector3(0, 0, 0.15f);
        float span = MathF.Min(fit.Roof.HalfWidth, 0.55f);
        b.With(RacePaints.Ink)
            .Beam(top + new Vector3(-span, 0.06f, 0), top + new Vector3(span, 0.06f, 0), 0.09f, 0.05f);
        b.Mirrored(() =>
            b.Beam(top + new Vector3(span - 0.05f, -0.02f, 0), top + new Vector3(span - 0.05f, 0.06f, 0), 0.04f, 0.04f)
        );
        foreach (float x in (float[])[-0.36f, -0.12f, 0.12f, 0.36f])
        {
            var lamp = top + new Vector3(x * span / 0.5f, 0.15f, 0);
            b.With(RacePaints.Ink)
                .Cylinder(lamp + Vector3.Back * 0.05f, lamp + Vector3.Forward * 0.04f, 0.075f, sides: 10);
            b.With(Paints.Chrome)
                .Cylinder(lamp + Vector3.Forward * 0.04f, lamp + Vector3.Forward * 0.05f, 0.07f, sides: 10);
            b.With(Paints.Headlamp)
                .FaceTowards(Vector3.Forward, Outline.Circle(0.058f, 10).AtZ(lamp.Z + 0.052f, lamp.Y).Placed(lamp.X));
            b.With(RacePaints.Ink).Beam(lamp + Vector3.Down * 0.09f, lamp + Vector3.Down * 0.06f, 0.03f, 0.03f);
        }
        return b.ToModel();
    }

    private static Model Fin(Fitment fit)
    {
        var b = Begin("Roof fin");
        var top = fit.Roof.Top;
        var side = Outline.Of((0.2f, -0.03f), (0.05f, 0.03f), (-0.4f, 0.15f), (-0.54f, 0.15f), (-0.5f, -0.07f));
        Coat(b);
        b.Loft([side.Shifted(top).AtX(-0.02f), side.Shifted(top).AtX(0.02f)]);
        return b.ToModel();
    }

    private static Model Ducktail(Fitment fit)
    {
        var b = Begin("Ducktail");
        var (deck, span) = fit.Boot;
        var lip = Outline.Of((0.22f, -0.02f), (-0.12f, 0.07f), (-0.16f, 0.06f), (-0.1f, -0.03f));
        Coat(b);
        b.Loft([lip.Shifted(deck).AtX(-span), lip.Shifted(deck).AtX(span)]);
        return b.ToModel();
    }

    private static Model Wing(Fitment fit) =>
        WingOn(fit, "Wing", height: 0.2f, chord: 0.3f, plates: 0.12f, swanNeck: false);

    private static Model TouringWing(Fitment fit) =>
        WingOn(fit, "Touring wing", height: 0.36f, chord: 0.38f, plates: 0.22f, swanNeck: true);

    /// <summary>A blade across the boot on two struts, with plates at its tips.</summary>
    private static Model WingOn(Fitment fit, string name, float height, float chord, float plates, bool swanNeck)
    {
        var b = Begin(name);
        var (deck, span) = fit.Boot;
        span += 0.06f;
        float c = chord / 2;
        var blade = Outline.Of((c, 0), (c * 0.3f, 0.035f), (-c, 0.075f), (-c, 0.045f), (0, -0.008f));
        var plate = Outline.Of(
            (c + 0.03f, -plates * 0.55f),
            (c * 0.3f, plates * 0.4f),
            (-c - 0.05f, plates * 0.55f),
            (-c - 0.02f, -plates * 0.45f)
        );
        var at = deck + new Vector3(0, height, -0.05f);
        Coat(b);
        b.Loft([blade.Shifted(at).AtX(-span), blade.Shifted(at).AtX(span)], capped: true);
        b.Mirrored(() =>
        {
            b.With(RacePaints.Carbon).Loft([plate.Shifted(at).AtX(span), plate.Shifted(at).AtX(span + 0.02f)]);
            float x = span * 0.62f;
            var foot = deck + new Vector3(x, -0.02f, 0.02f);
            var head = swanNeck ? at + new Vector3(x, 0.09f, 0.02f) : at + new Vector3(x, 0, 0.02f);
            if (swanNeck)
            {
                var bend = new Vector3(x, (foot.Y + head.Y) / 2, foot.Z - 0.12f);
                b.Beam(foot, bend, 0.025f, 0.07f).Beam(bend, head, 0.025f, 0.07f);
            }
            else
                b.Beam(foot, head, 0.025f, 0.1f);
        });
        return b.ToModel();
    }

    private static Model Splitter(Fitment fit)
    {
        var b = Begin("Splitter");
        var edge = Array.ConvertAll(fit.Nose, point => new Vector2(point.X * 1.05f, point.Z + 0.07f));
        var (corner, foot) = (fit.Nose[0], fit.Nose[^1]);
        var half = corner.X;
        Vector2[] plan =
        [
            new(corner.X - 0.05f, corner.Z - 0.3f),
            .. edge,
            .. edge[..^1].Reverse().Select(point => point with { X = -point.X }),
            new(0.05f - corner.X, corner.Z - 0.3f),
        ];
        b.With(RacePaints.Carbon).Loft([plan.AtY(foot.Y - 0.035f), plan.AtY(foot.Y - 0.01f)]);
        var canard = Outline.Of((0, 0), (0.16f, 0.03f), (0.14f, 0.05f), (-0.02f, 0.04f));
        b.Mirrored(() =>
        {
            using var scope = b.At(new(half - 0.04f, foot.Y + 0.14f, corner.Z + 0.02f), Quaternion.Euler(0, -90, -8));
            b.Loft([canard.AtZ(-0.1f), canard.AtZ(0.06f)]);
        });
        return b.ToModel();
    }

    private static Model BonnetScoop(Fitment fit)
    {
        var b = Begin("Bonnet scoop");
        var at = fit.Bonnet;
        Vector2[] Mouth(float width, float height) => Outline.Symmetric((width, -0.04f), (width * 0.8f, height));
        Coat(b);
        b.Loft([
            Mouth(0.3f, 0).AtZ(at.Z - 0.3f, at.Y),
            Mouth(0.3f, 0.06f).AtZ(at.Z, at.Y),
            Mouth(0.26f, 0.11f).AtZ(at.Z + 0.28f, at.Y),
        ]);
        b.With(Paints.Cavity).FaceTowards(Vector3.Forward, Mouth(0.22f, 0.085f).AtZ(at.Z + 0.283f, at.Y + 0.01f));
        b.With(Paints.Chrome);
        for (int i = -1; i <= 1; i++)
            b.Beam(
                new(i * 0.09f, at.Y + 0.005f, at.Z + 0.282f),
                new(i * 0.09f, at.Y + 0.1f, at.Z + 0.282f),
                0.012f,
                0.012f
            );
        return b.ToModel();
    }

    private static Model Skirts(Fitment fit)
    {
        var b = Begin("Side skirts");
        var (x, bottom, rear, front) = fit.Sill;
        var section = Outline.Of((-0.06f, -0.07f), (0.06f, -0.075f), (0.05f, 0.05f), (-0.06f, 0.09f));
        b.Mirrored(() =>
        {
            b.With(RacePaints.Carbon).Loft([section.AtZ(rear).Moved(x, bottom), section.AtZ(front).Moved(x, bottom)]);
            b.With(RacePaints.Decal);
            b.Beam(
                new(x + 0.053f, bottom - 0.01f, rear + 0.05f),
                new(x + 0.053f, bottom - 0.01f, front - 0.05f),
                0.012f,
                0.025f
            );
        });
        return b.ToModel();
    }

    /// <summary>A side view moved to a point of the car: its x runs along z.</summary>
    private static Vector2[] Shifted(this Vector2[] side, Vector3 to) => side.Placed(new(to.Z, to.Y));

    private static Vector3[] Placed(this Vector3[] points, float x) =>
        Array.ConvertAll(points, point => point with { X = point.X + x });

    private static Vector3[] Moved(this Vector3[] points, float x, float y) =>
        Array.ConvertAll(points, point => point + new Vector3(x, y, 0));
}
