using Bayside.Content.Screens;
using Bayside.Content.Sounds;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>The harbour's water, wired to the rule that starts the patrol again when the officer or his vehicle goes in.</summary>
internal static class CityWater
{
    /// <summary>Metres of zone above the water: a car that rolls off the quay is in it before it has sunk a wheel.</summary>
    private const float Above = Waterfront.WaterZoneAbove - 0.1f;

    /// <summary>Metres of zone below the water, well down towards the bed, so that nothing sinks through it unseen.</summary>
    private const float Below = 5;

    public static void AddTo(Scene scene, TaskPanels panels)
    {
        foreach (var plot in Waterfront.Water)
        {
            var zone = scene.Add("Water Zone", plot.Center with { Y = WaterLevel + (Above - Below) / 2 });
            zone.Layer = Layers.Zone;
            zone.Add(new BoxCollider { Size = plot.Size(Above + Below), IsZone = true });
            zone.Add(new WaterScript());
            zone.Add(new AudioSource());
            zone.Add(new SaysWhy(panels));
        }
    }

    /// <summary>Splashes, and tells as the screen goes dark that the officer went into the harbour.</summary>
    private sealed class SaysWhy(TaskPanels panels) : Component, IZoneListener
    {
        private bool splashed;

        public void OnZoneEnter(Collider other)
        {
            if (other.Entity.Tag != Tags.Player && other.Entity.Root.Tag != Tags.Player)
                return;
            panels.SayWhyTheTownRestarts(
                "In the harbour",
                "Fished out, you are back at the station. Loading the town..."
            );
            // A car's wheels and body each come in; one splash is heard.
            if (!splashed)
                Entity.Get<AudioSource>().PlayOnce(WaterSounds.Splash);
            splashed = true;
        }
    }
}
