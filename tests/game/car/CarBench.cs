/*
 * Gives the car tests a world with a flat road and helpers to spawn a car, tow it and hide it. A
 * test calls Spawn first, because the car and everything read through it are missing until then;
 * the world and the road are there from the constructor on.
 */
using Bayside.Content.Vehicles;
using Bayside.Tests.Engine;
using Brenlow;

namespace Bayside.Tests.Cars;

/// <summary>One car on a wide road, facing +z from the origin.</summary>
public abstract class CarBench : IDisposable
{
    /// <summary>
    /// Metres a second in one mile an hour: multiply a speed in mph by it.
    /// </summary>
    protected const float Mph = 1 / CarController.MphPerMetreASecond;

    protected CarBench()
    {
        // The road's top is at y = 0, so heights in the tests are heights above the road.
        Road = Test.Block(new(-2000, -1, -2000), new(2000, 0, 2000)).Entity;
        Road.Tag = Tags.Road;
    }

    protected TestWorld Test { get; } = new();
    protected Entity Road { get; }
    protected Car Car { get; private set; } = null!;
    protected World World => Test.World;
    protected CarController Controller => Car.Controller;
    protected CarAudio Audio => Car.Entity.Get<CarAudio>();
    protected WheelCollider[] Wheels => Controller.Wheel_Colliders;

    public void Dispose() => Test.Dispose();

    protected static AudioClip Tone() => new("Tone", new float[48_000]);

    protected static ParticleEmitter Emitter(Entity parent) =>
        parent.AddChild("Emitter").Add(new ParticleEmitter(new() { Material = new("Puff") }));

    /// <param name="prepare">Done before the car wakes.</param>
    protected void Spawn(Car? car = null, Action? prepare = null)
    {
        Car = car ?? CarTemplate.ForPlayer(CarDesigns.Cruiser);
        // The car is already set by now, so the action can reach it through Controller and the
        // other properties.
        prepare?.Invoke();
        World.Spawn(Car.Entity);
        Test.Frames(3);
    }

    /// <summary>Holds it at a speed along +z, whatever its wheels do.</summary>
    protected void Tow(float mph, float seconds = 0.1f)
    {
        // The speed is set again before each frame, so brakes, engine and slopes cannot change it
        // for longer than one frame.
        for (float time = 0; time < seconds; time += Test.FrameTime)
        {
            (Car.Body.Velocity, Car.Body.AngularVelocity) = (Vector3.Forward * mph * Mph, Vector3.Zero);
            Test.Frames();
        }
    }

    protected void HideAndShow()
    {
        Car.Entity.Shown = false;
        // The frame lets the car be hidden for real. None is run after showing it, so the caller
        // must let time pass.
        Test.Frames();
        Car.Entity.Shown = true;
    }
}
