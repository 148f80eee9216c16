namespace Bayside.Engine.Graphics;

public enum LightKind
{
    Sun,
    Point,
    Spot,
}

/// <summary>A light. The sun and spots shine along their entity's forward direction.</summary>
public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind { get; } = kind;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The whole cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 45;

    /// <summary>Only the sun can.</summary>
    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => World.Stage.Add(this);

    protected override void OnDisable() => World.Stage.Remove(this);
}
