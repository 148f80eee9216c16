/// <summary>Water: the officer or his vehicle falling in restarts the scene.</summary>
public sealed class WaterScript : Component, IZoneListener
{
    /// <summary>The zone has acted.</summary>
    public bool once;

    public void OnZoneEnter(Collider other)
    {
        if (once || !(other.Entity.Tag == Tags.Player || other.Entity.Root.Tag == Tags.Player))
            return;
        once = true;
        PopupManager.pm?.RestartGame();
    }

    protected override void OnStart() => once = false;
}
