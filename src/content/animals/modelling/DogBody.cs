using Bayside.Content.Kit;
using static Bayside.Content.Animals.DogBone;

namespace Bayside.Content.Animals;

/// <summary>Models a dog's trunk and neck.</summary>
internal sealed class DogBody(DogFrame frame, CoatPainter coat, Barrel barrel)
{
    private const int Rings = 13;

    /// <summary>Along the trunk from the hips to the chest, with the barrel of the ribs swelling as the dog breathes.</summary>
    public BoneWeights Trunk(Vector3 p)
    {
        float chest = Scalar.SmoothStep(
            frame.Hind + 0.22f * frame.Build.Length,
            frame.Fore - 0.12f * frame.Build.Length,
            p.Z
        );
        float ribs =
            0.75f
            * Scalar.SmoothStep(frame.Hind + 0.2f * frame.Build.Length, frame[Ribs].Z, p.Z)
            * Scalar.SmoothStep(frame.Fore + 0.05f, frame[Ribs].Z + 0.05f, p.Z)
            * Scalar.SmoothStep(0.9f * frame.Build.Withers, 0.7f * frame.Build.Withers, p.Y);
        return new((byte)Hips, (byte)Chest, (byte)Ribs, 0, new((1 - chest) * (1 - ribs), chest * (1 - ribs), ribs, 0));
    }

    /// <summary>From the chest through the neck to the head.</summary>
    public Func<Vector3, BoneWeights> NeckWeights
    {
        get
        {
            var (path, _) = NeckShape();
            return Weights.Along([Chest, Neck, Head], [path[0], frame[Neck], frame[Head], path[^1]], 0.06f);
        }
    }

    /// <summary>The middle of the neck and its radii across and from throat to nape, part of the way up it.</summary>
    public (Vector3 Middle, Vector3 Way, Vector2 Radii) NeckAt(float along)
    {
        var (path, radii) = NeckShape();
        var way = (frame[Head] - frame[Neck]).Normalized;
        float t = along * 2;
        int i = Math.Min((int)t, 1);
        return (Vector3.Lerp(frame[Neck], frame[Head], along), way, Vector2.Lerp(radii[1 + i], radii[2 + i], t - i));
    }

    public void Model(DogSkin skin)
    {
        skin.Part(Trunk, ModelTrunk);
        skin.Part(Trunk, ModelBreast);
        var (path, radii) = NeckShape();
        skin.Part(NeckWeights, b => Fur.Limb(b, path, radii, coat.Neck, Vector3.Right, 12));
    }

    private void ModelTrunk(MeshBuilder builder)
    {
        List<Vector3[]> rings = [];
        // The rump and the breast are rounded off beyond the ends of the barrel.
        float w = frame.Build.Withers;
        rings.Add(Shrunk(barrel.Ring(barrel.Rump), 0.35f, -0.05f * w));
        rings.Add(Shrunk(barrel.Ring(barrel.Rump), 0.75f, -0.03f * w));
        for (int i = 0; i < Rings; i++)
        {
            // Closer together at the ends, where the shape turns fastest.
            float u = 0.5f - 0.5f * Scalar.Cos(180f * i / (Rings - 1));
            rings.Add(barrel.Ring(float.Lerp(barrel.Rump, barrel.Breast, u)));
        }
        rings.Add(Shrunk(barrel.Ring(barrel.Breast), 0.8f, 0.03f * w));
        rings.Add(Shrunk(barrel.Ring(barrel.Breast), 0.4f, 0.05f * w));
        Fur.Loft(builder, [.. rings], coat.Body);
    }

    // The breastbone stands out between the forelegs, rounding the front of the chest.
    private void ModelBreast(MeshBuilder builder)
    {
        var build = frame.Build;
        var middle = new Vector3(0, 0.64f * build.Withers, barrel.Breast - 0.05f * build.Withers);
        var size = new Vector3(0.6f * build.ChestWidth, 0.12f * build.Withers, 0.07f * build.Withers);
        Fur.Blob(builder, middle, size, coat.Body, Quaternion.Euler(-20, 0, 0), 12);
    }

    private static Vector3[] Shrunk(Vector3[] ring, float scale, float forward)
    {
        var middle = ring.Aggregate(Vector3.Zero, (sum, point) => sum + point) / ring.Length;
        return Array.ConvertAll(ring, point => middle + (point - middle) * scale + Vector3.Forward * forward);
    }

    private (Vector3[] Path, Vector2[] Radii) NeckShape()
    {
        var (root, top) = (frame[Neck], frame[Head]);
        var way = (top - root).Normalized;
        float girth = frame.Build.NeckGirth;
        Vector3[] path =
        [
            root - way * 0.11f + Vector3.Down * 0.02f,
            root,
            Vector3.Lerp(root, top, 0.5f),
            top,
            top + way * 0.04f,
        ];
        Vector2[] radii =
        [
            new(1.6f * girth, 2.3f * girth),
            new(1.5f * girth, 2.0f * girth),
            new(1.2f * girth, 1.4f * girth),
            new(1.02f * girth, 1.15f * girth),
            new(0.9f * girth, 1.0f * girth),
        ];
        return (path, radii);
    }
}
