/// <summary>The meters of the car that the officer drives.</summary>
public sealed class MeterDisplay : DrivingMeters
{
    private protected override void Bind()
    {
        if (GameLevelScript.instance?.CurrentCar?.Find<Brenlow.CarController>() is not { } driven)
            return;
        carController = driven;
        maxDisplaySpeed = driven.maxSpeed;
    }
}
