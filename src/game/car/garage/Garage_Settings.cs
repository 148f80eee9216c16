namespace Brenlow;

/// <summary>On every race car: in the garage it makes the car a still exhibit, silent and going nowhere.</summary>
public sealed class Garage_Settings : Component
{
    protected override void OnWake()
    {
        if (!World.Scenes.Current.Name.Contains("Garage"))
            return;
        Entity.Find<Car_Position>()?.Enabled = false;
        Entity.Find<Car_AI>()?.Enabled = false;
        if (Entity.Find<CarAudio>() is { } sound)
        {
            sound.Stop_Effects();
            sound.Enabled = false;
        }
        Entity.Find<Random_Car_Speed>()?.Enabled = false;
        if (Entity.Find<CarController>() is { } car)
        {
            car.Clutch = true;
            car.enableWheelEffects = false;
        }
    }
}
