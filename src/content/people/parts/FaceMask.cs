/*
 * Lofts a scarf from nose to throat and ends that surface before two rows of teeth are printed on
 * it. Far away it is just two rows of knots, with no turned edge or teeth.
 */
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>A scarf from the bridge of the nose to a point on the throat, printed with a skull's teeth.</summary>
internal sealed class FaceMask(Sitter sitter) : BodyPart(sitter)
{
    public void Model()
    {
        if (Look.Mask is not { } cloth)
            return;
        var bridge = Row(new(1.648f, 0.095f, 0.112f, 0.1f, Dip: -0.008f), 1.1f);
        var nose = Row(new(1.622f, 0.096f, 0.124f, 0.092f, Dip: -0.006f), 1);
        var hem = Row(new(1.565f, 0.074f, 0.112f, 0.074f, Dip: 0.02f), 0.8f);
        // The front knot alone moves, 50 mm down, which draws the hem to a point.
        hem[0] = hem[0].Moved(0, -0.05f, 0.006f);
        Skin.Loft(cloth, IsFar ? [bridge, hem] : [bridge, nose, hem]);
        var scarf = Skin.EndSurface(IsFar ? 0 : 0.3f);
        if (IsFar)
            return;
        // A narrower row at the bridge's height turns the top edge inward, so the cloth seems to
        // have thickness.
        Skin.Step(cloth * 0.6f, Row(new(1.648f, 0.07f, 0.08f, 0.07f, Dip: -0.008f), 1), bridge);
        for (int i = 0; i < 3; i++)
        {
            float x = 0.009f + i * 0.018f;
            Skin.Print(scarf, Aspect.Front, Gear.Cotton, Patch.Box(x, 1.607f + i * 0.003f, 0.013f, 0.022f), 2);
            Skin.Print(scarf, Aspect.Front, Gear.Cotton, Patch.Box(x, 1.582f + i * 0.005f, 0.013f, 0.018f), 2);
        }
        Skin.EndSurface();
    }

    private Knot[] Row(Section cut, float shade) => cut.Ring(Skull.HalfOutline(Detail), Head, shade);
}
