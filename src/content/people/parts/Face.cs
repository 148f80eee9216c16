using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Eyes, brows, nose, mouth and ears, and what is worn over them.</summary>
internal sealed class Face(Sitter sitter, Hide skull) : BodyPart(sitter)
{
    private const float EyeX = 0.037f;
    private const float EyeY = 1.677f;
    private const float MouthY = 1.6f;

    private static readonly Color EyeWhite = Color.Hex(0xf4f0ea);
    private static readonly Color Lashes = Color.Hex(0x241a18);

    public void Model()
    {
        if (IsFar)
        {
            Print(Lashes, Patch.Box(EyeX, EyeY + 0.004f, Look.WearsSunglasses ? 0.055f : 0.026f, 0.017f), 3);
            Skin.EndSurface();
            return;
        }
        if (Look.WearsSunglasses)
            ModelSunglasses();
        else
            ModelEyes();
        ModelBrows();
        ModelMouth();
        ModelNose();
        if (Look.Hair.Style is not (HairStyle.Bob or HairStyle.Long))
            ModelEars();
        Skin.EndSurface(0.25f);
    }

    private void Print(Paint paint, Vector2[] outline, int coat = 1) =>
        Skin.Print(skull, Aspect.Front, paint, outline, coat);

    private Knot On(float x, float y, float lift = 0) => skull.Find(new(x, y, 0), Vector3.Forward).Moved(0, 0, lift);

    private void ModelEyes()
    {
        float tall = IsFeminine ? 0.0095f : 0.008f;
        Print(
            EyeWhite,
            Patch.At(
                EyeX,
                EyeY,
                (-0.016f, -0.003f),
                (-0.007f, -tall),
                (0.009f, -tall),
                (0.017f, 0),
                (0.01f, tall),
                (-0.009f, tall)
            )
        );
        Print(
            new(Look.Eyes, 0.3f),
            Patch.Oval(EyeX - 0.001f, EyeY + 0.0005f, 0.018f, tall * 2.25f, IsClose ? 8 : 6),
            2
        );
        float flick = IsFeminine ? 0.005f : 0;
        Print(
            Lashes,
            Patch.At(
                EyeX,
                EyeY,
                (-0.012f, tall - 0.002f),
                (0.019f + flick, tall - 0.004f),
                (0.011f, tall + 0.0015f + flick / 4),
                (-0.008f, tall + 0.0015f)
            ),
            4
        );
        if (!IsClose)
            return;
        Print(Lashes, Patch.Oval(EyeX - 0.001f, EyeY + 0.0005f, 0.009f, 0.01f, 6), 3);
        Print(Color.White, Patch.Box(EyeX + 0.0025f, EyeY + 0.003f, 0.0035f, 0.0035f), 4);
    }

    private void ModelSunglasses()
    {
        var lens = new Paint(Color.Hex(0x1c2530), 0.85f);
        Skin.Emboss(
            skull,
            Aspect.Front,
            lens,
            Patch.At(
                EyeX,
                EyeY,
                (-0.028f, 0.014f),
                (-0.024f, -0.008f),
                (-0.008f, -0.018f),
                (0.018f, -0.017f),
                (0.029f, -0.004f),
                (0.03f, 0.014f)
            ),
            0.009f
        );
        Skin.Flat(
            Gear.Brass,
            On(0, EyeY + 0.008f, 0.009f),
            On(0.012f, EyeY + 0.008f, 0.009f),
            On(0.012f, EyeY + 0.013f, 0.009f),
            On(0, EyeY + 0.013f, 0.009f)
        );
        Skin.Print(skull, Aspect.Side, Gear.Patent, Patch.Box(0.037f, EyeY + 0.01f, 0.08f, 0.006f), 2);
    }

    private void ModelBrows()
    {
        float thick = IsFeminine ? 0.0055f : 0.0095f;
        Print(
            Look.Hair.Color * 0.75f,
            Patch.At(
                EyeX,
                EyeY + 0.0205f,
                (-0.021f, -0.001f),
                (0.024f, 0),
                (0.01f, thick + 0.002f),
                (-0.019f, thick - 0.002f)
            )
        );
    }

    private void ModelMouth()
    {
        float y = MouthY + (IsFeminine ? 0.003f : 0);
        var lips = Look.Skin * (IsFeminine ? new Color(0.9f, 0.6f, 0.66f) : new Color(0.94f, 0.8f, 0.8f));
        Print(lips, Patch.At(0, y, (0, -0.0085f), (0.011f, -0.007f), (0.021f, 0.001f), (0, 0)));
        if (IsFeminine)
            Print(lips * 0.92f, Patch.At(0, y, (0, 0), (0.021f, 0.001f), (0.006f, 0.0055f), (0, 0.004f)));
        Print(
            Look.Skin * new Color(0.5f, 0.33f, 0.34f),
            Patch.At(0, y, (0, -0.002f), (0.014f, -0.0013f), (0.026f, 0.0035f), (0, 0.0008f)),
            2
        );
        if (Look.FacialHair is FacialHair.Moustache or FacialHair.Beard)
            Skin.Emboss(
                skull,
                Aspect.Front,
                Look.Hair.Color,
                Patch.At(
                    0,
                    y,
                    (-0.003f, 0.005f),
                    (0.036f, -0.003f),
                    (0.03f, 0.012f),
                    (0.012f, 0.021f),
                    (-0.003f, 0.02f)
                ),
                0.008f
            );
    }

    private void ModelNose()
    {
        float size = IsFeminine ? 0.78f : 1;
        float foot = IsFeminine ? 1.63f : 1.625f;
        var bridge = On(0, 1.688f);
        var tip = On(0, foot + 0.01f, 0.023f * size);
        var tipSide = On(0.008f * size, foot + 0.01f, 0.02f * size);
        var wing = On(0.02f * size, foot + 0.004f).Shaded(0.88f);
        var under = On(0, foot - 0.002f).Shaded(0.75f);
        var side = On(0.007f, 1.684f).Shaded(0.92f);
        Skin.Face(Look.Skin, bridge, tip, tipSide, side);
        Skin.Face(Look.Skin, side, tipSide, wing);
        Skin.Flat(Look.Skin * new Color(0.9f, 0.82f, 0.8f), under, wing, tipSide, tip);
    }

    private void ModelEars()
    {
        var root = skull.Find(new(0, 1.662f, -0.004f), Vector3.Right);
        Knot[] rim =
        [
            At(-0.003f, 0.016f, 0.008f),
            At(0.013f, 0.028f, -0.008f),
            At(0.017f, 0.012f, -0.021f),
            At(0.009f, -0.017f, -0.013f),
            At(-0.005f, -0.027f, 0.004f),
        ];
        Skin.Tip(Look.Skin, SkinBuilder.Closed(rim), At(0.004f, 0, -0.004f).Shaded(0.7f));
        Skin.EndSurface();
        Skin.Peak(Look.Skin, At(-0.01f, 0, -0.022f).Shaded(0.75f), rim);

        Knot At(float x, float y, float z) =>
            new(root.Position + new Vector3(x, y, z) * (IsFeminine ? 0.85f : 1), Head);
    }
}
