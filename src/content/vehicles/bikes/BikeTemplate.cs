/*
 * Puts together a motorbike that can be ridden, or a parked one that is only an obstacle. Build
 * makes the model, lets Assemble nest it under the pivots that turn, tip and lean it, and then
 * fills in a controller from the make's tuning. Input, lights, effects, cameras, crash handling
 * and riders are attached around that controller, and they reach one another through its
 * bikeReferences. The order matters, since the later steps read what the earlier ones have put
 * there.
 */
using Bayside.Content.People;
using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>A police motorbike under its rider, ready to go.</summary>
public static class BikeTemplate
{
    /// <summary>Metres below the hull: room for a kerb.</summary>
    private const float Clearance = 0.24f;

    /// <summary>
    /// The hull's centre is this far above the clearance, at 0.24 + 0.36 = 0.6, so its underside is
    /// 0.24 from the ground.
    /// </summary>
    private const float HullRadius = 0.36f;

    /// <summary>
    /// The same mask serves as the drivable surface, the camera's obstacles and the walls that the
    /// rider's eyes keep clear of, so a change here alters all three.
    /// </summary>
    internal static readonly LayerMask Ground = Layers.Default | Layers.Ledge;

    /// <summary>Its origin is on the ground between the tyres. That never turns: the heading is the controller's rotator's.</summary>
    public static Entity Build(BikeDesign design, Look look, BikeButtons buttons) =>
        Build(design, [look], buttons, out _);

    /// <summary>As the other, with several riders on board of whom all but the first are hidden.</summary>
    /// <param name="riders">The animator of each rider, in the order of their looks.</param>
    public static Entity Build(BikeDesign design, IReadOnlyList<Look> looks, BikeButtons buttons, out Animator[] riders)
    {
        // There must be at least one look, or this throws. The first is also the one that the
        // thrown rider wears, whichever rider is showing at the time.
        var look = looks[0];
        var tuning = BikeTuning.Of(design);
        var root = new Entity(design.Name) { Tag = Tags.Player, Layer = Layers.Obstacle };
        // The model and the suspension's springs take the same sag, so the two agree on how the
        // bike sits at rest.
        var model = design.Build(tuning.Sag);
        var bike = new RolvexBikeController
        {
            bikeReferences = Assemble(root, model, tuning.Mass),
            bikeGeometry = new()
            {
                FrontWheelRadius = design.FrontTyre.Radius,
                RearWheelRadius = design.RearTyre.Radius,
                RearWheelWidth = design.RearTyre.Width,
                FrontWheelAngle = design.ForkAngle,
            },
            bikeSuspension = tuning.Suspension(design),
            bikeSettings = tuning.Settings(),
            bikeCurves = tuning.Curves(design),
            bikeAudio = BikeEffects.AddSounds(root, design),
            gearSpeeds = tuning.GearSpeeds,
        };
        root.Add(Input(bike, buttons));
        root.Add(bike);
        root.Add(new BikeLights(bike, model));
        BikeEffects.AddRoadEffects(bike, design);

        // This has to follow root.Add(bike), because AddRig hangs its children on the controller's
        // entity. The rig is stored in the references and also kept for the activator below.
        var cameras = bike.bikeReferences.cameraController = BikeCameras.AddRig(bike, design, buttons.SwitchCamera);
        // The wreck and the thrown rider are given as functions, so neither is built until it is
        // asked for. The animator is made at once, and RiderEyes depends on it.
        var crash = bike.bikeReferences.ragdollActivator = root.Add(
            new RagdollActivator
            {
                bikeController = bike,
                cameraController = cameras,
                dummyBikePrefab = () => BikeEffects.Crashing(BikeWreck.Build(design)),
                characterRagdollPrefab = () => BikeEffects.Tumbling(Rider.BuildThrown(design, look)),
                characterAnimator = Rider.AddTo(model, bike, look),
                impactThreshold = 9,
            }
        );
        root.Add(new RiderToss(crash));
        // The activator's own rider comes first, so indices match those of the looks. With three
        // looks, riders 1 and 2 are built and then hidden, ready for the caller to show.
        riders = [crash.characterAnimator, .. looks.Skip(1).Select(other => Rider.AddTo(model, bike, other))];
        foreach (var other in riders.Skip(1))
            other.Entity.Shown = false;
        return root;
    }

