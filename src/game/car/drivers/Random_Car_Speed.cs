namespace Brenlow;

/// <summary>Gives a car a new top speed every few seconds.</summary>
public sealed class Random_Car_Speed : Component
{
    public float delayInterval = 5;

    /// <summary>Miles an hour.</summary>
    public float speedMin = 40;

    /// <inheritdoc cref="speedMin"/>
    public float speedMax = 110;

    private Routine? drawing;

    // Hiding the car ends its routines.
    protected override void OnEnable()
    {
        if (drawing is not { IsFinished: false })
            drawing = Run(DrawSpeeds());
    }

    private IEnumerator<Wait> DrawSpeeds()
    {
        while (true)
        {
            if (Entity.Find<CarController>() is { } car)
                car.maxSpeed = car.originalMaxSpeed = World.Random.Range(speedMin, speedMax);
            yield return Wait.Seconds(delayInterval);
        }
    }
}
