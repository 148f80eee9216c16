using Bayside.Content.Kit;
using Bayside.Content.People;
using Bayside.Content.Vehicles;

namespace Bayside.Content.Scenes;

/// <summary>A parked motorbike, which gives way to a ridden one for as long as the officer is on it.</summary>
public sealed class BikeBerth(BikeDesign design, Entity parked, Riding riding) : Berth
{
    private const float FarthestDrop = 100;

    private Transform? ridden;

    public override bool IsMotorbike => true;
    public override Transform Vehicle => ridden ?? parked.Transform;

    /// <summary>Parks one of each make in the bays.</summary>
    public static void AddAllTo(Scene scene)
    {
        var riding = Riding.AddTo(scene);
        foreach (var (design, bay) in BikeDesign.All.Zip(DrivingMap.BikeBays))
        {
            var parked = scene.Add(BikeTemplate.BuildParked(design).SeenWithin(Scenery.DetailDistance));
            parked.Transform.SetPose(bay.Position, bay.Rotation);
            scene.Add($"{design.Name} Berth").Add(new BikeBerth(design, parked, riding));
        }
    }

    public override void Board(Look officer)
    {
        parked.Shown = false;
        ridden = riding.Begin(design, officer, parked.Transform).bikeReferences.Rotator;
    }

    // He may get off in mid-air.
    public override void Leave()
    {
        var toFront = Vehicle.Forward.Flat.Normalized * (design.Wheelbase / 2);
        var (front, rear) = (GroundBelow(Vehicle.Position + toFront), GroundBelow(Vehicle.Position - toFront));

        // Astride an edge, it stands level on the upper side.
        if (MathF.Abs(front.Y - rear.Y) > design.Wheelbase / 2)
            front.Y = rear.Y = MathF.Max(front.Y, rear.Y);
        parked.Transform.SetPose((front + rear) / 2, Quaternion.LookAlong(front - rear));
        parked.Shown = true;
        ridden = null;
        riding.End();
    }

    private Vector3 GroundBelow(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up * 0.8f, Vector3.Down, FarthestDrop, BikeTemplate.Ground, out var hit)
            ? hit.Point
            : point;
}
