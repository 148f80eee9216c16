using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>
/// The parts of one race car that its customisation switches: each kind is a list whose entry 0 is the car as it
/// leaves the showroom, and <see cref="Apply"/> shows the chosen entry of each.
/// </summary>
public sealed class RaceCarParts : Component
{
    /// <summary>Metres that the body may be lowered or raised on its springs.</summary>
    public static readonly (float Lowest, float Highest) RideHeights = (-0.04f, 0.06f);

    /// <summary>The glow under the car, none first.</summary>
    public static readonly Color[] Neons =
    [
        Color.Black,
        Color.Hex(0x2A7BFF),
        Color.Hex(0xFF2FA8),
        Color.Hex(0x2BFF7A),
        Color.Hex(0xFFB020),
        Color.Hex(0xA64DFF),
    ];

    /// <summary>This car's own; its colour is the body colour.</summary>
    public required Material Paintwork { get; init; }

    /// <summary>The colours that <see cref="RaceCarLook.Colour"/> picks from.</summary>
    public required Color[] Colours { get; init; }

    /// <summary>This car's own; its colour is the stripes', which keep clear of the body's.</summary>
    public required Material Stripework { get; init; }

    /// <summary>What the stripes are painted when the body leaves them seen.</summary>
    public required Color Stripe { get; init; }

    /// <summary>This car's own; its colour is the glow's, black being none.</summary>
    public required Material NeonGlow { get; init; }

    /// <summary>Lays <see cref="NeonGlow"/> on the road, and is off while the glow is none.</summary>
    public required Projector Underglow { get; init; }

    /// <summary>By wheel (front right, front left, rear right, rear left), one entity per rim.</summary>
    public required Entity[][] Rims { get; init; }

    public required Entity[] Roofs { get; init; }
    public required Entity[] Spoilers { get; init; }
    public required Entity[] Items { get; init; }

    /// <summary>Raised by the ride height from where it stands at rest on the root.</summary>
    public required Entity Body { get; init; }

    public RaceCarLook Look { get; private set; } = RaceCarLook.Showroom;

    private Color striped;

    public void Apply(RaceCarLook look)
    {
        Look = look;
        Paintwork.Color = Colours[Within(look.Colour, Colours.Length)];
        Restripe();
        NeonGlow.Color = Neons[Within(look.Neon, Neons.Length)];
        Relight();
        foreach (var wheel in Rims)
            ShowOnly(wheel, look.Rims);
        ShowOnly(Roofs, look.Roof);
        ShowOnly(Spoilers, look.Spoiler);
        ShowOnly(Items, look.Item);
        float height = Math.Clamp(look.RideHeight, RideHeights.Lowest, RideHeights.Highest);
        Body.Transform.LocalPosition = Vector3.Up * height;
    }

    // The garage may repaint the body, or change the glow, behind this component's back.
    protected override void OnLateFrame()
    {
        if (Paintwork.Color != striped)
            Restripe();
        Relight();
    }

    private void Relight()
    {
        var glow = NeonGlow.Color;
        Underglow.Enabled = glow.R > 0 || glow.G > 0 || glow.B > 0;
    }

    private void Restripe()
    {
        striped = Paintwork.Color;
        Stripework.Color = Contrasting(Stripe, striped);
    }

    /// <summary>Lightness, 0 to 1, as the eye sees it.</summary>
    private static float Lightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    private static Color Contrasting(Color stripe, Color body)
    {
        const float LeastDifference = 0.3f;
        if (MathF.Abs(Lightness(stripe) - Lightness(body)) >= LeastDifference)
            return stripe;
        return Lightness(body) > 0.5f ? RacePaints.Ink.Color : RacePaints.Decal.Color;
    }

    private static int Within(int index, int count) => index >= 0 && index < count ? index : 0;

    private static void ShowOnly(Entity[] variants, int index)
    {
        int shown = Within(index, variants.Length);
        for (int i = 0; i < variants.Length; i++)
            variants[i].Shown = i == shown;
    }
}
