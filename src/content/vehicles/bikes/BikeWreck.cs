/*
 * Turns a fresh model of a bike into a loose body for the physics to throw about. Build takes the
 * model's frame as the root and covers it with simple colliders: a capsule for the hull, another
 * for the handlebars, a sphere ahead of them and a lens for each wheel. Layer and friction are set
 * in sweeps at the end, so anything added must come before them.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>A motorbike that has thrown its rider, as one tumbling body.</summary>
public static class BikeWreck
{
    // Round at the top, narrow at the tyres and out of balance, so that it ends up on its side.
    public static Entity Build(BikeDesign design)
    {
        var model = design.Build();
        var wreck = model.Frame;
        model.Steering.Transform.LocalRotation = Quaternion.Yaw(14);
        wreck.Add(
            new Body
            {
                Mass = 200,
                CenterOfMass = new(0.09f, 0.6f, 0),
                Drag = 0.3f,
                AngularDrag = 0.5f,
                IsContinuous = true,
            }
        );

        // The hull follows the frame's mesh, but a little slimmer than its half width: 0.5 across
        // gives a radius of 0.21, not 0.25.
        var bulk = design.Meshes.Frame.Renderer().Mesh.Bounds;
        float radius = bulk.Size.X * 0.42f;
        wreck.Add(
            new CapsuleCollider
            {
                Axis = Axis.Z,
                Center = new(0, design.Seat.Y - 0.04f, bulk.Center.Z),
                Radius = radius,
                Height = bulk.Size.Z,
            }
        );
        // The grip's X is its distance from the middle, so it is doubled to span both: 0.35 gives
        // 2 × 0.35 + 0.1 = 0.8.
        wreck.Add(
            new CapsuleCollider
            {
                Axis = Axis.X,
                Center = design.Grip with { X = 0 },
                Radius = 0.09f,
                Height = 2 * design.Grip.X + 0.1f,
            }
        );
        wreck.Add(new SphereCollider { Center = new(0, design.Grip.Y + 0.1f, design.Grip.Z + 0.28f), Radius = 0.16f });
        model.FrontWheel.Add(Wheel(design.FrontTyre.Radius));
        model.RearWheel.Add(Wheel(design.RearTyre.Radius));
        wreck.AddChild("Shadow", Vector3.Up * 0.5f).Add(design.Shadow());
        foreach (var part in wreck.Tree())
            part.Layer = Layers.Ragdoll;
        foreach (var collider in wreck.FindAllBelow<Collider>())
            collider.Friction = 0.09f;
        return wreck;
    }

    /// <summary>
    /// Two small hub circles, 0.24 apart, with the tread between them make a lens that comes to an
    /// edge at the rim, so a wheel offers no flat tread to stand on.
    /// </summary>
    private static MeshCollider Wheel(float radius)
    {
        var (tread, hub) = (Outline.Circle(radius, 12), Outline.Circle(0.1f, 12));
        var lens = new MeshBuilder("Wheel").Loft([hub.AtX(-0.12f), tread.AtX(0), hub.AtX(0.12f)]);
        return new(lens.ToModel().Mesh) { IsConvex = true };
    }
}
