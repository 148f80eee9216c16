using Brenlow;

/// <summary>A destination zone: the car that he drives in is taken out of play and he stands at a marker.</summary>
public sealed class DestinationReach : Component, IZoneListener
{
    /// <summary>Seconds from arrival to the fade, and from the fade to standing at the marker.</summary>
    private const float Rolling = 1;

    private const float Fading = 1.5f;

    public Entity? Arrow;
    public required Entity Player;
    public required Entity PlayerCamera;
    public Entity? DrivingCamera;
    public Entity? DrivingCanvas;
    public required Transform PlayerPosition;

    /// <summary>The arriving car's body.</summary>
    public Body? rb;

    public void OnZoneEnter(Collider other)
    {
        var root = other.Entity.Root;
        if (root.Tag != Tags.Player || root.Find<CarController>() is null || rb is not null)
            return;
        Entity.Find<Collider>()?.Enabled = false;
        Arrow?.Shown = false;
        rb = root.Find<Body>();
        root.Tag = Entity.Untagged;
        Run(Arrive());
    }

    private IEnumerator<Wait> Arrive()
    {
        yield return Wait.Seconds(Rolling);
        rb?.IsKinematic = true;
        GameLevelScript.instance?.fadeinoutscreen?.Shown = true;
        DrivingCanvas?.Shown = false;
        yield return Wait.Seconds(Fading);
        Player.Transform.SetPose(PlayerPosition.Position, PlayerPosition.Rotation);
        PlayerCamera.Root.Transform.Position = PlayerPosition.Position;
        Player.Shown = true;
        DrivingCamera?.Shown = false;
    }
}
