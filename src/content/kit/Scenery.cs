namespace Bayside.Content.Kit;

/// <summary>Models the still parts of a scene in place.</summary>
public static class Scenery
{
    /// <summary>The first material that <paramref name="build"/> uses is the one that footsteps on it sound like.</summary>
    public static Entity AddScenery(this Scene scene, string name, Action<MeshBuilder> build) =>
        scene.Add(Build(name, build).ToScenery());

    /// <summary>Scenery that casts no shadow: the ground, and whatever is too far off for its shadow to be seen.</summary>
    public static Entity AddBackdrop(this Scene scene, string name, Action<MeshBuilder> build) =>
        scene.Add(Build(name, build).ToScenery(castsShadows: false));

    private static Model Build(string name, Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder(name);
        build(builder);
        return builder.ToModel();
    }
}
