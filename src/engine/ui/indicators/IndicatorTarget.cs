namespace Bayside.Engine.Ui;

/// <summary>Something the player is looking for, which the scene's <see cref="OffScreenIndicator"/> points at.</summary>
public sealed class IndicatorTarget : Component
{
    private OffScreenIndicator? indicator;

    public Sprite? Icon { get; set; }

    /// <summary>Of the plate and the arrow; the icon and the text stay light on it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A word or two above the distance, or nothing.</summary>
    public string? Caption { get; set; }

    /// <summary>Of the targets that share a kind, only the nearest is pointed at; none points at each alone.</summary>
    public string? Kind { get; set; }

    /// <summary>Something the player may take up, rather than part of what he is doing; not pointed at while busy.</summary>
    public bool IsOffer { get; set; }

    /// <summary>Metres above the entity's origin at which it is pointed at, so that the marker stands over it.</summary>
    public float Height { get; set; } = 2;

    public Vector3 Point => Transform.Position + Vector3.Up * Height;

    protected override void OnEnable()
    {
        if (!indicator.Exists())
            indicator = World.Find<OffScreenIndicator>();
        indicator?.Add(this);
    }

    protected override void OnDisable() => indicator?.Remove(this);
}
