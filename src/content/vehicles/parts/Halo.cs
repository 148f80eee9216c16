using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>The glare round a lit lamp: a soft spot that keeps its face to the camera.</summary>
public sealed class Halo : Component
{
    public static readonly Material White = Glare(new(1, 0.95f, 0.8f, 0.55f));
    public static readonly Material Red = Glare(new(1, 0.1f, 0.06f, 0.6f));
    public static readonly Material Blue = Glare(new(0.1f, 0.35f, 1, 0.8f));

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

    private static Material Glare(Color color) => Projector.Spot(color, Blending.Additive);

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
