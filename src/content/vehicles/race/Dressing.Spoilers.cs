/*
 * Models the add-ons for the boot: a lip and two wings that share one builder, WingOn, and differ
 * in the numbers passed to it. Spoilers lists them after a null for the bare boot, in the order of
 * SpoilerNames. Side outlines are moved to the deck point, then stretched across the car.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

internal static partial class Dressing
{
    /// <summary>A lip that turns up the trailing edge of the boot.</summary>
    private static Model Ducktail(Fitment fit)
    {
        var b = Begin("Ducktail");
        // The span is a half-width, so the lip runs from -span to span.
        var (deck, span) = fit.Boot;
        var lip = Outline.Of((0.22f, -0.02f), (-0.12f, 0.07f), (-0.16f, 0.06f), (-0.1f, -0.03f));
        Coat(b);
        b.Loft([lip.Shifted(deck).AtX(-span), lip.Shifted(deck).AtX(span)]);
        return b.ToModel();
    }

    private static Model Wing(Fitment fit) =>
        WingOn(fit, "Wing", height: 0.2f, chord: 0.3f, plates: 0.12f, swanNeck: false);

    private static Model TouringWing(Fitment fit) =>
        WingOn(fit, "Touring wing", height: 0.36f, chord: 0.38f, plates: 0.22f, swanNeck: true);

    /// <summary>A blade across the boot on two struts, with plates at its tips.</summary>
    private static Model WingOn(Fitment fit, string name, float height, float chord, float plates, bool swanNeck)
    {
        var b = Begin(name);
        var (deck, span) = fit.Boot;
        // The blade reaches 0.06 past the boot's half-span on either side, and the plates add 0.02
        // more.
        span += 0.06f;
        float c = chord / 2;
        var blade = Outline.Of((c, 0), (c * 0.3f, 0.035f), (-c, 0.075f), (-c, 0.045f), (0, -0.008f));
        var plate = Outline.Of(
            (c + 0.03f, -plates * 0.55f),
            (c * 0.3f, plates * 0.4f),
            (-c - 0.05f, plates * 0.55f),
            (-c - 0.02f, -plates * 0.45f)
        );
        // Origin of blade and plates; the struts' feet start from the deck instead.
        var at = deck + new Vector3(0, height, -0.05f);
        Coat(b);
        b.Loft([blade.Shifted(at).AtX(-span), blade.Shifted(at).AtX(span)], capped: true);
        b.Mirrored(() =>
        {
            b.With(RacePaints.Carbon).Loft([plate.Shifted(at).AtX(span), plate.Shifted(at).AtX(span + 0.02f)]);
            float x = span * 0.62f;
            var foot = deck + new Vector3(x, -0.02f, 0.02f);
            // A swan neck ends 0.09 above the blade's origin, past its highest edge at 0.075; a
            // plain strut stops at the origin's height.
            var head = swanNeck ? at + new Vector3(x, 0.09f, 0.02f) : at + new Vector3(x, 0, 0.02f);
            if (swanNeck)
            {
                var bend = new Vector3(x, (foot.Y + head.Y) / 2, foot.Z - 0.12f);
                b.Beam(foot, bend, 0.025f, 0.07f).Beam(bend, head, 0.025f, 0.07f);
            }
            else
                b.Beam(foot, head, 0.025f, 0.1f);
        });
        return b.ToModel();
    }
}
