namespace Bayside.Content.Kit;

/// <summary>Late afternoon: a warm, low sun against a cool sky.</summary>
public static class Daylight
{
    private const float SunElevation = 36;

    /// <param name="sunYaw">The way the light travels, and so the way shadows fall.</param>
    public static Light AddTo(Scene scene, float sunYaw = 140)
    {
        scene.Atmosphere = new Atmosphere
        {
            Zenith = Color.Hex(0x4684D2),
            Horizon = Color.Hex(0xD5E2E6),
            SkyLight = new(0.58f, 0.64f, 0.76f),
            GroundLight = new(0.54f, 0.5f, 0.47f),
            HazeStart = 70,
            HazeEnd = 950,
        };
        return scene
            .Add("Sun", rotation: Quaternion.Euler(SunElevation, sunYaw, 0))
            .Add(new Light(LightKind.Sun) { Color = new(1, 0.92f, 0.78f) });
    }
}
