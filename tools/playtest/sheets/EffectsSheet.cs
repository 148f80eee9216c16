using Bayside.Content.Effects;

namespace Bayside.Playtest;

/// <summary>Each particle effect over its first half second.</summary>
public sealed class EffectsSheet : Sheet
{
    private const int Moments = 5;
    private const float Interval = 0.09f;

    public override string Name => "effects";

    public override void Make(SheetFolder folder) =>
        folder.Save(
            "steps",
            Moments,
            new[] { StepEffects.Dust, StepEffects.Sand, StepEffects.Grass, StepEffects.Splash }.SelectMany(Film)
        );

    private static IEnumerable<Texture> Film(Template template)
    {
        using var studio = new Studio();
        studio.Look(from: new(0, 1, 2.2f), at: new(0, 0.2f, 0));
        var effect = studio.World.Spawn(template, Vector3.Up * 0.04f, Quaternion.Identity);
        for (int moment = 0; moment < Moments; moment++)
        {
            studio.Wait(Interval);
            yield return studio.Photograph(effect.Name, 240, 200);
        }
    }
}
