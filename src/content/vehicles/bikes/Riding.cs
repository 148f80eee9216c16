using Bayside.Content.People;
using Bayside.Content.Screens;
using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>All that a scene needs for riding. Its entity, with the camera and the controls below it, shows during a ride.</summary>
public sealed class Riding : Component
{
    /// <summary>Metres between the places to which a stuck bike can be put back.</summary>
    private const float SafePlaceSpacing = 4;

    private readonly BikeButtons buttons;
    private (Vector3 Position, Quaternion Heading) lastPlace;
    private (Vector3 Position, Quaternion Heading) placeBefore;

    private Riding(Entity root, ControlLayout layout)
    {
        Camera = root.Children[0];
        Controls = root.AddChild(RidingControls.Build(layout, this, out buttons));
    }

    public RolvexBikeController? Bike { get; private set; }

    /// <summary>The camera that films whichever motorbike is ridden.</summary>
    public Entity Camera { get; }

    /// <summary>The riding controls' screen.</summary>
    public Entity Controls { get; }

    public static Riding AddTo(Scene scene)
    {
        var entity = scene.Add(new Entity("Riding") { Shown = false });
        entity.AddChild(BikeCameras.BuildCamera());
        return entity.Add(new Riding(entity, scene.Layout));
    }

    /// <summary>
    /// A motorbike to be spawned for whichever officer rides it, with all three officers on board for the town's rules
    /// to choose between; it is this ride's <see cref="Bike"/> for as long as it exists.
    /// </summary>
    public Entity Ridden(BikeDesign design, Entity parked)
    {
        var root = BikeTemplate.Build(design, Officers.All, buttons, out var riders);
        var bike = root.Get<RolvexBikeController>();
        var crash = bike.bikeReferences.ragdollActivator!;
        root.Add(new SwitchBackToPlayer { DefaultBike = parked });
        root.Add(
            new BikerSelection
            {
                Bikers = riders,
                BikerRagdoll =
                [
                    .. Officers.All.Select(look =>
                        (Template)(() => BikeEffects.Tumbling(Rider.BuildThrown(design, look)))
                    ),
                ],
                Ragdollactivator = crash,
            }
        );
        root.Add(new RideTracker(this, bike));
        return root;
    }

    internal void Track(RolvexBikeController? bike)
    {
        Bike = bike;
        if (bike is not null)
        {
            var heading = bike.bikeReferences.Rotator;
            lastPlace = placeBefore = (heading.Position, heading.Rotation);
        }
    }

    /// <summary>Spawns a bike under the rider, where the one that he gets on is standing.</summary>
    public RolvexBikeController Begin(BikeDesign design, Look rider, Transform parked)
    {
        var root = parked.Entity.World.Spawn(
            () => BikeTemplate.Build(design, rider, buttons),
            parked.Position,
            Quaternion.LookAlong(parked.Forward.Flat)
        );
        Bike = root.Get<RolvexBikeController>();
        Bike.bikeReferences.Rotator.Rotation = parked.Rotation;
        lastPlace = placeBefore = (parked.Position, parked.Rotation);
        Entity.Shown = true;
        return Bike;
    }

    public void End()
    {
        Bike?.Entity.Destroy();
        Bike = null;
        Entity.Shown = false;
    }

    /// <summary>Ends a crash, and stands the bike where it was on both wheels a few metres ago.</summary>
    public void SetUpright()
    {
        if (Bike?.bikeReferences is not { } parts)
            return;
        parts.ragdollActivator?.ReEnableBike();
        parts.BikeRb.Velocity = Vector3.Zero;
        (Bike.Transform.Position, parts.Rotator.Rotation) = lastPlace = placeBefore;
    }

    protected override void OnFrame()
    {
        if (World.Input[Control.R].Pressed || World.Input[Control.PadBack].Pressed)
            SetUpright();
        else if (
            Bike is { frontWheelIsGrounded: true, rearWheelIsGrounded: true, bikeReferences.Rotator: var heading }
            && Vector3.Distance(heading.Position, lastPlace.Position) > SafePlaceSpacing
        )
            (placeBefore, lastPlace) = (lastPlace, (heading.Position, heading.Rotation));
    }
}
