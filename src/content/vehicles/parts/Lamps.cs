namespace Bayside.Content.Vehicles;

/// <summary>A set of a vehicle's lamps, whose lenses and halos follow the intensity of the light beside it.</summary>
public sealed class Lamps : Component
{
    /// <summary>What a lens gives off when its lamp is out, so that it never looks like paint.</summary>
    private const float Glimmer = 0.12f;

    public required Light Light { get; init; }
    public required Material Lenses { get; init; }
    public required Entity Halos { get; init; }

    /// <summary>Gives the light, which starts dark. It lights nothing else until it is switched on.</summary>
    public static Light AddTo(
        Entity body,
        string name,
        Material lenses,
        Material glare,
        IReadOnlyList<Vector3> bulbs,
        Vector3 beam,
        float size = 0.7f
    )
    {
        var middle = bulbs.Aggregate(Vector3.Add) / bulbs.Count + beam * 0.4f;
        var entity = body.AddChild(name, middle);
        var halos = entity.AddChild("Halos", -middle);
        halos.Shown = false;
        foreach (var bulb in bulbs)
            Halo.AddTo(halos, bulb, glare, size, beam);

        lenses.GlowStrength = Glimmer;
        var light = entity.Add(
            new Light(LightKind.Point)
            {
                Color = glare.Color.WithAlpha(1),
                Range = 4,
                Intensity = 0,
                Enabled = false,
            }
        );
        entity.Add(
            new Lamps
            {
                Light = light,
                Lenses = lenses,
                Halos = halos,
            }
        );
        return light;
    }

    protected override void OnLateFrame() => Show(Light.Intensity);

    protected override void OnDisable() => Lenses.GlowStrength = Glimmer;

    private void Show(float intensity)
    {
        Lenses.GlowStrength = Scalar.Lerp(Glimmer, 1, intensity);
        Halos.Shown = intensity > 0;
    }
}
