using Bayside.Content.Clips;
using Bayside.Content.Effects;
using Bayside.Content.Kit;
using Bayside.Content.Vehicles;

namespace Bayside.Content.Cutscenes;

/// <summary>The getaway car as the chase leaves it: nose crumpled and sooty, down on a burst front tyre, door flung open, smoking.</summary>
public static class Wreck
{
    /// <summary>Metres from the middle of the car at which the crumpling begins, and how far the nose is pushed in.</summary>
    private const float CrumpleFrom = 1.85f;
    private const float PushedIn = 0.3f;

    private static readonly Lazy<Mesh> Body = new(() =>
        Crumpled(CarDesigns.Getaway.Build().Body.Get<MeshRenderer>().Mesh)
    );

    private static readonly ParticleStyle Smoke = VehicleEffects.TyreSmoke with
    {
        Capacity = 24,
        Rate = 9,
        Lifetime = 2.6f,
        Region = new(0.35f, 0.05f, 0.3f),
        Direction = Vector3.Up,
        AimsWithEmitter = false,
        Spread = 20,
        Speed = (0.4f, 0.8f),
        Inherits = 0,
        Acceleration = Vector3.Up * 0.3f,
        Drag = 0.6f,
        Size = (0.3f, 0.45f),
        Growth = 1.1f,
        Young = (Palette.Iron * 1.2f).WithAlpha(0.6f),
        Old = (Palette.Stone * 1.1f).WithAlpha(0),
    };

    public static Entity Build()
    {
        var car = CarDesigns.Getaway.Build();
        car.Root.Name = "Wreck";
        car.Body.Get<MeshRenderer>().Mesh = Body.Value;
        car.Body.Transform.LocalPosition = new(0, -0.06f, 0);
        car.Body.Transform.LocalRotation = Quaternion.Euler(1.6f, 0, -1.2f);
        car.Door.Transform.LocalRotation = Quaternion.Yaw(-Pullout.DoorOpen);
        car.Wheels[0].Transform.LocalRotation = Quaternion.Yaw(-14);
        car.Body.AddChild("Smoke", new(0, 0.95f, 1.7f)).Add(new ParticleEmitter(Smoke));
        return car.Root;
    }

    /// <summary>
    /// The front pushed in, the bonnet buckled and the bumper hanging, more on the driver's side, where it struck, and
    /// all of it darkened with soot.
    /// </summary>
    private static Mesh Crumpled(Mesh body)
    {
        var vertices = body.Vertices.ToArray();
        for (int i = 0; i < vertices.Length; i++)
        {
            var p = vertices[i].Position;
            float front = Scalar.SmoothStep(CrumpleFrom, 2.4f, p.Z);
            if (front <= 0)
                continue;
            float struck = 0.35f + 0.65f * Scalar.SmoothStep(-0.9f, 0.9f, p.X);
            float ripple = Scalar.Sin(p.X * 900) * Scalar.Sin(p.Y * 700);
            float buckle = Scalar.SmoothStep(1.85f, 2.02f, p.Z) * Scalar.SmoothStep(2.2f, 2.02f, p.Z);
            float sill = Scalar.SmoothStep(0.55f, 0.35f, p.Y) * Scalar.SmoothStep(0, 0.9f, p.X);
            vertices[i].Position = p with
            {
                X = p.X * (1 - 0.04f * front * struck),
                Y =
                    p.Y
                    - front * struck * (0.12f * Scalar.SmoothStep(0.5f, 0.95f, p.Y) + 0.045f * ripple)
                    + 0.1f * struck * buckle * Scalar.SmoothStep(0.75f, 0.9f, p.Y)
                    - 0.1f * front * sill,
                Z = p.Z - PushedIn * front * struck,
            };
            var c = vertices[i].Color;
            float soot = 1 - 0.5f * front;
            vertices[i].Color = new((byte)(c.R * soot), (byte)(c.G * soot), (byte)(c.B * soot), c.A);
        }
        var ends = new int[body.SectionCount];
        for (int s = 0; s < ends.Length; s++)
            ends[s] = body.Section(s).Start + body.Section(s).Count;
        return new Mesh("Wrecked Body", vertices, body.Indices, ends);
    }
}
