/*
 * Photographs particle effects as rows of five moments, with the timing, height and camera
 * distance chosen for each page. Page passes every effect to Film, which plays it in a new studio
 * so that no particles are left over from the one before.
 */
using Bayside.Content.Effects;

namespace Bayside.Playtest;

/// <summary>Each burst of particles over its first moments.</summary>
public sealed class EffectsSheet : Sheet
{
    private const int Moments = 5;

    public override string Name => "effects";

    public override void Make(SheetFolder folder)
    {
        Page(
            "steps",
            interval: 0.09f,
            height: 0.04f,
            distance: 2.3f,
            StepEffects.Dust,
            StepEffects.Sand,
            StepEffects.Grass,
            StepEffects.Splash
        );
        Page(
            "blows",
            interval: 0.035f,
            height: 1.2f,
            distance: 3,
            FightEffects.Hit,
            FightEffects.HeavyHit,
            FightEffects.Block
        );
        Page("falls", interval: 0.1f, height: 0.1f, distance: 7, FightEffects.Fall, VehicleEffects.Smash);

        // The column count is the number of moments, so each effect fills one row.
        void Page(string title, float interval, float height, float distance, params Template[] effects) =>
            folder.Save(
                title,
                Moments,
                effects.SelectMany(effect => Film(effect, interval, Vector3.Up * height, distance))
            );
    }

    private static IEnumerable<Texture> Film(Template template, float interval, Vector3 place, float distance)
    {
        using var studio = new Studio();
        var middle = place + Vector3.Up * 0.16f;
        studio.Look(from: middle + Quaternion.Euler(-20, 0, 0) * Vector3.Forward * distance, at: middle);
        var effect = studio.World.Spawn(template, place, Quaternion.Identity);
        for (int moment = 0; moment < Moments; moment++)
        {
            // The wait comes first, so the opening picture is one interval in: the steps page
            // shows 0.09, 0.18, 0.27, 0.36 and 0.45 s.
            studio.Wait(interval);
            yield return studio.Photograph(effect.Name, 240, 200);
        }
    }
}
