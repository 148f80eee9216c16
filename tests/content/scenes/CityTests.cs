/*
 * Checks that the built city leaves room where people drive, meet and walk, and that its lighting
 * follows the day and night groups. The first three tests walk a line or a grid of points and call
 * AssertClear, which fails if a fixed collider touches a sphere there. The lighting test switches
 * the two groups by their Shown flags, lets a frame pass, and reads the atmosphere and the
 * NightGlow parts. Each test has a city of its own, which Dispose takes down.
 */
using Bayside.Content.Scenes;
using Bayside.Game;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Tests.Content.Scenes;

public sealed class CityTests : IDisposable
{
    /// <summary>
    /// The radius in metres that must be open around a gang's meeting place.
    /// </summary>
    private const float Clearing = 12;

    private readonly TestWorld test = new(CityScene.Build);

    private PhysicsWorld Physics => test.World.Physics;

    public void Dispose() => test.Dispose();

    [Fact]
    public void NothingStillStandsInAnyCarriageway()
    {
        foreach (var street in StreetList)
        {
            var across = Vector3.Cross(Vector3.Up, street.Direction);
            for (float along = 0; along <= street.Length; along += 3)
            {
                foreach (float lane in (float[])[-LaneOffset, 0, LaneOffset])
                {
                    var point = street.From + street.Direction * along + across * lane;
                    // A sphere of 2.4 m centred 2.65 m up ends 0.25 m above the road, so it misses
                    // the surface and low kerbs but meets whatever stands higher.
                    AssertClear(point + Vector3.Up * 2.65f, 2.4f, $"{street.Name} at {point}");
                }
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AGangsMeetingPlaceIsOpenAllRound(int zone)
    {
        var middle = GangZones[zone];
        for (float x = -Clearing; x <= Clearing; x += 2)
        {
            for (float z = -Clearing; z <= Clearing; z += 2)
            {
                var point = middle + new Vector3(x, 0, z);
                // Cuts the square grid to a circle. Centres lie at most 11 m out and the spheres
                // add 1 m, which makes up the clearing's 12; the grid's corner at (12, 12) is 17 m
                // away and is left out.
                if (Vector3.Distance(point, middle) <= Clearing - 1)
                    AssertClear(point + Vector3.Up * 2.6f, 1, $"the clearing of gang {zone} at {point}");
            }
        }
    }

    [Fact]
    public void TheTerracesBackCourtIsReachedFromTheStreetThroughAnAlley()
    {
        // First throws if no block holds the meeting place, so moving the zone off its plot fails
        // here.
        var block = Blocks.First(block => block.Plot.Contains(GangZones[1])).Plot;
        var pavement = new Vector3(block.East + 2, 0, block.Center.Z);
        var court = new Vector3(block.East - 25, 0, block.Center.Z);
        // The way is 27 m long, from 2 m outside the block's east side to 25 m inside it. A step
        // of 0.02 is 0.54 m, so spheres of 0.8 m overlap all along it.
        for (float t = 0; t <= 1; t += 0.02f)
        {
            var point = Vector3.Lerp(pavement, court, t);
            AssertClear(point + Vector3.Up * 1.2f, 0.8f, $"the way into the back court at {point}");
        }
        for (float t = 0; t <= 1; t += 0.05f)
            AssertClear(Vector3.Lerp(court, GangZones[1], t) + Vector3.Up * 1.2f, 0.8f, "the back court");
    }

    [Fact]
    public void ShowingTheNightGroupPutsTheTownInTheDarkWithItsWindowsLitAndTheDayGroupPutsThemOut()
    {
        var world = test.World;
        test.Frames(); // The town starts by day, whatever was shown before its first frame.
        var day = world.Entities.First(entity => entity.Name == "Day lighting");
        var night = world.Entities.First(entity => entity.Name == "Night lighting");
        // Kept as an array so that the same parts are examined by day, by night and by day again.
        var glows = world.FindAll<NightGlow>().ToArray();
        Assert.True(glows.Length >= 4, $"Only {glows.Length} parts of town glow at night.");
        Assert.All(glows, glow => Assert.False(glow.IsLit));
        Assert.All(glows, AssertPanesAreBareGlass);

        (day.Shown, night.Shown) = (false, true);
        // The change of group takes effect as the world runs, so a frame has to pass before the
        // atmosphere and the panes are read.
        test.Frames();
        Assert.Same(CityLighting.Night, world.Scenes.Current.Atmosphere);
        Assert.All(glows, glow => Assert.True(glow.IsLit, $"{glow} stays dark at night."));
        Assert.All(glows, glow =>
            Assert.True(
                glow.Panes is { Texture: not null, GlowStrength: > 0 },
                $"{glow}'s panes show no rooms at night."
            )
        );

        (night.Shown, day.Shown) = (false, true);
        test.Frames();
        Assert.Same(CityLighting.Day, world.Scenes.Current.Atmosphere);
        Assert.All(glows, glow => Assert.False(glow.IsLit, $"{glow} is still lit by day."));
        // Coming back to day has to undo the night in full: texture, strength, tint and emission,
        // not just the IsLit flag.
        Assert.All(glows, AssertPanesAreBareGlass);
    }

    /// <summary>By day a pane that is lit at night looks like any other glass: no room, no tint and no glow.</summary>
    private static void AssertPanesAreBareGlass(NightGlow glow) =>
        Assert.True(
            glow.Panes is { Texture: null, GlowStrength: 0 }
                && glow.Panes.Color == Color.White
                && glow.Panes.Emission == Color.Black,
            $"{glow}'s panes still show a room by day."
        );

    /// <summary>
    /// Passes over colliders that belong to a Body, such as things that can be pushed aside, and
    /// counts only fixed ones. The slender layer is searched too, so a lamp post is an obstacle.
    /// </summary>
    private void AssertClear(Vector3 center, float radius, string where)
    {
        List<Collider> touched = [];
        Physics.OverlapSphere(center, radius, Layers.Default | Layers.Slender, touched);
        var still = touched.Where(collider => collider.Body is null).ToList();
        Assert.True(
            still.Count == 0,
            $"{string.Join(", ", still.Select(c => c.Entity.ToString()))} stands in {where}."
        );
    }
}
