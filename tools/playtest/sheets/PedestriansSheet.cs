using Bayside.Content.Kit;
using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>The town's pedestrians as someone in the street sees them: along the pavements, and over the zebras.</summary>
public sealed class PedestriansSheet : Sheet
{
    private const float EyeHeight = 1.7f;

    public override string Name => "city-people";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio(CityScene.Build);
        studio.Camera.FieldOfView = 50;
        studio.Camera.FarClip = Daylight.ViewDistance;
        studio.Wait(6);
        var walkers = studio.World.FindAll<PedestrianMovement>().ToArray();
        var crossers = walkers.Where(walker => walker.Entity.Find<KerbStep>() is not null).ToArray();
        var strollers = walkers.Except(crossers).ToArray();

        folder.Save(
            "walking",
            columns: 2,
            [
                .. strollers.Take(6).Select(walker => Beside(walker, 7, 30)),
                .. crossers.Take(2).Select(walker => Beside(walker, 9, 70)),
            ]
        );
        folder.Save("close", columns: 2, [.. strollers.Skip(6).Take(4).Select(walker => Beside(walker, 3.2f, 20))]);

        // The way from a point to the middle line of the nearest street, along the level.
        static Vector3 ToTheRoad(Vector3 point)
        {
            var nearest = CityMap
                .StreetList.Select(street =>
                    street.From
                    + street.Direction
                        * Math.Clamp(Vector3.Dot(point - street.From, street.Direction), 0, street.Length)
                )
                .MinBy(on => Vector3.Distance(on.Flat, point.Flat));
            return (nearest - point).Flat.Normalized;
        }

        // From ahead of the walker and off to one side, at a passer-by's eye height.
        Texture Beside(PedestrianMovement walker, float distance, float yaw)
        {
            var person = walker.Entity.Transform;
            var ahead = person.Forward.Flat.Normalized;
            var roadward = ToTheRoad(person.Position);
            float side = Vector3.Dot(CityRoutes.RightOf(ahead), roadward) >= 0 ? 1 : -1;
            var eye = person.Position + Quaternion.Yaw(side * yaw) * ahead * distance + Vector3.Up * EyeHeight;
            studio.Camera.Transform.SetPose(eye, Quaternion.LookAlong(person.Position + Vector3.Up * 1.1f - eye));
            var picture = studio.Photograph(walker.Entity.Name, 720, 405);
            picture.Name = $"{walker.Entity.Name} in the {CityMap.DistrictAt(person.Position)}";
            return picture;
        }
    }
}
