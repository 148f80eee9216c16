using Brenlow;

namespace Bayside.Content.Vehicles;

/// <summary>One car, with the parts of it that a scene wires to other things.</summary>
public sealed record Car(Entity Entity, CarDesign Design, CarModel Model)
{
    public CarController Controller => Entity.Get<CarController>();
    public Body Body => Entity.Get<Body>();
}
