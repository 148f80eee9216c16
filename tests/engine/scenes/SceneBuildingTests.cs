/*
 * Checks scene parts that are built aside and then placed. The scene callback starts the builders,
 * adds ordinary entities between the calls to Place, and the order of wake hooks in a shared list
 * shows where each part ended up.
 */
namespace Bayside.Tests.Engine;

public class SceneBuildingTests
{
    [Fact]
    public void APartBuiltAsideTakesItsPlaceWhereItIsPlacedHoweverLateItFinishes()
    {
        var calls = new List<string>();
        using var gate = new ManualResetEventSlim();
        using var test = new TestWorld(scene =>
        {
            var slow = scene.BuildAside(part =>
            {
                // The slow builder cannot finish until the gate opens, which happens after the
                // quick part is placed, so finishing order and starting order both differ from the
                // expected one.
                gate.Wait();
                part.Add("Slow").Add(new Probe("slow", calls));
            });
            var quick = scene.BuildAside(part => part.Add("Quick").Add(new Probe("quick", calls)));
            scene.Add("First").Add(new Probe("first", calls));
            quick.Place();
            gate.Set();
            scene.Add("Middle").Add(new Probe("middle", calls));
            slow.Place();
            scene.Add("Last").Add(new Probe("last", calls));
        });
        test.Frames();

        // Cutting five characters removes " wake" and leaves the probe's name.
        var wakes = calls.Where(call => call.EndsWith(" wake", StringComparison.Ordinal)).Select(call => call[..^5]);
        Assert.Equal(["first", "quick", "middle", "slow", "last"], wakes);
    }

    [Fact]
    public void WhatAPartsBuilderThrowsComesOutWhereItIsPlaced()
    {
        Exception? thrown = null;
        // BuildAside runs before Record.Exception is entered and only Place runs inside it, so the
        // builder's exception has to surface from Place to be caught.
        using var test = new TestWorld(scene =>
            thrown = Record.Exception(scene.BuildAside(_ => throw new InvalidDataException("no such street")).Place)
        );
        Assert.Equal("no such street", Assert.IsType<InvalidDataException>(thrown).Message);
    }
}
