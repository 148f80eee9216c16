/*
 * Builds a hidden siren entity on the car and a disabled SirenScript that refers to it, to the
 * headlights and to any light bar. The script is returned unattached, so the caller must add it to
 * the car.
 */
using Bayside.Content.Sounds;
using Bayside.Content.Vehicles;

namespace Bayside.Content.Scenes;

/// <summary>Wires a police car's light bar, siren and lamps to the rules that flash them.</summary>
internal static class PoliceLightBar
{
    public static SirenScript For(Car car)
    {
        var siren = car.Entity.AddChild("Siren", car.Model.BonnetView);
        siren.Add(
            new AudioSource
            {
                Clip = SirenSounds.Wail,
                Loops = true,
                PlaysOnWake = true,
                IsPositional = true,
                Volume = 0.55f,
                NearDistance = 8,
                FarDistance = 140,
            }
        );
        // The looping wail is set to play on wake, so the entity stays hidden until the siren is
        // wanted.
        siren.Shown = false;

        var script = new SirenScript
        {
            siren = siren,
            headlights = [car.Model.Headlights],
            CanUseMaterialchange = true,
            CanChangeRedMat = true,
            CanChangeBlueMat = true,
            CanUseHalos = true,
            Enabled = false,
        };
        // A model without a bar leaves the lens, material and halo fields unset.
        if (car.Model.LightBar is { } bar)
        {
            (script.lightRed, script.redMaterialOn, script.redMaterialOff, script.redHalo) = Beacon(bar.Red);
            (script.lightBlue, script.blueMaterialOn, script.blueMaterialOff, script.blueHalo) = Beacon(bar.Blue);
        }
        return script;

        // Lit comes before unlit, matching the assignments above; both are Materials, so a swap
        // would still compile.
        static (MeshRenderer, Material, Material, Entity) Beacon(Beacon beacon) =>
            (beacon.Lens, beacon.Lit, beacon.Unlit, beacon.Halo);
    }
}
