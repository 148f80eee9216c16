using Bayside.Content.Effects;
using Bayside.Content.Sounds;
using Kv_ThirdPerson;

namespace Bayside.Content.Officer;

/// <summary>How each floor sounds under the officer's feet, and what it gives off.</summary>
internal static class Footsteps
{
    /// <summary>Give each model that he may be shown as its soles with <see cref="AddSoles"/>.</summary>
    public static void AddTo(Entity character)
    {
        character.Add(
            new FootStepEffects
            {
                groundLayer = Layers.Default | Layers.Ledge,
                footStepSounds = FootstepSounds.Concrete,
                footStepParticles = [StepEffects.Dust],
                overrideStepEffects =
                [
                    On("Grass", FootstepSounds.Grass, StepEffects.Grass),
                    On("Sand", FootstepSounds.Sand, StepEffects.Sand),
                    On("Water", FootstepSounds.Water, StepEffects.Splash),
                    On("Wood", FootstepSounds.Wood),
                    On("Metal", FootstepSounds.Metal),
                ],
            }
        );
    }

    public static void AddSoles(Skeleton skeleton)
    {
        // Reaches 2 cm below the middle of the sole.
        foreach (var foot in (ReadOnlySpan<HumanBone>)[HumanBone.LeftFoot, HumanBone.RightFoot])
        {
            var sole = skeleton[foot].Entity.AddChild("Foot Trigger", new(0, -0.06f, 0.06f));
            sole.Add(new SphereCollider { Radius = 0.06f, IsZone = true });
            sole.Add(new FootTrigger());
        }
    }

    private static OverrideStepEffects On(
        string material,
        IReadOnlyList<AudioClip> sounds,
        params Template[] effects
    ) =>
        new()
        {
            materialName = new Material(material),
            ovverideFootStepSounds = true,
            footStepSounds = sounds,
            overrideFootStepParticles = true,
            footStepParticles = effects,
        };
}
