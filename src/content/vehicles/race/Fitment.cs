using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>Where the add-ons of a race car meet its body: points on the bare panels, measured once per make. Metres.</summary>
internal sealed record Fitment
{
    /// <summary>The middle of the roof's crown, and how far the crown reaches to either side.</summary>
    public required (Vector3 Top, float HalfWidth) Roof { get; init; }

    /// <summary>The middle of the boot lid near its trailing edge, and the span that a wing may take.</summary>
    public required (Vector3 Deck, float HalfSpan) Boot { get; init; }

    /// <summary>The middle of the bonnet where a scoop sits.</summary>
    public required Vector3 Bonnet { get; init; }

    /// <summary>The foot of the nose, seen from above: the right half of its bottom edge, from the corner to the middle.</summary>
    public required Vector3[] Nose { get; init; }

    /// <summary>The sill between the arches: its outer edge, bottom and ends along z.</summary>
    public required (float X, float Bottom, float Rear, float Front) Sill { get; init; }

    /// <summary>The foot of the body, for the glow under it.</summary>
    public required Vector2 Underside { get; init; }

    /// <summary>A camera's eye over the bonnet, below the roof and clear of the glass.</summary>
    public required Vector3 BonnetCamera { get; init; }

    /// <param name="along">Where along z to take the roof, the boot and the bonnet.</param>
    public static Fitment Measure(CarDesign design, Form body, Form cabin, (float Roof, float Boot, float Bonnet) along)
    {
        var (bodyShell, cabinShell) = (new Shell(body, Paints.White), new Shell(cabin, Paints.White));
        var roof = cabinShell.At(View.Top, 0, along.Roof) with { X = 0 };
        var boot = bodyShell.At(View.Top, 0, along.Boot) with { X = 0 };
        var bonnet = bodyShell.At(View.Top, 0, along.Bonnet) with { X = 0 };
        var crown = cabin.Ring(cabin.Lower.Length + cabin.Upper.Length - 1);
        var foot = body.Stations[^1];
        float bottom = body.Lower[0].Height;
        float clear = design.WheelRadius + 0.14f;
        float sill = bodyShell.At(View.Side, 0, bottom + 0.04f).X;
        var screenFoot = bodyShell.At(View.Top, 0, cabin.Stations[^1].Z + 0.05f);

        // High enough to see over the wings and the bulges ahead, and no higher than a driver's eye.
        float ahead = Enumerable
            .Range(0, 6)
            .SelectMany(i =>
                ((float[])[0, 0.4f, 0.7f]).Select(x =>
                    bodyShell.At(View.Top, x * foot.HalfWidth, float.Lerp(screenFoot.Z, foot.Z - 0.6f, i / 5f)).Y
                )
            )
            .Max();
        float eye = MathF.Min(MathF.Max(screenFoot.Y + 0.24f, ahead + 0.2f), roof.Y + 0.06f);
        return new()
        {
            Roof = (roof, crown.Where(point => MathF.Abs(point.Z - along.Roof) < 0.4f).Max(point => point.X) - 0.04f),
            Boot = (boot, bodyShell.At(View.Top, 0.7f * foot.HalfWidth, along.Boot).X),
            Bonnet = bonnet,
            Nose = body.Ring(0)[^4..],
            Sill = (sill, bottom, -design.Wheelbase / 2 + clear, design.Wheelbase / 2 - clear),
            Underside = new(
                2 * body.Stations.Max(station => station.HalfWidth),
                body.Stations[^1].Z - body.Stations[0].Z
            ),
            BonnetCamera = new(0, eye, screenFoot.Z + 0.1f),
        };
    }
}
