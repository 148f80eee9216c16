namespace Bayside.Tests.Engine.Graphics;

/// <summary>The least that a test of drawing needs to put on a stage.</summary>
internal static class Props
{
    /// <summary>A metre square that faces back, towards a camera that looks forward.</summary>
    public static readonly Mesh Card = new("Card", Corners(), [0, 1, 2, 0, 2, 3]);

    /// <summary>Turns a card face up, or a camera or a light to look down.</summary>
    public static readonly Quaternion Down = Quaternion.Euler(90, 0, 0);

    public static Vertex[] Corners() =>
        [
            .. new Vector2[] { new(0, 1), new(0, 0), new(1, 0), new(1, 1) }.Select(uv => new Vertex(
                new(uv.X - 0.5f, 0.5f - uv.Y, 0),
                Vector3.Back,
                uv,
                Color.White
            )),
        ];

    public static Material Unlit(Color color, Blending blending = Blending.Opaque, Texture? texture = null) =>
        new("Unlit")
        {
            Color = color,
            Blending = blending,
            Texture = texture,
            IsLit = false,
        };

    public static Entity AddCard(
        this Scene scene,
        Material material,
        Vector3 position,
        float size = 1,
        Quaternion? rotation = null,
        bool isStill = false
    )
    {
        var card = scene.Add("Card", position, rotation);
        card.Transform.LocalScale = new(size);
        card.Add(new MeshRenderer(Card, material) { IsStill = isStill });
        return card;
    }

    public static Camera AddCamera(this Scene scene, Vector3 position = default, Quaternion? rotation = null) =>
        scene.Add("Camera", position, rotation).Add(new Camera());

    public static Light AddSun(this Scene scene, Quaternion rotation) =>
        scene.Add("Sun", rotation: rotation).Add(new Light(LightKind.Sun));
}
