/*
 * Decorates an already modelled trunk with a neck chain and a printed badge. Model picks the
 * pieces from the sitter's look: the chain is left out far off, while the badge is drawn at any
 * distance. Both find their place on the trunk's surface, so that surface must be built before
 * Model runs.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>A heavy gold chain, and the gang's badge across the back: a skull over crossed bones.</summary>
internal sealed class GangKit(Sitter sitter, Trunk trunk) : BodyPart(sitter)
{
    public void Model()
    {
        if (Look.WearsChain && !IsFar)
            ModelChain();
        if (Look.IsInGang)
            ModelBadge();
    }

    private void ModelChain()
    {
        var pendant = OnChest(0, 1.345f);
        Skin.Tube(
            Gear.Brass,
            3,
            (trunk.AroundNeck(1.52f, 0.012f)[^3], 0.011f),
            (OnChest(0.078f, 1.475f), 0.011f),
            (OnChest(0.062f, 1.41f), 0.011f),
            (pendant, 0.011f)
        );
        Skin.OneSided(() =>
            Skin.Emboss(trunk.Surface, Aspect.Front, Gear.Brass, Patch.Oval(0, 1.315f, 0.065f, 0.065f, 6), 0.016f)
        );

        // Casts forward at the given height to find the chest, then lifts the point by 0.01 so
        // that the tube lies on the cloth and does not sink into it.
        Knot OnChest(float x, float y) => trunk.Surface.Find(new(x, y, 0), Vector3.Forward).Moved(0, 0, 0.01f);
    }

    private void ModelBadge()
    {
        var cloth = Look.Top.Color;
        // Blue is ignored: red and green of 0.7 each sum to 1.4 and take dark bones, while 0.6
        // each give 1.2 and take white ones.
        bool isLight = cloth.R + cloth.G > 1.3f;
        Paint bone = isLight ? Palette.Rubber : Gear.Cotton;
        Print(
            bone,
            Patch.At(
                0,
                1.33f,
                (0, 0.075f),
                (0.045f, 0.062f),
                (0.068f, 0.02f),
                (0.06f, -0.03f),
                (0.03f, -0.085f),
                (0, -0.085f)
            ),
            3
        );
        if (IsFar)
            return;
        // The higher coat lays the eye and nose over the skull, which is printed at 3.
        Print(cloth * 0.6f, Patch.Oval(0.028f, 1.325f, 0.038f, 0.038f, 5), 5);
        Print(cloth * 0.6f, Patch.At(0, 1.28f, (0, 0.022f), (0.011f, 0), (0, 0)), 5);
        Print(bone, Patch.At(0, 1.19f, (-0.095f, -0.05f), (-0.085f, -0.068f), (0.095f, 0.03f), (0.085f, 0.048f)), 3);
    }

    private void Print(Paint paint, Vector2[] outline, int coat) =>
        Skin.Print(trunk.Surface, Aspect.Back, paint, outline, coat);
}
