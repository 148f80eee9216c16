/*
 * Builds a dog's legs, paws and tail as separate parts of one DogSkin, taking joint positions from
 * the frame and colours from the coat. Model is the way in: it puts each leg through ModelLeg and
 * ModelPaw, then adds the tail. A limb is a path of ring centres with radii matched to it by
 * index, lofted by Fur.Limb, while a function from Weights ties its vertices to bones.
 * DogSkin.Part runs the modelling callback at once and appends the result, so a second call of
 * Model on the same skin would double the geometry.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Animals.DogBone;

namespace Bayside.Content.Animals;

/// <summary>Models a dog's legs, paws and tail.</summary>
internal sealed class DogLimbs(DogFrame frame, CoatPainter coat)
{
    private readonly Proportions build = frame.Build;

    public void Model(DogSkin skin)
    {
        foreach (var leg in DogLeg.All)
        {
            ModelLeg(skin, leg);
            ModelPaw(skin, leg);
        }
        ModelTail(skin);
    }

    private void ModelLeg(DogSkin skin, DogLeg leg)
    {
        var (root, knee, ankle, paw) = (frame[leg.Upper], frame[leg.Lower], frame[leg.Pastern], frame[leg.Paw]);
        float w = build.Withers;
        float r = build.Bone;
        // The limb starts above its first joint. The stretch from here to root goes to Chest or
        // Hips in the weights below, so the upper end stays with the body while the leg swings.
        var top =
            root
            + new Vector3(
                -leg.Side * (leg.IsFore ? 0.01f : 0.02f),
                (leg.IsFore ? 0.1f : 0.11f) * w,
                leg.IsFore ? 0 : 0.02f
            );
        // A foreleg has nine ring centres and a hind leg eight. The shape table must keep the same
        // count and order, since Fur.Limb reads one radius for each path point and would run off
        // the end of a shorter table.
        Vector3[] path = leg.IsFore
            ?
            [
                top,
                root,
                Vector3.Lerp(root, knee, 0.55f),
                knee,
                Vector3.Lerp(knee, ankle, 0.35f),
                Vector3.Lerp(knee, ankle, 0.85f),
                ankle,
                Vector3.Lerp(ankle, paw, 0.6f),
                paw + new Vector3(0, 0.012f, 0.004f),
            ]
            :
            [
                top,
                root,
                Vector3.Lerp(root, knee, 0.5f),
                knee,
                Vector3.Lerp(knee, ankle, 0.45f),
                ankle + new Vector3(0, 0.01f, 0.005f),
                Vector3.Lerp(ankle, paw, 0.5f),
                paw + new Vector3(0, 0.012f, 0.004f),
            ];
        (float Across, float Deep)[] shape = leg.IsFore
            ?
            [
                (1.5f, 2.0f),
                (1.55f, 2.4f),
                (1.4f, 2.0f),
                (1.15f, 1.45f),
                (1.02f, 1.15f),
                (0.84f, 0.92f),
                (0.9f, 1.0f),
                (0.78f, 0.86f),
                (0.82f, 0.88f),
            ]
            :
            [
                (0.9f, 1.5f),
                (1.4f, 2.3f),
                (1.4f, 2.2f),
                (1.1f, 1.5f),
                (0.95f, 1.35f),
                (0.74f, 1.05f),
                (0.7f, 0.8f),
                (0.78f, 0.84f),
            ];
        // A broad dog carries more muscle about its shoulders and thighs, the first rings of a leg.
        float heft = Math.Clamp(build.ChestWidth / (0.2f * w), 1, 1.4f);
        // Rings 0 to 2 take the full heft, ring 3 half of the excess and later rings none: a heft
        // of 1.4 gives factors of 1.4, 1.4, 1.4, 1.2 and then 1.
        var radii = shape
            .Select((s, i) => new Vector2(s.Across, s.Deep) * r * float.Lerp(heft, 1, Scalar.Clamp01((i - 2) / 2f)))
            .ToArray();
        var parent = leg.IsFore ? Chest : Hips;
        // Five bones need six joints, so a point 5 cm beyond the paw closes the last stretch.
        // Within 3.5 cm of a joint a vertex is shared by the bones on either side, equally at the
        // joint itself.
        var carried = Weights.Along(
            [parent, leg.Upper, leg.Lower, leg.Pastern, leg.Paw],
            [top, root, knee, ankle, paw, paw + Vector3.Forward * 0.05f],
            0.035f
        );
        skin.Part(carried, builder => Fur.Limb(builder, path, radii, p => coat.Leg(p, leg.IsFore), Vector3.Right, 10));
    }

    private void ModelPaw(DogSkin skin, DogLeg leg)
    {
        var paw = frame[leg.Paw];
        float r = build.Bone * (leg.IsFore ? 1 : 0.92f);
        float height = 0.9f * r + 0.004f;
        skin.Part(Weights.Rigid(leg.Paw), builder =>
        {
            // The centre lies exactly one half-height up, which puts the sole at y = 0 whatever
            // the height of the paw joint.
            var middle = new Vector3(paw.X, height, paw.Z + 0.45f * r);
            Fur.Blob(builder, middle, new(1.05f * r, height, 1.45f * r), coat.Paw, sides: 10);
            // Four toes across the front, the middle two ahead of the outer.
            for (int toe = 0; toe < 4; toe++)
            {
                // Centres fall at -0.75r, -0.25r, 0.25r and 0.75r. With a half-width of 0.3r the
                // outer toes end at 1.05r, flush with the sides of the paw.
                float across = (toe - 1.5f) * 0.5f * r;
                float ahead = toe is 1 or 2 ? 1.25f : 1.0f;
                var at = middle + new Vector3(across, -0.25f * height, ahead * r);
                Fur.Blob(builder, at, new(0.3f * r, 0.72f * height, 0.42f * r), coat.Paw, sides: 6);
            }
        });
    }

    private void ModelTail(DogSkin skin)
    {
        var (root, middle, end, tip) = (frame[Tail1], frame[Tail2], frame[Tail3], frame.TailTip);
        // Sinks the first ring ahead of the tail's root, on the stretch carried by Hips, so the
        // join stays covered as Tail1 turns.
        var inside = root + new Vector3(0, -0.01f, 0.06f);
        Vector3[] path =
        [
            inside,
            root,
            Vector3.Lerp(root, middle, 0.5f),
            middle,
            Vector3.Lerp(middle, end, 0.5f),
            end,
            Vector3.Lerp(end, tip, 0.6f),
            tip,
        ];
        // One radius in metres for each of the eight path points, in the same order. Unlike those
        // of the legs, they do not scale with the dog's build.
        float[] radii = frame.Look.Tail switch
        {
            TailStyle.Brush => [0.034f, 0.034f, 0.038f, 0.05f, 0.056f, 0.05f, 0.034f, 0.008f],
            TailStyle.Feathered => [0.026f, 0.026f, 0.026f, 0.025f, 0.023f, 0.02f, 0.014f, 0.004f],
            _ => [0.034f, 0.034f, 0.033f, 0.031f, 0.028f, 0.024f, 0.018f, 0.008f],
        };
        // A fringe hangs under a feathered tail.
        float fringe = frame.Look.Tail == TailStyle.Feathered ? 1.9f : 1.1f;
        var ring = Array.ConvertAll(radii, radius => new Vector2(radius, radius * fringe));
        var carried = Weights.Along([Hips, Tail1, Tail2, Tail3], [inside, root, middle, end, tip], 0.03f);
        // The coat gets the index of the nearest path point as a fraction from 0 to 1, so colour
        // changes in steps of a seventh: a face nearest to middle, index 3, gets about 0.43.
        skin.Part(carried, builder =>
            Fur.Limb(builder, path, ring, p => coat.Tail(p, Nearest(path, p) / (path.Length - 1f)), Vector3.Right, 8)
        );
    }

    private static int Nearest(Vector3[] path, Vector3 p)
    {
        int nearest = 0;
        for (int i = 1; i < path.Length; i++)
            if (Vector3.Distance(path[i], p) < Vector3.Distance(path[nearest], p))
                nearest = i;
        return nearest;
    }
}
