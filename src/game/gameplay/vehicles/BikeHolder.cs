using Rolvex;

/// <summary>The zone round the parked motorbike, in which the officer can get on.</summary>
public sealed class BikeHolder : Component, IZoneListener
{
    /// <summary>The parked motorbike.</summary>
    public required Entity MainBikeHolder;

    /// <summary>The motorbike that is ridden: it carries a <see cref="RolvexBikeController"/>, a <see cref="SwitchBackToPlayer"/> and a <see cref="BikerSelection"/>.</summary>
    public required Template PlayerBike;

    public void OnZoneStay(Collider other)
    {
        if (other.Entity.Tag != Tags.Player || GameLevelScript.instance is not { } level)
            return;
        if (level.bikeentry)
        {
            level.bikeentry = false;
            if (!level.IsDriving && !level.IsRiding)
                GetOn(level);
        }
        level.BikeEntryBtnEnable();
    }

    public void OnZoneExit(Collider other)
    {
        if (other.Entity.Tag == Tags.Player)
            GameLevelScript.instance?.BikeEntryBtnDisable();
    }

    private void GetOn(GameLevelScript level)
    {
        var parked = MainBikeHolder.Transform;
        var bike = World.Spawn(PlayerBike, parked.Position, parked.Rotation);
        bike.Shown = true;
        level.CurrentBike = bike;
        MainBikeHolder.Shown = false;
        level.BikeUI.Shown = true;
        level.TrafficAssign(bike.Transform);
        level.DisableCharacter();
    }
}
