/*
 * Checks that a closed road through given corners is continuous and that bends without enough room
 * are rejected.
 */
using Bayside.Content.Kit;

namespace Bayside.Tests.Content.Kit;

public sealed class RoadwayTests
{
    [Fact]
    public void ARoadOverHillsRunsRoundWithoutAGapOrAKink()
    {
        const float Step = 0.5f;
        var road = new Roadway(
            width: 10,
            new(new(0, 0, 0), 20),
            new(new(0, 12, 150), 30),
            new(new(80, 6, 90), 25),
            new(new(170, 0, 150), 20),
            new(new(160, -5, 0), 40)
        );

        Assert.Equal([1, 1, -1, 1, 1], road.Curves.Select(curve => curve.Side));
        // Starting 10 m early and ending 10 m late covers the seam where the road closes.
        for (float metres = -10; metres < road.Length + 10; metres += Step)
        {
            var (here, next) = (road.At(metres), road.At(metres + Step));
            // Going straight ahead for one step must nearly reach the next point, so a gap or a
            // sudden turn fails.
            Near.Equal(here.Point + here.Forward * Step, next.Point, within: 0.01f);
        }
    }

    [Fact]
    public void BendsThatOverlapAreRefused() =>
        Assert.Throws<ArgumentException>(() =>
            new Roadway(10, new(new(0, 0, 0), 30), new(new(0, 0, 50), 30), new(new(50, 0, 0), 30))
        );
}
