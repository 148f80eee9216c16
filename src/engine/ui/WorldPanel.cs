namespace Bayside.Engine.Ui;

/// <summary>Pictures and text that stand in the world, centred on the entity and read along its forward direction. Takes no input.</summary>
public sealed class WorldPanel : MeshRenderer
{
    private const float TexelsPerUnit = 2;

    public WorldPanel()
        : base(
            new Mesh("Panel"),
            new Material("Panel")
            {
                Blending = Blending.Transparent,
                IsLit = false,
                IsTwoSided = true,
            }
        )
    {
        CastsShadows = ReceivesShadows = false;
    }

    /// <summary>In the units that the rectangles below it use.</summary>
    public required Vector2 Size { get; init; }

    public float MetresPerUnit { get; init; } = 0.01f;

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Ui.Add(this);
    }

    protected override void OnDisable()
    {
        World.Ui.Remove(this);
        base.OnDisable();
    }

    internal void Paint(Painter painter)
    {
        var toMetres = Matrix3x2.CreateTranslation(-Size / 2) * Matrix3x2.CreateScale(MetresPerUnit);
        Flow.ArrangeAll(Entity);
        painter.Paint(Entity, new Region(Size, toMetres), TexelsPerUnit);
        painter.MoveInto(Mesh);
        Materials[0].Texture = painter.Atlas.Texture;
    }
}
