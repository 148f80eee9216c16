/*
 * Lends one car to the player and takes it back. Board seats the officer, swings the door and
 * gives the car to the shared Driving; Leave ends the drive and then stills the body. Both go
 * through Occupy, which switches whatever differs between a driven car and a parked one.
 */
using Bayside.Content.People;
using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>A police car of the motor pool. Left alone it stands on its handbrake, and does nothing until it is nudged.</summary>
public sealed class CarBerth(Car car, Driving driving) : Berth
{
    private Entity? driver;

    public override bool IsMotorbike => false;
    public override Transform Vehicle => car.Entity.Transform;

    public override void Board(Look officer)
    {
        // Built on the first boarding and kept, so the look passed on later ones goes unused.
        driver ??= car.Model.AddDriver(officer);
        Occupy(true);
        var door = car.Model.Door.Get<Animator>();
        door.Enabled = true;
        door.Play(CarDoor.Swing);
        car.Model.Door.Get<AudioSource>().Play();
        driving.Begin(car);
    }

    public override void Leave()
    {
        driving.End();
        Occupy(false);
        (car.Body.Velocity, car.Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    protected override void OnWake() => Occupy(false);

    protected override void OnFrame()
    {
        // A parked car runs its controller only while its body is awake, with the handbrake that
        // Occupy left on.
        car.Controller.Enabled = driving.Car == car || !car.Body.IsAsleep;
        if (driving.Car == car)
            car.Model.LightBar?.Flash(Clock.Now);
    }

    private void Occupy(bool occupied)
    {
        driver?.Shown = occupied;
        car.Entity.Tag = occupied ? Tags.Player : Entity.Untagged;
        car.Entity.Get<CarAudio>().Enabled = occupied;
        car.Model.LightBar?.PutOut();

        var controller = car.Controller;
        controller.isPlayer = occupied;
        controller.Move(0, 0, hand: !occupied);
        controller.BrakeLights(0);
        controller.ReverseLights(0);
        controller.BrakeMaterial(controller.minHDR);
    }
}
