/*
 * Builds the meshes of the head and ties each to the bones that move it. Model hands the skin
 * pairs of weights and a building method: skull, face and eyes ride on the head, the jaw and each
 * lid on their own bones, and the ears pass from the head to an ear bone. The upper muzzle and the
 * jaw share one coordinate, u, from 0 at MuzzleRoot to 1 at MuzzleTip, and one line of the mouth,
 * so a change to either must suit both. Fur colours come from the coat painter, sampled point by
 * point or once for a whole piece.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Animals.DogBone;

namespace Bayside.Content.Animals;

/// <summary>Models a dog's head: skull, cheeks, muzzle and jaw, nose, eyes and brows, and ears of its breed.</summary>
internal sealed class DogHead(DogFrame frame, CoatPainter coat)
{
    private static readonly Color MouthColour = Color.Hex(0x4a1f24);
    private static readonly Color TongueColour = Color.Hex(0xd96c7a);
    private static readonly Paint Glint = new(Color.White, Gloss: 1, Glow: 0.7f);

    private readonly Proportions build = frame.Build;
    private readonly Vector3 head = frame[Head];

    private float Lip => frame.Lip;

    /// <summary>The line of the mouth, which hangs lowest at its corner and rises toward the nose.</summary>
    private float LipAt(float u) => Lip - build.MuzzleDepth * (0.1f * (1 - u) - 0.1f * u);

    /// <summary>
    /// The muzzle starts short of the brow, so its root is buried in the skull and cheeks. With the
    /// default build it runs from 0.117 to 0.27 ahead of the head's joint.
    /// </summary>
    private float MuzzleRoot => head.Z + 0.78f * build.SkullLength;
    private float MuzzleTip => head.Z + build.SkullLength + build.MuzzleLength;

    /// <summary>How much narrower the muzzle is at the nose than at its root: a long muzzle tapers more.</summary>
    private float Taper => Math.Clamp(0.1f * build.MuzzleLength / build.MuzzleWidth, 0.1f, 0.4f);

    /// <summary>
    /// Undoes the interpolation in MuzzleRing. It is not clamped: points behind the root give
    /// negative values.
    /// </summary>
    private float MuzzleU(Vector3 p) => (p.Z - MuzzleRoot) / (MuzzleTip - MuzzleRoot);

    public void Model(DogSkin skin)
    {
        skin.Part(Weights.Rigid(Head), ModelSkull);
        skin.Part(Weights.Rigid(Head), ModelFace);
        skin.Part(Weights.Rigid(Jaw), ModelJaw);
        // The side is the sign of X, -1 for left and 1 for right. It must agree with the bone,
        // because the position comes from the bone and the tilt from the side.
        ModelLid(skin, LeftLid, -1);
        ModelLid(skin, RightLid, 1);
        foreach (var (bone, side) in new[] { (LeftEar, -1), (RightEar, 1) })
            ModelEar(skin, bone, side);
    }

    private void ModelSkull(MeshBuilder builder)
    {
        var w = build.SkullWidth;
        Fur.Blob(
            builder,
            head + new Vector3(0, 0.1f * w, 0.45f * build.SkullLength),
            new(w, 0.82f * w, 0.55f * build.SkullLength),
            coat.Head,
            sides: 14
        );
        // Cheeks fill out the head behind the muzzle; a dark breed's are heavy.
        float heft = build.MuzzleWidth / w;
        // Cheeks scale with the muzzle as well as the skull. By default heft is 0.045 / 0.07 =
        // 0.64, so the common factor is 0.07 * (0.6 + 0.32) = 0.064.
        for (int side = -1; side <= 1; side += 2)
            Fur.Blob(
                builder,
                head + new Vector3(side * 0.5f * w, -0.22f * w, 0.62f * build.SkullLength),
                new Vector3(0.5f, 0.55f, 0.55f) * (w * (0.6f + heft * 0.5f)),
                coat.Head,
                sides: 10
            );
    }

    private void ModelFace(MeshBuilder builder)
    {
        // A wedge from under the eyes to the nose, widest where it meets the cheeks.
        (float U, float Half, float Top)[] stations =
        [
            (-0.25f, 1.36f, 0.12f),
            (0, 1.24f, 0),
            (0.3f, 1.02f, -0.05f),
            (0.6f, 0.9f, -0.1f),
            (0.85f, 0.82f, -0.15f),
            (1, 0.58f, -0.26f),
        ];
        // Heights in the table are shares of the muzzle's depth from frame.MuzzleTop, so -0.26 at
        // the nose is a drop of 0.018 for a depth of 0.07.
        float top(float rise) => frame.MuzzleTop + rise * build.MuzzleDepth;
        // The station behind the root has a negative u. Clamping keeps it at the height of the
        // mouth's corner and stops the taper from widening it. At the nose the default half width
        // is 0.045 * 0.58 * (1 - 0.267) = 0.019.
        var rings = Array.ConvertAll(stations, s =>
            MuzzleRing(
                s.U,
                top(s.Top),
                LipAt(Math.Clamp(s.U, 0, 1)),
                build.MuzzleWidth * s.Half * (1 - Taper * MathF.Max(s.U, 0))
            )
        );
        // One loft carries both fur and the roof of the mouth, so the colour is chosen at each
        // point.
        Fur.Loft(builder, rings, p => IsInside(p) ? MouthColour : coat.Muzzle(p, Lip, MuzzleU(p)));

        // The nose is hung from the top of the last station, so reshaping that station carries it
        // and the nostrils along.
        var nose = new Vector3(0, top(stations[^1].Top) - 0.2f * build.MuzzleDepth, MuzzleTip + 0.003f);
        var noseSize = new Vector3(
            0.5f * build.MuzzleWidth,
            0.2f * build.MuzzleDepth + 0.004f,
            0.3f * build.MuzzleWidth
        );
        Fur.Blob(builder, nose, noseSize, _ => new Paint(frame.Look.Coat.Nose, Gloss: 0.55f), sides: 10);
        for (int side = -1; side <= 1; side += 2)
            Fur.Blob(
                builder,
                nose + new Vector3(side * 0.45f * noseSize.X, -0.2f * noseSize.Y, 0.8f * noseSize.Z),
                new(0.22f * noseSize.X, 0.3f * noseSize.Y, 0.2f * noseSize.Z),
                _ => Color.Black,
                sides: 6
            );

        for (int side = -1; side <= 1; side += 2)
            ModelEye(builder, side);
    }

    private void ModelEye(MeshBuilder builder, int side)
    {
        float r = frame.EyeRadius;
        // The lid's joint is also the middle of the eye, which keeps the eye and its lid
        // concentric.
        var eye = frame[side < 0 ? LeftLid : RightLid];
        var facing = EyeFacing(side);
        var forward = facing * Vector3.Forward;
        // The quarter turn points each blob's flat Y axis along the gaze. This dark rim sits back
        // and is wider than the eye, so it shows only as an outline.
        Fur.Blob(
            builder,
            eye - forward * 0.2f * r,
            new Vector3(1.25f, 0.7f, 1.05f) * r,
            _ => frame.Look.Coat.Nose,
            facing * Quaternion.Euler(90, 0, 0),
            10
        );
        Fur.Blob(
            builder,
            eye,
            new Vector3(1, 0.6f, 0.82f) * r,
            _ => new Paint(frame.Look.Coat.Eyes, Gloss: 0.8f),
            facing * Quaternion.Euler(90, 0, 0),
            10
        );
        // The pupil must stand proud of the eye to be seen: it reaches 0.32 + 0.35 = 0.67 radii
        // forward, against 0.6 for the eye.
        Fur.Blob(
            builder,
            eye + forward * 0.32f * r,
            new Vector3(0.55f, 0.35f, 0.55f) * r,
            _ => new Paint(Color.Hex(0x0c0a0a), Gloss: 0.9f),
            facing * Quaternion.Euler(90, 0, 0),
            8
        );
        // Negating the side moves the glint toward the middle of the face on both eyes.
        Fur.Blob(
            builder,
            eye + forward * 0.6f * r + new Vector3(-side * 0.25f * r, 0.3f * r, 0),
            new(0.2f * r),
            _ => Glint,
            sides: 6
        );

        // The brow ridge shades the eye and gives the face its expression.
        var brow = eye + new Vector3(side * 0.1f * r, 0.95f * r, -0.15f * r);
        // Other patterns sample the head's colour once, at the brow's centre, so that no edge of a
        // marking cuts across the ridge.
        Paint browPaint = frame.Look.Coat.Pattern == Markings.TanPoints ? frame.Look.Coat.Marking : coat.Head(brow);
        Fur.Blob(
            builder,
            brow,
            new Vector3(1.15f, 0.8f, 0.45f) * r,
            _ => browPaint,
            Quaternion.Yaw(side * 20) * Quaternion.Euler(90, 0, side * -12),
            8
        );
    }

    /// <summary>
    /// Shared by the eye and its lid, so that both tilt alike; the side mirrors the outward turn.
    /// </summary>
    private static Quaternion EyeFacing(int side) => Quaternion.Yaw(side * 28) * Quaternion.Euler(-4, 0, 0);

    // Each lid is a shell over the eye in the colour of the fur about it, shrunk to nothing while the eye is open.
    private void ModelLid(DogSkin skin, DogBone bone, int side)
    {
        var eye = frame[bone];
        // Taken one eye radius above the eye, where the fur is that the closed lid has to match.
        var fur = coat.Head(eye + new Vector3(0, frame.EyeRadius, 0));
        // The shell is centred on its own bone's joint, so scaling that bone shrinks it toward the
        // middle of the eye. Its depth of 0.7 radii just clears the pupil's 0.67.
        skin.Part(Weights.Rigid(bone), builder =>
            Fur.Blob(
                builder,
                eye,
                new Vector3(1.1f, 0.7f, 0.92f) * frame.EyeRadius,
                _ => fur,
                EyeFacing(side) * Quaternion.Euler(90, 0, 0),
                10
            )
        );
    }

    private void ModelJaw(MeshBuilder builder)
    {
        // The jaw thins toward the front: its depth below the lip is 0.34 of the muzzle's at the
        // root and would be half that at u = 1.
        float bottom(float u) => LipAt(u) - 0.34f * build.MuzzleDepth * (1 - 0.5f * u);
        // Starting narrower and tapering faster than the upper muzzle keeps the jaw within the
        // lips. Only the last station, at 0.9, passes 0.85 and is pinched further to round the
        // chin.
        float half(float u) => 0.8f * build.MuzzleWidth * (1 - 1.2f * Taper * u) * (u > 0.85f ? 0.7f : 1);
        float[] stations = [-0.2f, 0.1f, 0.45f, 0.75f, 0.9f];
        // The top is raised 0.002 above the line of the mouth, so a closed jaw overlaps the muzzle
        // instead of leaving a slit. Shape uses u clamped at 0, while position uses it as it is,
        // which carries the root's section back under the cheeks.
        var rings = Array.ConvertAll(stations, u =>
            MuzzleRing(u, LipAt(MathF.Max(u, 0)) + 0.002f, bottom(MathF.Max(u, 0)), half(MathF.Max(u, 0)))
        );
        Fur.Loft(builder, rings, p => IsInside(p) ? MouthColour : coat.Muzzle(p, Lip, MuzzleU(p)));
        // Only the tongue follows. It is built with the jaw so that it drops when the mouth opens.
        if (!frame.Look.Pants)
            return;
        float length = 0.34f * build.MuzzleLength;
        // An anchor for the tongue, not its end: the blob's centre lies a further 0.2 of its
        // length back, about 0.02 behind the nose by default.
        var tip = new Vector3(0, Lip - 0.005f, MuzzleTip - 0.1f * build.MuzzleLength);
        Fur.Blob(
            builder,
            tip + new Vector3(0, -0.01f, -0.2f * length),
            new(0.62f * build.MuzzleWidth, 0.012f, length),
            _ => TongueColour,
            Quaternion.Euler(24, 0, 0),
            10
        );
    }

    private Vector3[] MuzzleRing(float u, float high, float low, float half)
    {
        // A u outside 0 to 1 extrapolates, which the rearmost stations of both muzzle and jaw rely
        // on. The high edge must lie above the low one, since half their difference is the ring's
        // upright radius.
        var middle = new Vector3(0, (high + low) / 2, float.Lerp(MuzzleRoot, MuzzleTip, u));
        return Fur.Ring(middle, Vector3.UnitX * half, Vector3.UnitY * ((high - low) / 2), 12, squareness: 0.35f);
    }

    // The roof of the mouth and the top of the jaw, which show only when it opens: near the line of the mouth, and
    // inside the lips.
    private bool IsInside(Vector3 p)
    {
        // Behind the root the limits of the mouth's corner apply. By default the band is 0.007
        // above and below the line and 0.029 to each side, inside the jaw's 0.036, so the outer
        // lips keep their fur.
        float u = Scalar.Clamp01(MuzzleU(p));
        return MathF.Abs(p.Y - LipAt(u)) < 0.1f * build.MuzzleDepth
            && MathF.Abs(p.X) < 0.65f * build.MuzzleWidth * (1 - Taper * u);
    }

    private void ModelEar(DogSkin skin, DogBone bone, int side)
    {
        var root = frame[bone];
        float length = build.EarLength;
        // Offsets are drawn for the right ear as shares of its length; this mirrors X for the
        // left.
        var flip = new Vector3(side, 1, 1);
        (Vector3 Offset, float Wide, float Thick)[] shape = frame.Look.Ears switch
        {
            EarStyle.Erect =>
            [
                (new(-0.06f, -0.15f, 0.02f), 0.42f, 0.16f),
                (Vector3.Zero, 0.4f, 0.15f),
                (new(0.14f, 0.45f, -0.04f), 0.3f, 0.1f),
                (new(0.26f, 0.8f, -0.08f), 0.13f, 0.05f),
                (new(0.31f, 1, -0.1f), 0.02f, 0.02f),
            ],
            EarStyle.Drop =>
            [
                (new(-0.02f, 0.14f, 0), 0.22f, 0.07f),
                (new(0.06f, 0, 0), 0.3f, 0.09f),
                (new(0.16f, -0.35f, 0.02f), 0.38f, 0.1f),
                (new(0.15f, -0.75f, 0.04f), 0.36f, 0.09f),
                (new(0.12f, -0.98f, 0.05f), 0.15f, 0.05f),
            ],
            _ =>
            [
                (new(-0.05f, -0.12f, 0), 0.55f, 0.12f),
                (new(0.05f, 0.1f, 0.04f), 0.62f, 0.13f),
                (new(0.22f, -0.05f, 0.28f), 0.5f, 0.1f),
                (new(0.3f, -0.4f, 0.4f), 0.26f, 0.08f),
                (new(0.32f, -0.62f, 0.44f), 0.04f, 0.04f),
            ],
        };
        var path = Array.ConvertAll(shape, part => root + part.Offset * flip * length);
        if (frame.Look.Ears == EarStyle.Folded)
        {
            ModelFlap(skin, bone, side);
            return;
        }
        // Pricked ears face forward, so they are wide across the head; hanging ones lie flat against it.
        bool erect = frame.Look.Ears == EarStyle.Erect;
        // The first radius is measured along the across direction chosen below, so thickness comes
        // first and width lies at right angles to it.
        var radii = Array.ConvertAll(shape, part => new Vector2(part.Thick, part.Wide) * length);
        var across = erect ? Vector3.Forward : Vector3.Right;
        // The ear's bone takes over at the root joint, so the base stays fixed to the skull while
        // the rest swings.
        var carried = Weights.Along([Head, bone], [path[0], root, path[^1]], 0.012f);
        skin.Part(carried, builder => Fur.Limb(builder, path, radii, p => EarPaint(p, path, erect), across, 10, 0.3f));
    }

    // A small triangle that rises from the top of the skull and folds forward to hang beside the brow.
    private void ModelFlap(DogSkin skin, DogBone bone, int side)
    {
        var root = frame[bone];
        float length = build.EarLength;
        var flip = new Vector3(side, 1, 1);
        // The points go round the edge in order: forward along the top, down the front to the
        // lowest point, then back up behind. The fifth must stay the tip, as the weights below end
        // there.
        Vector3[] outline =
        [
            new(0, 0.12f, -0.36f),
            new(0.04f, 0.2f, 0),
            new(0.1f, 0.12f, 0.32f),
            new(0.2f, -0.35f, 0.42f),
            new(0.24f, -0.8f, 0.36f),
            new(0.14f, -0.3f, 0.02f),
        ];
        var points = Array.ConvertAll(outline, point => root + point * flip * length);
        // Two copies of the outline, shifted 0.006 each way, make a sheet 0.012 thick. Including
        // the side keeps the first copy nearer the head on both ears.
        var outward = Vector3.UnitX * side * 0.006f;
        var tip = points[4];
        var carried = Weights.Along([Head, bone], [root + Vector3.Down * 0.02f, root, tip], 0.012f);
        skin.Part(carried, builder =>
            Fur.Loft(
                builder,
                [Array.ConvertAll(points, p => p - outward), Array.ConvertAll(points, p => p + outward)],
                _ => coat.Ear(isInside: false)
            )
        );
    }

    // The hollow of a pricked ear faces forward; a hanging ear's lining faces the head.
    private Paint EarPaint(Vector3 p, Vector3[] path, bool erect)
    {
        // A single threshold, midway between the second and third points of the path, serves the
        // whole ear. The margin of 0.004 keeps the lining's colour off the rim.
        var middle = Vector3.Lerp(path[1], path[2], 0.5f);
        bool inside = erect ? p.Z > middle.Z + 0.004f : MathF.Abs(p.X) < MathF.Abs(middle.X) - 0.004f;
        return coat.Ear(inside);
    }
}
