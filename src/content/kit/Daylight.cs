namespace Bayside.Content.Kit;

/// <summary>Late afternoon: a warm, low sun against a cool sky.</summary>
public static class Daylight
{
    /// <summary>Metres. A camera that clips any nearer pulls the haze in with it.</summary>
    public const float ViewDistance = 2400;

    private const float SunElevation = 36;

    /// <param name="sunYaw">The way the light travels, and so the way shadows fall.</param>
    public static Light AddTo(Scene scene, float sunYaw = 140)
    {
        scene.Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x4684D2),
            Horizon = Color.Hex(0xD5E2E6),
            SkyLight = new(0.62f, 0.69f, 0.84f),
            GroundLight = new(0.68f, 0.62f, 0.58f),
            HazeStart = 60,
            HazeEnd = ViewDistance,
        };
        return scene
            .Add("Sun", rotation: Quaternion.Euler(SunElevation, sunYaw, 0))
            .Add(new Light(LightKind.Sun) { Color = new(1, 0.91f, 0.75f), Intensity = 1.1f });
    }
}
