using Rolvex;

/// <summary>On the ridden motorbike: lets him off when asked, and parks the motorbike of the street where this one stood.</summary>
public sealed class SwitchBackToPlayer : Component
{
    /// <summary>Metres above the ridden motorbike at which the parked one reappears.</summary>
    private const float ParkAbove = 0.1f;

    /// <summary>The parked motorbike, shown again when he gets off.</summary>
    public required Entity DefaultBike;

    protected override void OnFrame()
    {
        if (GameLevelScript.instance is not { bikeexit: true } level)
            return;
        level.bikeexit = false;
        var (position, rotation) = (Transform.Position, Heading);
        DefaultBike.Transform.SetPose(position + Vector3.Up * ParkAbove, rotation);
        DefaultBike.Shown = true;
        level.BikeUI.Shown = false;
        Entity.Destroy();
        level.ActivatePlayer(position, rotation);
    }

    // The motorbike's root never turns: its heading is the frame below it.
    private Quaternion Heading =>
        Entity.Find<RolvexBikeController>()?.bikeReferences.Rotator.Rotation ?? Transform.Rotation;
}
