namespace Brenlow;

// Crashes and scrapes, and what the car knocks aside in the street.
public sealed partial class CarAudio : IContactListener, IZoneListener
{
    /// <summary>The collider of a traffic car's body, by name.</summary>
    private const string TrafficBody = "BodyCollider";

    /// <summary>Metres a second between the two, above which a traffic car is knocked aside.</summary>
    private const float KnockAwaySpeed = 10;

    // Metres a second over the speed at which a crash is heard.
    private const float SparkMargin = 3;

    // A contact with something that is then hidden never ends; after this many steps without news it counts as over.
    private const int LongestSilence = 10;

    /// <summary>Metres a second between the two, above which a crash is heard.</summary>
    public float collisionVelocity = 5;

    public ParticleEmitter? collisionSpark;

    /// <summary>On the player's camera.</summary>
    public Shake_Utility? shakeUtility;

    private int stepsOfScrapeLeft;

    private Shake_Utility? PlayersShaker => m_vehicleController.isPlayer && shakeUtility.Exists() ? shakeUtility : null;

    public void OnZoneEnter(Collider other) => GameLevelScript.KnockDown(other);

    public void OnContactBegin(in Contact contact)
    {
        KnockAway(contact);
        if (Crash(contact) && PlayersShaker is { } shaker)
        {
            shaker.collisionShaking = true;
            shaker.shakeIntensity = m_vehicleController.currentSpeed / 5 * m_vehicleController.collisionShakeIntensity;
        }
    }

    public void OnContactStay(in Contact contact)
    {
        if (contact.RelativeVelocity.Length() < collisionVelocity + SparkMargin)
            EndScrape();
        else if (stepsOfScrapeLeft > 0)
            stepsOfScrapeLeft = LongestSilence;
    }

    public void OnContactEnd(in Contact contact) => EndScrape();

    /// <summary>Sounds and sparks, and says whether the blow was hard enough for that.</summary>
    internal bool Crash(in Contact contact)
    {
        float speed = contact.RelativeVelocity.Length();
        if (speed <= collisionVelocity)
            return false;
        stepsOfScrapeLeft = LongestSilence;
        collisionSource.Transform.Position = contact.Point;
        if (!collisionSource.IsPlaying)
            PlayOnce(collisionSource, collisionClip);
        if (collisionSpark.Exists() && speed > collisionVelocity + SparkMargin)
        {
            collisionSpark.Transform.Position = contact.Point;
            collisionSpark.Emits = true;
        }
        return true;
    }

    internal void StopSparks() => collisionSpark?.Emits = false;

    protected override void OnPhysicsStep()
    {
        if (stepsOfScrapeLeft > 0 && --stepsOfScrapeLeft == 0)
            EndScrape();
    }

    /// <summary>Hands a traffic car struck hard enough to its dummy, to be thrown away from the blow.</summary>
    private void KnockAway(in Contact contact)
    {
        float speed = contact.RelativeVelocity.Length();
        if (speed <= KnockAwaySpeed || contact.Other.Entity.Name != TrafficBody)
            return;
        if (contact.OtherBody?.Entity.Find<CarDummy>() is not { } dummy)
            return;
        var direction = Transform.Position - contact.Point;
        direction.Y = MathF.Max(direction.Y, 0);
        dummy.Pushdummy(direction.Normalized, speed);
        Log.Info("Apply force");
    }

    private void EndScrape()
    {
        stepsOfScrapeLeft = 0;
        PlayersShaker?.collisionShaking = false;
        StopSparks();
    }
}
