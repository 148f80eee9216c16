using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>
/// Gives a station car what the town's rules leave to the car itself while the officer drives it: its engine's sound,
/// the cameras' niceties, the door's slam, and a handbrake that holds it when he has gone.
/// </summary>
internal sealed class PoliceCarInUse(Car car, Driving driving) : Component
{
    private bool isDriven;

    protected override void OnWake() => Occupy(false);

    protected override void OnFrame()
    {
        bool driven = GameLevelScript.instance is { IsDriving: true } level && level.CurrentCar == car.Entity;
        if (driven == isDriven)
            return;
        Occupy(driven);
        if (driven)
        {
            car.Model.Door.Get<AudioSource>().Play();
            driving.Begin(car);
        }
        else if (driving.Car == car)
        {
            driving.End();
        }
    }

    private void Occupy(bool occupied)
    {
        isDriven = occupied;
        car.Entity.Get<CarAudio>().Enabled = occupied;
        var controller = car.Controller;
        controller.isPlayer = occupied;
        controller.Move(0, 0, hand: !occupied);
        controller.BrakeLights(0);
        controller.ReverseLights(0);
        controller.BrakeMaterial(controller.minHDR);
    }
}
