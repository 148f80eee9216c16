using Bayside.Content.Kit;

namespace Bayside.Content.Animals;

/// <summary>Models what a police dog wears: a working harness lettered on both flanks, or a broad collar with a tag.</summary>
internal sealed class DogKit(DogFrame frame, DogBody body, Barrel barrel)
{
    /// <summary>Metres that webbing stands off the coat.</summary>
    private const float Thickness = 0.011f;

    private readonly Paint webbing = frame.Look.Kit;

    public void Model(DogSkin skin)
    {
        if (frame.Look.WearsHarness)
            skin.Part(body.Trunk, ModelHarness);
        else
            skin.Part(body.NeckWeights, ModelCollar);
    }

    private void ModelHarness(MeshBuilder builder)
    {
        float length = frame.Build.Length;
        float girth = frame.Fore - 0.2f * length;
        Band(builder, _ => girth - 0.022f, _ => girth + 0.022f, Thickness);

        // The breast strap runs from over the withers down across the front of the chest.
        float withers = frame.Fore - 0.05f;
        float breast = barrel.Breast - 0.03f;
        Band(
            builder,
            a => Tilted(a, withers - 0.02f, breast - 0.01f),
            a => Tilted(a, withers + 0.02f, breast + 0.01f),
            Thickness
        );

        // A padded saddle over the back between the straps carries the lettering and a grab handle.
        var (back, front) = (girth - 0.05f, withers);
        // Each section runs over the back on the outside of the pad and returns underneath it, against the coat.
        Vector3[] Section(int i)
        {
            float z = float.Lerp(back, front, i / 4f);
            return [.. barrel.Ring(z, 1.6f * Thickness, -68, 68, 8), .. barrel.Ring(z, 0.002f, -68, 68, 8).Reverse()];
        }
        builder.With(webbing).Loft([.. Enumerable.Range(0, 5).Select(Section)]);

        var top = barrel.At((back + front) / 2, 0, 1.6f * Thickness);
        builder
            .With(webbing * 0.7f)
            .Tube(
                [
                    top + new Vector3(0, 0, -0.05f),
                    top + new Vector3(0, 0.035f, -0.035f),
                    top + new Vector3(0, 0.045f, 0),
                    top + new Vector3(0, 0.035f, 0.035f),
                    top + new Vector3(0, 0, 0.05f),
                ],
                0.008f,
                6
            );

        var letters = frame.Look.Kit.R + frame.Look.Kit.G > 1.2f ? Palette.Navy : Palette.White;
        for (int side = -1; side <= 1; side += 2)
        {
            var at = barrel.At((back + front) / 2, side * 55, 1.6f * Thickness);
            var outward = (barrel.At((back + front) / 2, side * 55, 0.05f) - at).Normalized;
            using (builder.At(at + outward * 0.002f, Quaternion.LookAlong(outward, Vector3.Up)))
                builder.With(letters).Text("POLICE", Vector3.Zero, 0.036f, 0.8f * (front - back));
        }
    }

    // A strip of webbing round the trunk, between two edges that may lie at a different z for each angle.
    private void Band(MeshBuilder builder, Func<float, float> from, Func<float, float> to, float lift)
    {
        Vector3[] Edge(Func<float, float> z, float off) =>
            [
                .. Enumerable
                    .Range(0, Barrel.Around)
                    .Select(i => barrel.At(z(360f * i / Barrel.Around), 360f * i / Barrel.Around, off)),
            ];
        builder
            .With(webbing)
            .Loft([Edge(from, 0.001f), Edge(from, lift), Edge(to, lift), Edge(to, 0.001f)], capped: false);
    }

    private static float Tilted(float angle, float overTop, float underneath) =>
        float.Lerp(overTop, underneath, (1 - Scalar.Cos(angle)) / 2);

    private void ModelCollar(MeshBuilder builder)
    {
        var (middle, way, radii) = body.NeckAt(0.3f);
        var nape = (Vector3.Up - way * Vector3.Dot(Vector3.Up, way)).Normalized;
        Vector3[] Ring(float along, float off) =>
            Fur.Ring(middle + way * along, Vector3.UnitX * (radii.X + off), nape * (radii.Y + off), 14);
        builder
            .With(webbing)
            .Loft([Ring(-0.028f, 0), Ring(-0.028f, 0.014f), Ring(0.028f, 0.014f), Ring(0.028f, 0)], capped: false);

        // A ring and a tag hang at the throat.
        var throat = middle - nape * (radii.Y + 0.016f);
        builder
            .With(new Paint(Palette.Steel, Gloss: 0.8f))
            .Tube([throat, throat - nape * 0.02f + way * 0.004f, throat - nape * 0.03f], 0.004f, 6);
        using (builder.At(throat - nape * 0.05f, Quaternion.Euler(80, 0, 0)))
            builder
                .With(new Paint(Palette.Gold, Gloss: 0.9f))
                .Lathe(Vector3.Zero, [(0.001f, -0.003f), (0.022f, -0.003f), (0.022f, 0.003f), (0.001f, 0.003f)], 10);
    }
}
