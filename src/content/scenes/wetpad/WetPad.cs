using Bayside.Content.Kit;
using Bayside.Content.Vehicles;

namespace Bayside.Content.Scenes;

/// <summary>
/// A rain-soaked test pad for the reflections: a glossy asphalt apron, a rougher concrete strip and a matt grass
/// verge, bright crates and a police car on it, and a camera that draws deferred.
/// </summary>
public static class WetPad
{
    public static readonly Vector3 CameraPlace = new(0, 1.6f, -9);

    /// <summary>The foot of the floodlight mast, which stands against the afternoon sun from the middle of the pad.</summary>
    public static readonly Vector3 Mast = new(6, 0, 20);

    public static void Build(Scene scene)
    {
        Daylight.AddTo(scene, sunYaw: 200);
        var asphalt = Materials.Asphalt;
        var wet = new Material("Asphalt")
        {
            Texture = asphalt.Texture,
            TextureScale = asphalt.TextureScale,
            Smoothness = 0.92f,
        };
        var damp = new Material("Concrete")
        {
            Texture = Materials.Concrete.Texture,
            TextureScale = Materials.Concrete.TextureScale,
            Smoothness = 0.55f,
        };
        scene.AddFlooring("Apron", b => b.With(Palette.Asphalt * 0.55f, wet).Floor(new(0, 0, 10), 40, 40));
        scene.AddFlooring("Strip", b => b.With(Palette.Asphalt * 0.9f, damp).Floor(new(-26, 0, 10), 12, 40));
        scene.AddFlooring("Verge", b =>
            b.With(new Color(0.36f, 0.5f, 0.28f), Materials.Grass).Floor(new(0, -0.01f, 10), 200, 200)
        );

        AddCrate(scene, new(-4, 0, 8), new Color(0.95f, 0.55f, 0.15f));
        AddCrate(scene, new(3.5f, 0, 12), new Color(0.2f, 0.55f, 0.95f));
        AddCrate(scene, new(-1, 0, 16), new Color(0.95f, 0.9f, 0.85f));
        AddCrate(scene, new(-24, 0, 9), new Color(0.9f, 0.2f, 0.25f));

        scene.AddScenery("Floodlight mast", b =>
            b.With(new Color(0.55f, 0.58f, 0.6f), Materials.Metal)
                .Box(Mast + new Vector3(0, 3.1f, 0), new(0.25f, 6.2f, 0.25f))
                .Box(Mast + new Vector3(0, 6.3f, 0), new(1.6f, 0.5f, 0.4f), bevel: 0.04f)
        );

        var car = CarDesigns.Cruiser.Build();
        car.Root.Transform.SetPose(new(1.5f, 0, 5), Quaternion.Yaw(-30));
        scene.Add(car.Root);

        WetReflections.AddTo(scene);
        var camera = scene.Add("Main Camera", CameraPlace, Quaternion.Euler(6, 0, 0));
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { RenderingPath = RenderingPath.Deferred, FarClip = Daylight.ViewDistance });
    }

    private static void AddCrate(Scene scene, Vector3 foot, Color color) =>
        scene.AddScenery("Crate", b =>
            b.With(color, Materials.Wood).Box(foot + new Vector3(0, 0.6f, 0), new(1.2f, 1.2f, 1.2f), bevel: 0.05f)
        );
}
