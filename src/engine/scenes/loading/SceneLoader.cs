namespace Bayside.Engine.Scenes;

/// <summary>Changes the scene, always at the end of a frame. A later request replaces an earlier one.</summary>
public sealed class SceneLoader
{
    private readonly World world;
    private readonly bool waitsForBackgroundLoads;
    private Request? request;

    internal SceneLoader(World world, IReadOnlyList<SceneDefinition> all, bool waitsForBackgroundLoads)
    {
        this.world = world;
        this.waitsForBackgroundLoads = waitsForBackgroundLoads;
        All = all;
        Current = new Scene("", -1, ControlLayout.Desk, new Dictionary<string, string>());
    }

    public IReadOnlyList<SceneDefinition> All { get; }
    public Scene Current { get; private set; }

    /// <summary>True while entities are being disabled and destroyed because their scene is ending.</summary>
    public bool IsClosing { get; private set; }

    public void Load(string name) => Load(IndexOf(name));

    public void Load(int index) => request = NewRequest(index);

    /// <summary>Builds the scene on another thread while the current one plays on, and changes when it is ready.</summary>
    public void LoadInBackground(string name) => LoadInBackground(IndexOf(name));

    public void LoadInBackground(int index)
    {
        request = NewRequest(index);
        request.Building = Task.Run(request.Build);
    }

    /// <summary>Changes scene here and now. For the host, between frames.</summary>
    public void Open(string name)
    {
        request = null;
        Change(NewRequest(IndexOf(name)).Build());
    }

    internal void ChangeIfReady()
    {
        if (request is not { } ready || (ready.Building is { IsCompleted: false } && !waitsForBackgroundLoads))
            return;
        request = null;
        Change(ready.Building?.GetAwaiter().GetResult() ?? ready.Build());
    }

    internal void Close(bool keepSurvivors)
    {
        IsClosing = true;
        world.DestroyRoots(keepSurvivors);
        IsClosing = false;
    }

    private void Change(Scene next)
    {
        Close(keepSurvivors: true);
        Current = next;
        world.RestoreDefaults();
        world.Admit(next.TakeRoots());
    }

    private Request NewRequest(int index) =>
        new(All[index], new Scene(All[index].Name, index, world.Input.Layout, world.Settings));

    private int IndexOf(string name)
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i].Name == name)
                return i;
        }
        throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
    }

    private sealed class Request(SceneDefinition definition, Scene scene)
    {
        public Task<Scene>? Building { get; set; }

        public Scene Build()
        {
            definition.Build(scene);
            return scene;
        }
    }
}
