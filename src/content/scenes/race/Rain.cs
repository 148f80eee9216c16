using Bayside.Content.Effects;

namespace Bayside.Content.Scenes;

/// <summary>Rain that falls round whichever camera is looking, so that it is everywhere without being everywhere.</summary>
internal sealed class Rain : Component
{
    /// <summary>Metres above the camera at which the drops are born.</summary>
    private const float Above = 9;

    public static Entity Falling()
    {
        var rain = new Entity("Rain");
        rain.Add(
            new ParticleEmitter(
                new ParticleStyle
                {
                    Material = ParticleMaterials.Speck,
                    Capacity = 2400,
                    Rate = 2400,
                    Lifetime = 1,
                    Region = new(26, 6, 26),
                    Direction = new Vector3(0.12f, -1, 0.05f),
                    Spread = 3,
                    Speed = (15, 19),
                    Size = (0.025f, 0.035f),
                    Streak = 0.05f,
                    Young = new Color(0.75f, 0.8f, 0.9f).WithAlpha(0.45f),
                    Old = new Color(0.75f, 0.8f, 0.9f).WithAlpha(0.3f),
                }
            )
        );
        rain.Add(new Rain());
        return rain;
    }

    protected override void OnLateFrame()
    {
        if (World.Stage.ActiveCamera is { } camera)
            Transform.Position = camera.Transform.Position + camera.Transform.Forward.Flat * 12 + Vector3.Up * Above;
    }
}
