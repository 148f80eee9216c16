using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>The glare round a lit lamp: a soft spot that keeps its face to the camera.</summary>
public sealed class Halo : Component
{
    private static readonly Texture Spot = Falloff.Paint("Glare", place =>
        MathF.Pow(Scalar.Clamp01(1.05f - 1.05f * (place * new Vector2(1, 1.25f)).Length()), 1.7f)
    );

    public static readonly Material White = Glare(new(1, 0.97f, 0.86f, 0.8f));
    public static readonly Material Red = Glare(new(1, 0.16f, 0.1f, 0.75f));
    public static readonly Material Blue = Glare(new(0.12f, 0.45f, 1, 0.9f));

    // It stands well in front of its lamp, so that the bodywork does not cut it off.
    private static readonly Mesh Card = new(
        "Halo",
        [
            .. Outline
                .Rectangle(1, 1)
                .Select(p => new Vertex(new(p, 0.35f), Vector3.Forward, p + new Vector2(0.5f), Color.White)),
        ],
        [0, 1, 2, 0, 2, 3]
    );

    private float size;
    private Vector3 beam;

    /// <param name="size">Metres across.</param>
    /// <param name="beam">The way the lamp shines, if not all round. Its halo dwindles to the sides.</param>
    public static void AddTo(Entity lamps, Vector3 position, Material glare, float size, Vector3 beam = default)
    {
        var halo = lamps.AddChild("Halo", position);
        halo.Add(new MeshRenderer(Card, glare) { CastsShadows = false });
        halo.Add(new Halo { size = size, beam = beam });
    }

    protected override void OnEnable() => FaceCamera();

    protected override void OnLateFrame() => FaceCamera();

    // Laid over what is behind it rather than added, or red would turn pink against the sky.
    private static Material Glare(Color color) =>
        new("Glare")
        {
            Color = color,
            Texture = Spot,
            Blending = Blending.Transparent,
            IsLit = false,
        };

    private void FaceCamera()
    {
        if (World.Stage.ActiveCamera is not { } camera)
            return;
        var toCamera = (camera.Transform.Position - Transform.Position).Normalized;
        float facing = beam == Vector3.Zero ? 1 : Vector3.Dot(Entity.Parent!.Transform.Rotation * beam, toCamera);
        Transform.Rotation = Quaternion.LookAlong(toCamera);
        Transform.LocalScale = new(size * Scalar.Lerp(0.01f, 1, 1.6f * facing));
    }
}
