using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>The town's two looks, and the lights that switch between them.</summary>
/// <param name="Day">Shown by day; hidden, it puts the day look away.</param>
/// <param name="Night">Shown by night: the moon, the glow of windows and signs, and a few lamps that light the ground.</param>
/// <param name="Sun">The main light: the sun by day, the moon by night.</param>
/// <param name="Fill">A weak light from the other side, which softens the shade of walls that face away.</param>
public sealed record CityLights(Entity Day, Entity Night, Light Sun, Light Fill);

/// <summary>
/// Late afternoon and a clear night. Showing one of the two groups puts its look on the town: the sky, the sun or moon,
/// and whether windows, signs and lamps glow. Show one at a time.
/// </summary>
public static class CityLighting
{
    private const float SunYaw = 130;

    public static Atmosphere Day { get; } =
        new()
        {
            Zenith = Color.Hex(0x4684D2),
            Horizon = Color.Hex(0xD5E2E6),
            SkyLight = new(0.62f, 0.69f, 0.84f),
            GroundLight = new(0.68f, 0.62f, 0.58f),
            HazeStart = 60,
            HazeEnd = Daylight.ViewDistance,
        };

    public static Atmosphere Night { get; } =
        new()
        {
            Zenith = Color.Hex(0x060B1E),
            Horizon = Color.Hex(0x1C2A4A),
            SkyLight = new(0.2f, 0.25f, 0.4f),
            GroundLight = new(0.12f, 0.12f, 0.16f),
            Clouds = 0.35f,
            Stars = 1,
            HazeStart = 80,
            HazeEnd = 1500,
        };

    private static readonly Look DayLook = new(
        Day,
        Quaternion.Euler(36, SunYaw, 0),
        new(1, 0.91f, 0.75f),
        1.1f,
        new(0.55f, 0.62f, 0.8f),
        0.25f,
        IsNight: false
    );

    private static readonly Look NightLook = new(
        Night,
        Quaternion.Euler(48, SunYaw - 40, 0),
        new(0.62f, 0.72f, 1),
        0.32f,
        new(0.35f, 0.4f, 0.62f),
        0.12f,
        IsNight: true
    );

    // Where the night is lit from below as well as from the windows: the plaza, the market and the park.
    private static readonly (Vector3 At, float Range)[] Lamps =
    [
        (new(24, 4, 8), 22),
        (new(-46, 4, -24), 18),
        (new(112, 4, -20), 20),
        (new(112, 4, 40), 20),
        (new(150, 5, 118), 16),
        (new(-100, 4, 150), 20),
        (new(-60, 4, 190), 18),
        (new(50, 4, 160), 18),
        (new(-150, 4, 62), 16),
        (new(150, 4, -110), 20),
        (new(-50, 4, -110), 20),
        (new(50, 4, 70), 18),
    ];

    /// <summary>Starts by day. Call once, instead of <see cref="Daylight.AddTo"/>.</summary>
    public static CityLights AddTo(Scene scene)
    {
        scene.Atmosphere = Day;
        var sun = scene
            .Add("Sun", rotation: DayLook.SunRotation)
            .Add(new Light(LightKind.Sun) { Color = DayLook.SunColor, Intensity = DayLook.SunIntensity });
        var fill = scene
            .Add("Fill light", rotation: Quaternion.Euler(25, SunYaw + 180, 0))
            .Add(
                new Light(LightKind.Sun)
                {
                    Color = DayLook.FillColor,
                    Intensity = DayLook.FillIntensity,
                    CastsShadows = false,
                }
            );

        var day = scene.Add("Day lighting");
        day.Add(
            new LookSwitch
            {
                Look = DayLook,
                Sun = sun,
                Fill = fill,
            }
        );
        var night = scene.Add("Night lighting");
        night.Add(
            new LookSwitch
            {
                Look = NightLook,
                Sun = sun,
                Fill = fill,
            }
        );
        foreach (var (at, range) in Lamps)
            night
                .AddChild("Lamp", at)
                .Add(
                    new Light(LightKind.Point)
                    {
                        Color = Palette.Lamplight,
                        Intensity = 1.4f,
                        Range = range,
                    }
                );
        night.Shown = false;
        return new(day, night, sun, fill);
    }

    private sealed record Look(
        Atmosphere Atmosphere,
        Quaternion SunRotation,
        Color SunColor,
        float SunIntensity,
        Color FillColor,
        float FillIntensity,
        bool IsNight
    );

    /// <summary>Puts its look on the town whenever its group is shown.</summary>
    private sealed class LookSwitch : Component
    {
        public required Look Look { get; init; }
        public required Light Sun { get; init; }
        public required Light Fill { get; init; }

        protected override void OnEnable()
        {
            World.Scenes.Current.Atmosphere = Look.Atmosphere;
            Sun.Transform.Rotation = Look.SunRotation;
            (Sun.Color, Sun.Intensity) = (Look.SunColor, Look.SunIntensity);
            (Fill.Color, Fill.Intensity) = (Look.FillColor, Look.FillIntensity);
            foreach (var glow in World.FindAll<NightGlow>())
                glow.IsLit = Look.IsNight;
        }
    }
}
