/*
 * Checks which listeners hear of a zone being entered, stayed in and left, and how often,
 * including when a callback hides or destroys entities or throws. Witness components record the
 * callbacks while frames run, and the tests then compare the records. The world's frame time
 * equals the physics step, so counts of frames can be read as counts of steps.
 */
namespace Bayside.Tests.Engine;

public sealed class ZoneTests : IDisposable
{
    private readonly TestWorld test = new() { FrameTime = Clock.PhysicsStep };

    public void Dispose() => test.Dispose();

    [Fact]
    public void ABodyPassesThroughAZoneAndBothSidesAreToldButSceneryIsNot()
    {
        test.Ground();
        // The zone reaches 5 m below the origin and so overlaps the ground, which must not appear
        // among what entered.
        var zone = test.Put(new BoxCollider { IsZone = true, Size = new(2, 10, 2) });
        var atZone = zone.Entity.Add(new Witness());
        var body = test.Put(new Body { UsesGravity = false, Velocity = new(0, 0, 10) }, new(0, 2, -5));
        var part = body.Entity.AddChild("Part").Add(new SphereCollider());
        // Sits on the body's entity while the collider is on a child, and is disabled, yet it is
        // expected to hear of the zone.
        var atBody = body.Entity.Add(new Witness { Enabled = false });
        test.Seconds(1);

        Assert.Equal([part], atZone.Entered);
        Assert.Equal([zone], atBody.Entered);
        // A step moves the body 0.2 m, and the overlap lasts for the zone's 2 m plus the ball's
        // width. The first step of it counts as the entry and not as a stay.
        Assert.InRange(atBody.Stays, 13, 15);
        Assert.Equal((1, 1), (atZone.Ends, atBody.Ends));
        Near.Equal(new(0, 0, 10), body.Velocity);
    }

    [Theory]
    [InlineData(Make.Box)]
    [InlineData(Make.Triangles)]
    public void AFootEntersTheGroundOnceForEachStepAndNothingOnLayersSwitchedOff(Make make)
    {
        test.World.Physics.SetLayersCollide(Layers.FootTrigger, Layers.Prop, false);
        var ground = test.Ground(triangles: make == Make.Triangles);
        // Its top is level with the ground, so a lowered foot touches both and only the layer
        // switch keeps the block out of the record.
        test.Block(new(-1, -1, -1), new(1, 0, 1)).Entity.Layer = Layers.Prop;
        var foot = test.Put(new CharacterCapsule()).Entity.AddChild("Leg").AddChild("Foot");
        foot.Add(new SphereCollider { IsZone = true, Radius = 0.05f });
        foot.Layer = Layers.FootTrigger;
        var witness = foot.Add(new Witness());

        for (int i = 0; i < 6; i++)
        {
            // The foot's radius is 0.05, so at 0.03 it dips into the ground and at 0.2 it is
            // clear. Six rounds make three entries and three exits.
            foot.Parent!.Transform.LocalPosition = Vector3.Up * (i % 2 == 0 ? 0.03f : 0.2f);
            test.Frames(3);
        }
        Assert.Equal([ground, ground, ground], witness.Entered);
        Assert.Equal(3, witness.Ends);
    }

    [Fact]
    public void HidingReportsNoExitAndShowingEntersAgain()
    {
        var person = test.Put(new CharacterCapsule());
        var zone = test.Put(new SphereCollider { IsZone = true }).Entity;
        // Hides the zone from within its own entry callback, so the overlap is over before a stay
        // can be counted.
        var witness = person.Entity.Add(new Witness { OnEnter = other => other.Entity.Shown = false });
        test.Frames(3);
        zone.Shown = true;
        test.Frames(3);

        Assert.Equal((2, 0, 0), (witness.Entered.Count, witness.Stays, witness.Ends));
    }

    [Fact]
    public void AListenerThatFailsOrDestroysDoesNotStopTheOthers()
    {
        var body = test.Loose(new BoxCollider(), default);
        body.Entity.Add(new Witness { OnEnter = _ => throw new InvalidOperationException("Broken.") });
        // Destroys the body's entity while the same entry is still being reported. The zone's own
        // witness must get its call all the same.
        body.Entity.Add(new Witness { OnEnter = _ => body.Entity.Destroy() });
        var witness = test.Put(new BoxCollider { IsZone = true }).Entity.Add(new Witness());
        test.Frames(3);

        Assert.Single(witness.Entered);
        Assert.Contains("Broken.", Assert.Single(test.TakeProblems()));
    }
}
