using Bayside.Content.Kit;
using Bayside.Content.Officer;
using Bayside.Content.People;
using Bayside.Content.Vehicles;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>Bayside itself: the town that an officer patrols, with its traffic, its people and its trouble.</summary>
public static class CityScene
{
    /// <summary>How many traffic cars are kept about the player.</summary>
    public const int TrafficCars = 25;

    /// <summary>How many people walk the pavements.</summary>
    public const int Pedestrians = 110;

    public static void Build(Scene scene) => Build(scene, TrafficCars, Pedestrians);

    /// <summary>The town with that many traffic cars about the player and that many people on its pavements, for timing a busier street.</summary>
    public static void Build(Scene scene, int trafficCars, int people)
    {
        Materials.Prepare();
        CarDesigns.Prepare();
        Vehicles.TrafficCars.Prepare();
        var lights = CityLighting.AddTo(scene);
        var farBuildings = scene.Add("Far Buildings");

        // People take long to build and share nothing with the streets, so they are built meanwhile.
        OnFoot officer = null!;
        var officerPart = scene.BuildAside(part =>
            officer = OnFoot.AddTo(part, Officers.All, OfficerStart, OfficerStartYaw)
        );
        var gangs = scene.BuildAside(CityGangFights.AddTo);
        var pedestrians = scene.BuildAside(part => CityPedestrians.AddTo(part, people));

        scene.AddInParallel(
            CityStreets.AddTo,
            Waterfront.AddTo,
            PoliceStation.AddTo,
            Downtown.AddTo,
            MarketQuarter.AddTo,
            Terraces.AddTo,
            CityPark.AddTo,
            part => Outskirts.AddTo(part, farBuildings)
        );

        officerPart.Place();
        var (driving, riding) = (Driving.AddTo(scene), Riding.AddTo(scene));
        var vehicles = StationVehicles.AddTo(scene, driving, riding);
        var level = CityControl.AddTo(scene, officer, vehicles, driving, riding);
        (level.DayLighting, level.NightLighting, level.Dayskybox, level.nightskybox) = (
            lights.Day,
            lights.Night,
            CityLighting.Day,
            CityLighting.Night
        );
        (level.directionallight, level.directionallight2, level.buildings) = (lights.Sun, lights.Fill, farBuildings);
        level.postprocessing = CityPostProcessing.AddTo(scene);
        var panels = CityPanels.AddTo(scene, level, officer);
        CityStreetLife.AddTraffic(scene, level, trafficCars);
        gangs.Place();
        CityChases.AddTo(scene, panels.BlackScreen);
        CityRoadblocks.AddTo(scene);
        CityLeftovers.AddTo(scene, officer, driving);
        pedestrians.Place();
        CityWater.AddTo(scene, panels.Tasks);
    }
}
