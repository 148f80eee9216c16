namespace Brenlow;

/// <summary>A stretch of track on which cars are held to a lower top speed, and opponents burn no nitro.</summary>
public sealed class Speed_Limiter : Component, IZoneListener
{
    public string PlayerTag = Tags.Player;
    public string RacerTag = Tags.Racer;

    /// <summary>Miles an hour.</summary>
    public float playerSpeed = 40;

    /// <inheritdoc cref="playerSpeed"/>
    public float racerSpeed = 40;

    public void OnZoneEnter(Collider other) => OnZoneStay(other);

    public void OnZoneStay(Collider other) => Limit(other, true);

    public void OnZoneExit(Collider other) => Limit(other, false);

    private void Limit(Collider other, bool inside)
    {
        string tag = other.Entity.Tag;
        if ((tag != PlayerTag && tag != RacerTag) || other.Entity.FindAbove<CarController>() is not { } car)
            return;
        // The player's car is driven on by its AI driver after the finish, who never lifts, as a rival does not.
        bool players = tag == PlayerTag && car.Entity.Find<Car_AI>() is not { Enabled: true };
        car.maxSpeed =
            !inside ? car.originalMaxSpeed
            : players ? playerSpeed
            : racerSpeed;
        if (tag == RacerTag && car.Entity.Find<Racer_Nitro>() is { } nitro)
            nitro.inSpeedLimiter = inside;
    }
}
