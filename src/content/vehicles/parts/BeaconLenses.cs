using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>Gathers the lenses of a <see cref="Beacon"/> while a vehicle is modelled.</summary>
public sealed class BeaconLenses(BeaconLenses.Tint tint)
{
    public static readonly Tint Red = new(Color.Hex(0xD01C22), new(1, 0.2f, 0.14f), Halo.Red);
    public static readonly Tint Blue = new(Color.Hex(0x1A4FE0), new(0.15f, 0.45f, 1), Halo.Blue);

    private readonly MeshBuilder builder = new("Beacon");
    private readonly List<(Vector3 Position, float Size, Vector3 Beam)> halos = [];

    public bool IsEmpty => halos.Count == 0;

    /// <summary>A lens modelled about a point, with a halo of a size.</summary>
    /// <param name="beam">The way it shines, if not all round.</param>
    public void Add(Vector3 position, Action<MeshBuilder> model, float halo, Vector3 beam = default)
    {
        using (builder.At(position))
            model(builder);
        halos.Add((position, halo, beam));
    }

    public Mesh ToMesh() => builder.ToModel().Mesh;

    public Beacon AddTo(Entity body, Mesh mesh)
    {
        var entity = body.AddChild("Beacon");
        var glare = entity.AddChild("Halos");
        glare.Shown = false;
        foreach (var (position, size, beam) in halos)
            Halo.AddTo(glare, position, tint.Glare, size, beam);
        return new(entity.Add(new MeshRenderer(mesh, tint.Unlit)), tint.Lit, tint.Unlit, glare);
    }

    /// <summary>The materials of one colour of beacon.</summary>
    public sealed class Tint(Color lens, Color light, Material glare)
    {
        public Material Unlit { get; } = new("Beacon") { Color = lens, Smoothness = 0.8f };
        public Material Lit { get; } = new("Lit beacon") { Color = lens, Emission = light };
        public Material Glare => glare;
    }
}
