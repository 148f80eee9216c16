using Brenlow;

/// <summary>Wakes a parked car once the player comes within reach, and freezes it while he is far off.</summary>
public sealed class EnableEnemyCar : Component
{
    /// <summary>Metres.</summary>
    private const float WakingDistance = 50;

    public required CarController car;
    public required CarController aicar;

    protected override void OnFrame()
    {
        if (Player() is not { } player || car.Entity.Find<Body>() is not { } body)
            return;
        if (Vector3.Distance(player.Transform.Position, Transform.Position) < WakingDistance)
        {
            body.IsKinematic = false;
            car.Enabled = aicar.Enabled = true;
        }
        else
        {
            body.IsKinematic = true;
        }
    }

    // The city's controller keeps track of what the player is in; a search of the whole world is the last resort.
    private Entity? Player() =>
        GameLevelScript.instance?.PlayerFocus is { Entity.IsActive: true } focus
            ? focus.Entity
            : World.FindByTag(Tags.Player);
}
