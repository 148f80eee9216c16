/*
 * Models the add-ons that sit on a race car's roof. Roofs runs the three builders in the order of
 * RoofNames, after a null for the bare roof, so names and models must keep the same order. Each
 * builder places its shapes relative to the crown point in the Fitment, and picks a paint before
 * the shapes that are to wear it.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

internal static partial class Dressing
{
    /// <summary>An air intake on the crown, open to the front.</summary>
    private static Model Scoop(Fitment fit)
    {
        var b = Begin("Roof scoop");
        var top = fit.Roof.Top;
        // The lower edge lies 0.03 under the crown point, so the scoop sinks into the roof and
        // leaves no gap.
        Vector2[] Mouth(float height) => Outline.Symmetric((0.2f, -0.03f), (0.15f, height));
        Coat(b);
        b.Loft([
            Mouth(0.0f).AtZ(top.Z - 0.35f, top.Y),
            Mouth(0.05f).AtZ(top.Z, top.Y),
            Mouth(0.1f).AtZ(top.Z + 0.2f, top.Y),
        ]);
        // Stands 0.003 ahead of the loft's front end at 0.2, so the dark opening isn't hidden in
        // the painted end.
        b.With(Paints.Cavity)
            .FaceTowards(Vector3.Forward, Outline.Symmetric((0.16f, 0), (0.125f, 0.085f)).AtZ(top.Z + 0.203f, top.Y));
        return b.ToModel();
    }

    /// <summary>Four round lamps on a bar across the front of the roof.</summary>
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
            // Lamp places scale with the bar but their radius doesn't: at span 0.55 the outer pair
            // sits at 0.396, while under about 0.31 neighbours would overlap.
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

    /// <summary>A thin blade down the middle of the roof that keeps the tail straight at speed.</summary>
    private static Model Fin(Fitment fit)
    {
        var b = Begin("Roof fin");
        var top = fit.Roof.Top;
        var side = Outline.Of((0.2f, -0.03f), (0.05f, 0.03f), (-0.4f, 0.15f), (-0.54f, 0.15f), (-0.5f, -0.07f));
        Coat(b);
        b.Loft([side.Shifted(top).AtX(-0.02f), side.Shifted(top).AtX(0.02f)]);
        return b.ToModel();
    }
}
