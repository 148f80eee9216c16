namespace Bayside.Content.Kit;

/// <summary>Models the still parts of a scene in place.</summary>
public static class Scenery
{
    // Metres. Still scenery merges only with what is seen equally far, so keep to these two.
    public const float DetailDistance = 190;
    public const float MiddleDistance = 300;

    // A wide backdrop's pieces: enough triangles to be worth a draw call each, and no narrower than a street's block.
    private const int PieceTriangles = 4000;
    private const float PieceWidth = 60;

    /// <summary>The first material that <paramref name="build"/> uses is the one that footsteps on it sound like.</summary>
    public static Entity AddScenery(this Scene scene, string name, Action<MeshBuilder> build) =>
        scene.Add(Build(name, build).ToScenery());

    /// <summary>Scenery that is too small to be missed from afar, and is left out there.</summary>
    public static Entity AddDetail(this Scene scene, string name, Action<MeshBuilder> build) =>
        scene.AddScenery(name, build).SeenWithin(DetailDistance);

    /// <summary>Leaves an entity and all below it undrawn beyond so many metres.</summary>
    public static Entity SeenWithin(this Entity entity, float metres)
    {
        foreach (var renderer in entity.FindAllBelow<MeshRenderer>())
            renderer.CullDistance = metres;
        return entity;
    }

    /// <summary>Scenery that lies flat, and so has no shadow to cast.</summary>
    public static Entity AddFlooring(this Scene scene, string name, Action<MeshBuilder> build) =>
        scene.Add(Build(name, build).ToScenery(castsShadows: false));

    /// <summary>Something to drive on, which collides as its very triangles and tells wheels what it is by its tag.</summary>
    public static Entity AddSurface(this Scene scene, string name, string tag, Action<MeshBuilder> build)
    {
        var model = Build(name, build);
        var surface = scene.Add(model.ToScenery(castsShadows: model.Mesh.Bounds.Size.Y > 0.5f));
        surface.Tag = tag;
        surface.Add(new MeshCollider(model.Mesh));
        return surface;
    }

    /// <summary>Something out of reach, with no shadows and no colliders. It is culled and drawn whole, not merged.</summary>
    /// <param name="buildFar">A simpler likeness for the distance, which takes up its materials in the same order.</param>
    public static Entity AddBackdrop(
        this Scene scene,
        string name,
        Action<MeshBuilder> build,
        Action<MeshBuilder>? buildFar = null
    )
    {
        var backdrop = scene.Add(name);
        var model = Build(name, build);
        var far = buildFar is null ? null : Build(name, buildFar).Mesh;
        var renderer = backdrop.Add(
            new MeshRenderer(model.Mesh, model.Materials) { FarMesh = far, FarDistance = DetailDistance }
        );
        renderer.CastsShadows = renderer.ReceivesShadows = false;
        return backdrop;
    }

    /// <summary>
    /// A backdrop that is spread all round, such as a town about a lap: cut into pieces by area, which are culled each
    /// on its own, so that what is behind the camera is not drawn.
    /// </summary>
    public static Entity AddWideBackdrop(this Scene scene, string name, Action<MeshBuilder> build)
    {
        var backdrop = scene.Add(name);
        var model = Build(name, build);
        foreach (var piece in MeshAreas.Cut(model.Mesh, PieceTriangles, narrowest: PieceWidth))
        {
            var renderer = backdrop.AddChild(name).Add(new MeshRenderer(piece, model.Materials));
            renderer.CastsShadows = renderer.ReceivesShadows = false;
        }
        return backdrop;
    }

    private static Model Build(string name, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder(name);
        build(builder);
        return builder.ToModel();
    }
}
