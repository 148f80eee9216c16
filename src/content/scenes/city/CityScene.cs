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
        CityLighting.AddTo(scene);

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

        OnFoot.AddTo(scene, Officers.Reyes, OfficerStart, OfficerStartYaw);
    }
}