    /// <summary>On its stand, and solid.</summary>
    public static Entity BuildParked(BikeDesign design)
    {
        var parked = design.BuildParked();
        parked.Layer = Layers.Obstacle;
        // Centred at half its height, the box stands exactly on the ground, from 0 to 1.1.
        parked.Add(new BoxCollider { Center = new(0, 0.55f, 0), Size = new(0.6f, 1.1f, LengthOf(design)) });
        return parked;
    }

    /// <summary>
    /// From the front of one tyre to the back of the other: a wheelbase of 1.4 with two radii of
    /// 0.3 gives 2.
    /// </summary>
    private static float LengthOf(BikeDesign design) =>
        design.Wheelbase + design.FrontTyre.Radius + design.RearTyre.Radius;

    /// <summary>
    /// Nests the frame under rotator, wheelie and lean, and adds the body to the root and the hull
    /// to the wheelie pivot.
    /// </summary>
    private static BikeReferences Assemble(Entity root, BikeModel model, float mass)
    {
        var design = model.Design;
        var rotator = root.AddChild("Rotator");
        // A wheelie turns about the rear axle, so the pivot sits there. The lean below it is moved
        // back by the same amount, which returns the frame to the rotator's origin, at ground
        // level. The tag and layer are copied from the root because this entity carries the hull.
        var wheelie = rotator.AddChild(new Entity("Wheelie", design.RearAxle) { Tag = root.Tag, Layer = root.Layer });
        var lean = wheelie.AddChild("Lean", -design.RearAxle);
        lean.AddChild(model.Frame);
        // Hung from the rotator, the shadow turns with the heading but does not tip with a wheelie
        // or a lean.
        rotator.Add(design.Shadow());

        // The body's rotation is frozen, so physics moves the root without turning it, and only
        // the pivots turn. The hull's centre has the rear axle taken off because it is measured
        // from the wheelie pivot; without that it would sit too high and too far back.
        return new()
        {
            Rotator = rotator.Transform,
            WheelieTransform = wheelie.Transform,
            LeanTransform = lean.Transform,
            FrontWheelParent = model.FrontMount.Transform,
            RearWheelParent = model.RearMount.Transform,
            FrontWheel = model.FrontWheel.Transform,
            RearWheel = model.RearWheel.Transform,
            BikeSteering = model.Steering.Transform,
            BikeRb = root.Add(
                new Body
                {
                    Mass = mass,
                    CenterOfMass = Vector3.Up * (Clearance + HullRadius),
                    FrozenRotation = Axes.All,
                    IsContinuous = true,
                }
            ),

            // Slick, so that it glances off a wall and loses no speed when a landing grounds it.
            collider = wheelie.Add(
                new CapsuleCollider
                {
                    Axis = Axis.Z,
                    Radius = HullRadius,
                    Height = LengthOf(design) + 0.1f,
                    Center = Vector3.Up * (Clearance + HullRadius) - design.RearAxle,
                    Friction = 0,
                }
            ),
            skidmarksPrefab = BikeEffects.SkidMarks,
            tireSmokePrefab = BikeEffects.TyreSmoke,
        };
    }

    /// <summary>
    /// The camera button is left out here, since it goes to the camera rig instead.
    /// </summary>
    private static BikeInputProvider Input(RolvexBikeController bike, BikeButtons buttons)
    {
        var input = new BikeInputProvider
        {
            rolvexBikeController = bike,
            AccelerateButton = buttons.Accelerate,
            ReverseButton = buttons.Reverse,
            HandBrakeButton = buttons.HandBrake,
            SteeringLeftButton = buttons.Left,
            SteeringRightButton = buttons.Right,
            WheelieButton = buttons.Wheelie,
        };
        input.setDefaultInput();
        return input;
    }
}
