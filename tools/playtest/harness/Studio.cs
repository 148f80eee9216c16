namespace Bayside.Playtest;

/// <summary>A small world for taking pictures in: a lit floor with a grid, or any scene, and a camera of its own.</summary>
public sealed class Studio : IDisposable
{
    private const float FrameTime = 1f / Clock.DefaultFrameRate;

    private readonly StrictWorld game;

    /// <param name="build">The scene to photograph; none gives the floor and its light.</param>
    public Studio(Action<Scene>? build = null, ControlLayout layout = ControlLayout.Desk)
    {
        game = new StrictWorld(new() { Scenes = [new("Studio", build ?? BuildFloor)], Layout = layout }, "Studio");
        Camera = World
            .Spawn(new Entity("Studio Camera"))
            .Add(
                new Camera
                {
                    Priority = 100,
                    FieldOfView = 30,
                    NearClip = 0.2f,
                }
            );
    }

    public World World => game.World;
    public Camera Camera { get; }

    /// <summary>A floor with a line every half metre, lit from the front right of things that face +z.</summary>
    public static void BuildFloor(Scene scene)
    {
        const float Half = 400;
        scene
            .Add("Sun", rotation: Quaternion.Euler(42, 215, 0))
            .Add(new Light(LightKind.Sun) { Color = new(1, 0.95f, 0.86f) });

        var grid = new Texture("Grid", 128, 128);
        for (int i = 0; i < grid.Pixels.Length; i++)
            grid.Pixels[i] = Color.Hex(i % grid.Width < 3 || i / grid.Width < 3 ? 0x6f7680u : 0x9aa0a8u);
        Vector2[] corners = [new(-Half, -Half), new(-Half, Half), new(Half, Half), new(Half, -Half)];
        var floor = new Mesh(
            "Floor",
            [.. corners.Select(c => new Vertex(new(c.X, 0, c.Y), Vector3.Up, c * 2, Color.White))],
            [0, 1, 2, 0, 2, 3]
        );
        scene
            .Add("Floor")
            .Add(new MeshRenderer(floor, new Material("Floor") { Texture = grid }) { CastsShadows = false });
    }

    public void Wait(float seconds)
    {
        for (; seconds > 1e-5f; seconds -= FrameTime)
            game.RunFrame(MathF.Min(seconds, FrameTime));
    }

    public void Look(Vector3 from, Vector3 at) => Camera.Transform.SetPose(from, Quaternion.LookAlong(at - from));

    /// <summary>Fits a box in a square view. Yaw 0 sees the front of something that faces +z, 90 its right, 180 its back.</summary>
    public void LookAt(Bounds subject, float yaw, float pitch = 12)
    {
        float distance = subject.Size.Length() / 2 / Scalar.Sin(Camera.FieldOfView / 2);
        Look(subject.Center + Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward * distance, subject.Center);
    }

    /// <summary>Draws the world as it stands; no time passes.</summary>
    public Texture Photograph(string caption, int width, int height)
    {
        World.Stage.ScreenSize = new(width, height);
        game.RunFrame(0, drawn: true);
        var picture = Darkroom.View.Capture();
        picture.Name = caption;
        return picture;
    }

    /// <summary>Puts a model on the floor, takes it from the front quarter, the side and behind, and takes it away.</summary>
    public Texture[] ThreeSides(Entity model, int size = 300)
    {
        World.Spawn(model);
        var bounds = model
            .FindAllBelow<MeshRenderer>()
            .Aggregate(Bounds.Empty, (all, part) =>
                all.Including(part.Mesh.Bounds.Transformed(part.Transform.LocalToWorld))
            );
        Texture[] pictures = [From(30, model.Name), From(90, "side"), From(200, "behind")];
        model.Destroy();
        return pictures;

        Texture From(float yaw, string caption)
        {
            LookAt(bounds, yaw);
            return Photograph(caption, size, size);
        }
    }

    public void Dispose() => game.Dispose();
}
