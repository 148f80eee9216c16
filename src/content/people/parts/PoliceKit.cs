using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>What marks out an officer: lettering, badge, epaulettes, radio, and the things on the duty belt.</summary>
internal sealed class PoliceKit(Sitter sitter, Trunk trunk) : BodyPart(sitter)
{
    private const float BeltY = (Trunk.BeltTop + Trunk.BeltBottom) / 2;

    private Hide Body => trunk.Surface;

    public void Model(Hide arm, Hide leg)
    {
        Skin.OneSided(() => PrintLettering(Aspect.Back, 0, 1.35f, IsFeminine ? 0.235f : 0.27f));
        if (IsFar)
            return;
        ModelMarkings(arm, leg);
        Skin.OneSided(ModelChestKit);
        Skin.OneSided(ModelBeltKit);
        Skin.EndSurface();
    }

    private void PrintLettering(Aspect aspect, float x, float y, float width)
    {
        var size = new Vector2(width, width / PolicePanel.Proportion);
        var reading = new Vector2(-aspect.Outward.Z, -1);
        Skin.Print(Body, aspect, Color.White, Patch.Box(x, y, size.X, size.Y), 3, point =>
            PolicePanel.Uv((point - new Vector2(x, y)) / size * reading + new Vector2(0.5f))
        );
    }

    private void ModelMarkings(Hide arm, Hide leg)
    {
        float ease = TopEase + (Look.Vest is null ? 0 : 0.017f) + 0.002f;
        Skin.Loft(Gear.Tape, trunk.Row(1.23f, ease), trunk.Row(1.2f, ease + 0.001f));

        float shoulder = Frame.Trunk[0].Side;
        Skin.Emboss(
            Body,
            Aspect.Above,
            Gear.Braid,
            Outline.Of((0.085f, -0.022f), (shoulder - 0.014f, -0.024f), (shoulder - 0.014f, 0.02f), (0.085f, 0.01f)),
            0.012f
        );
        Skin.Print(arm, Aspect.Side, Gear.Brass, Patch.Shield(0, 1.345f, 0.06f), 1);
        Skin.Print(arm, Aspect.Side, Gear.Braid, Patch.Shield(0, 1.345f, 0.046f), 2);
        Skin.Emboss(leg, Aspect.Side, Look.Bottom.Color * 1.08f, Patch.Box(0, 0.715f, 0.085f, 0.12f), 0.024f);
    }

    private void ModelChestKit()
    {
        Skin.Emboss(Body, Aspect.Front, Gear.Brass, Patch.Shield(-0.078f, 1.36f, 0.046f), 0.007f);
        var radio = Body.Find(new(0.085f, 1.365f, 0), Vector3.Forward);
        Skin.Case(Gear.Pouch, radio, 12, new(0.046f, 0.078f, 0.028f));
        var aerial = radio.Moved(0.012f, 0.03f, 0.01f);
        Skin.Tube(Gear.Leather, 4, (aerial, 0.006f), (aerial.Moved(0, 0.065f, -0.006f), 0.004f));
    }

    private void ModelBeltKit()
    {
        Skin.Case(Gear.Steel, OnBelt(0), 0, new(0.055f, 0.042f, 0.006f));
        ModelPouch(42, 0.045f, 0.075f);
        ModelPouch(-42, 0.045f, 0.075f);
        ModelPouch(145, 0.07f, 0.085f);
        ModelPouch(-160, 0.06f, 0.062f);

        var torch = OnBelt(-128).Moved(-0.012f, 0, -0.012f);
        Skin.Tube(Gear.Pouch, 6, (torch.Moved(0, 0.02f, 0), 0.015f), (torch.Moved(-0.008f, -0.11f, -0.012f), 0.014f));
        Skin.Tube(Gear.Steel, 6, (torch.Moved(0, 0.015f, 0), 0.016f), (torch.Moved(0, 0.042f, 0), 0.021f));
    }

    private void ModelPouch(float yaw, float width, float height)
    {
        var back = OnBelt(yaw).Moved(0, 0.028f - height / 2, 0);
        float facing = yaw - 12 * Scalar.Sin(2 * yaw);
        Skin.Case(Gear.Pouch, back, facing, new(width, height, 0.028f));
        Skin.Case(
            Gear.Pouch * 1.3f,
            back.Moved(0, height / 2 - 0.013f, 0),
            facing,
            new(width + 0.005f, 0.032f, 0.033f)
        );
    }

    private Knot OnBelt(float yaw) => Body.Find(new(0, BeltY, 0), Quaternion.Yaw(yaw) * Vector3.Forward);
}
