/*
 * Puts single cars together out of meshes that their make shares. CarDesign.Build calls Assemble,
 * which makes a fresh tree of entities: the root carries the shadow, the body and the wheels, and
 * the body carries the door, the steering wheel and the lamps. The meshes are reused from car to
 * car, while the coat and the two lamp materials are copied in each call, so that lighting one car
 * leaves the others as they are.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>What all cars of one make share, and how one of them is put together from it.</summary>
internal sealed record CarMeshes(Coachwork Work, Vector3 Hinge, Model Body, Mesh FarBody, Model Door)
{
    /// <summary>Metres from the camera at which the cheap meshes take over.</summary>
    private const float FarDistance = 28;

    /// <summary>
    /// Serves as the far mesh of small parts, so that they vanish beyond their far distance instead
    /// of turning into a cheaper shape.
    /// </summary>
    private static readonly Mesh Nothing = new("Nothing");

    private readonly Vector3 bonnetView =
        Work.Body.At(View.Top, 0, Work.Cabin.Form.Stations[^1].Z + 0.1f) with { X = 0 } + new Vector3(0, 0.44f, -0.3f);
    /// <summary>
    /// The red lenses alone decide whether there is a light bar. Null here gives a null LightBar in
    /// Assemble, as the pattern there does not match null.
    /// </summary>
    private readonly (Mesh Red, Mesh Blue)? lenses = Work.Red.IsEmpty ? null : (Work.Red.ToMesh(), Work.Blue.ToMesh());

    public CarModel Assemble(CarDesign design, (Model Near, Mesh Far) wheel)
    {
        var root = new Entity(design.Name);
        var hull = design.Hull[0];
        root.AddChild("Shadow", hull.Center.Flat).Add(VehicleShadow.Under(hull.Size.X, hull.Size.Z));

        var body = root.AddChild("Body");
        var (coat, tail, reverse) = (Materials.Plain.Copy(), Finish.TailLamps.Copy(), Finish.ReverseLamps.Copy());
        tail.Emission = new(0.15f, 0, 0);
        // The order must match the material slots of the meshes. The first three are this car's
        // copies, and the shared ones follow from index 3. The door gets the same array, so its
        // slots must keep the same order.
        Material[] materials = [coat, tail, reverse, .. Body.Materials[3..]];
        body.Add(new MeshRenderer(Body.Mesh, materials) { FarMesh = FarBody, FarDistance = FarDistance });

        var door = body.AddChild("Door", Hinge);

        // It outlasts the doorway, as the two are not equally far from the camera.
        door.Add(new MeshRenderer(Door.Mesh, materials) { FarMesh = Nothing, FarDistance = 1.1f * FarDistance });
        door.Add(new Animator(CarDoor.Controller) { Enabled = false });

        var steering = body.AddChild(
            "Steering wheel",
            Work.Cockpit.Hips + Cockpit.WheelOffset,
            Quaternion.Euler(Cockpit.ColumnPitch, 0, 0)
        );
        steering.Add(
            new MeshRenderer(Cockpit.SteeringWheel.Mesh, Materials.Plain)
            {
                FarMesh = Nothing,
                FarDistance = FarDistance / 2,
                CastsShadows = false,
            }
        );

        var headlights = Lamps.AddTo(body, "Headlights", coat, Halo.White, Work.Headlamps, Vector3.Forward);
        // The intensity is set once here, and showing the entity is what switches the lamps on.
        headlights.Intensity = 1;
        headlights.Entity.Shown = false;
        return new()
        {
            Root = root,
            Body = body,
            Wheels = [.. Enumerable.Range(0, 4).Select(AddWheel)],
            SteeringWheel = steering,
            Door = door,
            TailLamps = tail,
            BrakeLight = Lamps.AddTo(body, "Brake lights", tail, Halo.Red, Work.TailLamps, Vector3.Back),
            ReverseLight = Lamps.AddTo(
                body,
                "Reverse lights",
                reverse,
                Halo.White,
                Work.ReverseLamps,
                Vector3.Back,
                size: 0.45f
            ),
            Headlights = headlights.Entity,
            LightBar = lenses is var (red, blue) ? new(Work.Red.AddTo(body, red), Work.Blue.AddTo(body, blue)) : null,
            Exhausts = [.. Work.Exhausts],
            BonnetView = bonnetView,
            Doorstep = new(hull.Max.X + 0.9f, 0, Work.Door.Rear - 0.2f),
            Seat = Work.Cockpit.Hips,
        };

        Entity AddWheel(int index)
        {
            var hub = root.AddChild("Wheel", design.WheelCenter(index));
            // Odd indices are on the left, where the mesh is turned half round to face outwards.
            // The tyre is turned and not the hub, so that the hubs' x axes stay parallel and one
            // sign of spin rolls them all forward.
            hub.AddChild("Tyre", rotation: Quaternion.Yaw(180 * (index % 2)))
                .Add(
                    new MeshRenderer(wheel.Near.Mesh, Materials.Plain)
                    {
                        FarMesh = wheel.Far,
                        FarDistance = FarDistance,
                    }
                );
            return hub;
        }
    }
}
