namespace Brenlow;

/// <summary>Plays a flip-book of pictures on its renderer, round and round.</summary>
public sealed class TextureVideo : Component
{
    public Texture[] frames = [];
    public float framesPerSecond = 10;
    public MeshRenderer? meshRenderer;

    private Material? screen;

    protected override void OnStart()
    {
        meshRenderer ??= Entity.Find<MeshRenderer>();

        // Its own copy: another renderer may share the material, and should not play along.
        if (meshRenderer is { Materials: [var shared, ..] })
            meshRenderer.Materials = [screen = shared.Copy(), .. meshRenderer.Materials[1..]];
    }

    protected override void OnFrame()
    {
        if (screen is null || frames.Length == 0)
            return;
        long frame = (long)Math.Floor(Clock.Now * framesPerSecond);
        screen.Texture = frames[(int)(((frame % frames.Length) + frames.Length) % frames.Length)];
    }
}
