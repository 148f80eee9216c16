namespace Bayside.Tests;

/// <summary>A world for one test. Disposing of it fails the test if a warning or an error was logged and not taken.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly List<string> problems = [];

    public TestWorld(Action<Scene>? build = null, ControlLayout layout = ControlLayout.Desk)
        : this(new WorldOptions { Scenes = [new("Test", build ?? (_ => { }))], Layout = layout }) { }

    /// <summary>Opens the first of the scenes.</summary>
    public TestWorld(WorldOptions options)
    {
        options.Log.Written += (level, message) => (level == LogLevel.Info ? Notes : problems).Add(message);
        World = new World(options with { WaitsForBackgroundLoads = true });
        World.Scenes.Open(options.Scenes[0].Name);
    }

    public World World { get; }
    public Devices Devices => World.Input.Devices;
    public float FrameTime { get; set; } = 1f / 60;

    /// <summary>The ordinary lines logged so far.</summary>
    public List<string> Notes { get; } = [];

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.RunFrame(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>The warnings and errors logged so far, for a test that expects some.</summary>
    public string[] TakeProblems()
    {
        string[] taken = [.. problems];
        problems.Clear();
        return taken;
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
