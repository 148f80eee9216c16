using Bayside.Content.Vehicles;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// Police cars that stand with their lights going behind two of the barriers where streets leave the town, out of
/// reach beyond the town's edge: one lit by its own starter, the other by the town at its start.
/// </summary>
internal static class CityRoadblocks
{
    /// <summary>Metres beyond the barrier at the end of a street.</summary>
    private const float Behind = 7;

    public static void AddTo(Scene scene)
    {
        var east = Parked(
            scene,
            CarDesigns.Patrol,
            new(Avenues[^1] + HalfCorridor + Behind, 0, Crossings[2] + 1.5f),
            yaw: 250
        );
        var lights = east.Add(Lights<SirenScript>(east));
        scene.Add("East Roadblock Lights").Add(new sirenEnable { sirenscript = lights });

        var west = Parked(
            scene,
            CarDesigns.Cruiser,
            new(Avenues[0] - HalfCorridor - Behind, 0, Crossings[1] - 1.5f),
            yaw: 75
        );
        west.Add(new LitAtStart(west.Add(Lights<sirenScript2>(west))));
    }

    private static Entity Parked(Scene scene, CarDesign design, Vector3 place, float yaw)
    {
        var model = design.Build();
        var car = scene.Add(new Entity($"{design.Name} at a roadblock", place, Quaternion.Yaw(yaw)));
        car.AddChild(model.Root);
        car.Add(new ModelOf(model));
        return car;
    }

    /// <summary>The light bar and lamps of a parked model, without a siren: a roadblock stands silent.</summary>
    private static T Lights<T>(Entity car)
        where T : PoliceLights, new()
    {
        var model = car.Get<ModelOf>().Model;
        var lights = new T
        {
            headlights = [model.Headlights],
            CanUseMaterialchange = true,
            CanChangeRedMat = true,
            CanChangeBlueMat = true,
            CanUseHalos = true,
        };
        if (model.LightBar is { } bar)
        {
            (lights.lightRed, lights.redMaterialOn, lights.redMaterialOff, lights.redHalo) = (
                bar.Red.Lens,
                bar.Red.Lit,
                bar.Red.Unlit,
                bar.Red.Halo
            );
            (lights.lightBlue, lights.blueMaterialOn, lights.blueMaterialOff, lights.blueHalo) = (
                bar.Blue.Lens,
                bar.Blue.Lit,
                bar.Blue.Unlit,
                bar.Blue.Halo
            );
        }
        return lights;
    }

    /// <summary>Keeps the model that a parked car was built from.</summary>
    private sealed class ModelOf(CarModel model) : Component
    {
        public CarModel Model => model;
    }

    /// <summary>Sets the lights of a roadblock flashing, and its lamps on, when the town starts.</summary>
    private sealed class LitAtStart(PoliceLights lights) : Component
    {
        protected override void OnStart()
        {
            lights.HeadlightsEnable();
            lights.SirenEnable();
        }
    }
}
