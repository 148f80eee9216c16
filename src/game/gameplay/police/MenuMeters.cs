/// <summary>The meters of one given car, as in a menu.</summary>
public sealed class MenuMeters : DrivingMeters
{
    private protected override void Bind()
    {
        if (carController.Exists())
            maxDisplaySpeed = carController.maxSpeed;
    }
}
