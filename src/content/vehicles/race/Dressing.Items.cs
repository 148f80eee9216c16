/*
 * Models a splitter, a bonnet scoop and side skirts to the measurements of a Fitment, so that they
 * suit differently shaped cars. Each method begins a builder, draws in the car's own coordinates
 * and returns the finished model. What comes in pairs is drawn at positive x and mirrored, and a
 * paint set on the builder holds for the shapes after it.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

internal static partial class Dressing
{
    /// <summary>A carbon blade under the nose, following its curve, with a canard at each corner.</summary>
    private static Model Splitter(Fitment fit)
    {
        var b = Begin("Splitter");
        // The nose runs from its corner to the middle, and is pushed out by 5% and forward by
        // 0.07.
        var edge = Array.ConvertAll(fit.Nose, point => new Vector2(point.X * 1.05f, point.Z + 0.07f));
        var (corner, foot) = (fit.Nose[0], fit.Nose[^1]);
        var half = corner.X;
        // The outline goes round the right half, then back along the left. The last nose point is
        // left out of the return so that it is not doubled, which relies on its x being 0: 0.8,
        // 0.5, 0 becomes 0.84, 0.525, 0, -0.525, -0.84.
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
            // The scope lasts to the end of the lambda, so the loft below is placed by it.
            using var scope = b.At(new(half - 0.04f, foot.Y + 0.14f, corner.Z + 0.02f), Quaternion.Euler(0, -90, -8));
            b.Loft([canard.AtZ(-0.1f), canard.AtZ(0.06f)]);
        });
        return b.ToModel();
    }

    /// <summary>A raised intake on the bonnet, with bars across its mouth.</summary>
    private static Model BonnetScoop(Fitment fit)
    {
        var b = Begin("Bonnet scoop");
        var at = fit.Bonnet;
        // Its foot is 0.04 below the bonnet's height, which sinks the scoop into the panel. A
        // height of 0 therefore starts it level with the bonnet at the rear.
        Vector2[] Mouth(float width, float height) => Outline.Symmetric((width, -0.04f), (width * 0.8f, height));
        Coat(b);
        b.Loft([
            Mouth(0.3f, 0).AtZ(at.Z - 0.3f, at.Y),
            Mouth(0.3f, 0.06f).AtZ(at.Z, at.Y),
            Mouth(0.26f, 0.11f).AtZ(at.Z + 0.28f, at.Y),
        ]);
        // The dark mouth sits 0.003 ahead of the scoop's front, or the two would share a plane and
        // flicker.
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

    /// <summary>Carbon sills between the arches, with a pale line along their foot.</summary>
    private static Model Skirts(Fitment fit)
    {
        var b = Begin("Side skirts");
        var (x, bottom, rear, front) = fit.Sill;
        // Drawn about the sill's foot, with positive x outwards, then moved there at both ends.
        var section = Outline.Of((-0.06f, -0.07f), (0.06f, -0.075f), (0.05f, 0.05f), (-0.06f, 0.09f));
        b.Mirrored(() =>
        {
            b.With(RacePaints.Carbon).Loft([section.AtZ(rear).Moved(x, bottom), section.AtZ(front).Moved(x, bottom)]);
            b.With(RacePaints.Decal);
            // Its centre is just inside the carbon's outer face, and it stops 0.05 short of either
            // end.
            b.Beam(
                new(x + 0.053f, bottom - 0.01f, rear + 0.05f),
                new(x + 0.053f, bottom - 0.01f, front - 0.05f),
                0.012f,
                0.025f
            );
        });
        return b.ToModel();
    }
}
