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

    private Riding(Entity root, ControlLayout layout) => root.AddChild(RidingControls.Build(layout, this, out buttons));

    public RolvexBikeController? Bike { get; private set; }

    public static Riding AddTo(Scene scene)
    {
        var entity = scene.Add(new Entity("Riding") { Shown = false });
        entity.AddChild(BikeCameras.BuildCamera());
        return entity.Add(new Riding(entity, scene.Layout));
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
