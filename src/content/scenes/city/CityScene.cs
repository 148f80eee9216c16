using Bayside.Content.Kit;
using Bayside.Content.Officer;
using Bayside.Content.People;
using Bayside.Content.Vehicles;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>Bayside itself: the town that an officer patrols, with its traffic, its people and its trouble.</summary>
public static class CityScene
{
    public static void Build(Scene scene)
    {
        Materials.Prepare();
        CarDesigns.Prepare();
        Daylight.AddTo(scene, sunYaw: 130);

        scene.AddInParallel(
            CityStreets.AddTo,
            Waterfront.AddTo,
            PoliceStation.AddTo,
            Downtown.AddTo,
            MarketQuarter.AddTo,
            Terraces.AddTo,
            CityPark.AddTo,
            Outskirts.AddTo
        );

        var officer = OnFoot.AddTo(scene, Officers.Reyes, OfficerStart, OfficerStartYaw);
        var (driving, riding) = (Driving.AddTo(scene), Riding.AddTo(scene));
        var vehicles = StationVehicles.AddTo(scene, driving, riding);
        CityControl.AddTo(scene, officer, vehicles, driving, riding);
        CityPedestrians.AddTo(scene, 30);
    }
}
