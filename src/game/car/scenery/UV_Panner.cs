namespace Brenlow;

/// <summary>Scrolls its renderer's texture with game time: water, a conveyor, an advertising band.</summary>
public sealed class UV_Panner : Component
{
    /// <summary>Texture widths a second.</summary>
    public float horizontalScrollSpeed = 0.25f;

    /// <summary>Texture heights a second.</summary>
    public float verticalScrollSpeed = 0.25f;

    public bool scroll = true;

    /// <summary>Stops or starts the scrolling; started again, it is where the time says, not where it stopped.</summary>
    public void DoActivateTrigger() => scroll = !scroll;

    protected override void OnPhysicsStep()
    {
        if (!scroll || Entity.Find<MeshRenderer>() is not { Materials: [var material, ..] })
            return;
        float time = (float)Clock.Now;
        material.TextureOffset = new Vector2(time * horizontalScrollSpeed, time * verticalScrollSpeed);
    }
}
