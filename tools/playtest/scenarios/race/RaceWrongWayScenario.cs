/*
 * Checks that the wrong-way blockers stop a player who turns back but let opponents through. Play
 * goes in phases: drive past two blockers, halt while the field goes by, turn round, drive back
 * until the wall shows, then push against it. Watch runs in each phase, moving the LapTracker on
 * and counting opponents that cross the closed blocker. It must be called on every frame, because
 * the tracker looks for a car just a few points either side of its last place on the line.
 */
using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>
/// The player drives through the first blockers, pulls over to let the field by, turns round and drives back: the
/// blocker behind the last one that he left stands closed, is seen as he nears it, and stops him, while the opponents
/// go through it.
/// </summary>
public sealed class RaceWrongWayScenario : Scenario
{
    /// <summary>
    /// The value of currentBlocker to wait for. The blocker that should then be closed is the one
    /// before it, at index Left - 1.
    /// </summary>
    private const int Left = 2;

    public override string Name => "race-wrong-way";
    protected override string Scene => RaceTracks.All[0].Scene;

    protected override void Play(Player player)
    {
        var layout = RaceTracks.All[0].Layout;
        var racer = new Racer(player, layout);
        var race = racer.Race;
        var motorist = racer.Motorist;
        var chain = player.World.Find<WrongWay_Manager>()!;
        var closed = chain.Blockers[Left - 1];
        racer.Start();
        racer.WaitForTheLights();

        var cars = race.Racers;
        var tracker = new LapTracker(layout.RacingLine, cars);
        // The blocker's place in metres along the lap, to compare with the cars' progress once
        // whole laps are taken off.
        float wall = tracker.MetresAt(closed.Transform.Position);
        var before = new float[cars.Count];
        int throughTheWall = 0;

        player.Until(
            $"he has left blocker {Left}",
            () => chain.currentBlocker == Left,
            within: 40,
            meanwhile: () =>
            {
                racer.Drive();
                Watch();
            }
        );
        // One comparison checks both sides: the closed blocker must be solid, its collider no
        // zone, and all the others must still be zones.
        player.Expect(
            chain.Blockers.All(blocker => blocker.Entity.Get<BoxCollider>().IsZone == (blocker != closed)),
            $"only blocker {Left - 1} closed behind him"
        );

        // Out of the way on the verge, until the whole field has gone by.
        motorist.Halt();
        // Progress counts whole laps, so being 20 m ahead means really past him and not merely
        // further round the circle.
        player.Until(
            "the opponents have all gone by",
            () => Enumerable.Range(1, cars.Count - 1).All(i => tracker.Progress(i) > tracker.Progress(0) + 20),
            within: 30,
            meanwhile: Watch
        );
        // The count runs from the moment the blocker closes, so an opponent that followed him
        // through it already satisfies this.
        player.Until(
            "an opponent has come round through the closed blocker",
            () => throughTheWall > 0,
            within: 60,
            meanwhile: Watch
        );

        // Round, the way he came.
        float turnedAt = tracker.Progress(0);
        // Forward on full lock, and back the other way whenever the barrier stops him.
        var (stuck, reversing) = (0f, 0f);
        // Done when he faces within 30 degrees of the way back, height left out of the reckoning.
        player.Until(
            "he faces back down the track",
            () => Vector3.Angle(motorist.Facing, (racer.BackAlongTheLine() - motorist.Position).Flat) < 30,
            within: 40,
            meanwhile: () =>
            {
                // A negative angle puts the way back on his left. Forward he then steers with A;
                // in reverse with D, since a car that backs swings its nose the other way.
                bool left =
                    Vector3.SignedAngle(
                        motorist.Facing,
                        (racer.BackAlongTheLine() - motorist.Position).Flat,
                        Vector3.Up
                    ) < 0;
                if (reversing > 0)
                {
                    reversing -= player.FrameTime;
                    motorist.Press(Control.S, left ? Control.D : Control.A);
                }
                else
                {
                    motorist.Press(Control.W, left ? Control.A : Control.D);
                    // At higher speed the steering key is pressed without W, to keep the turn slow
                    // and tight.
                    if (motorist.Speed > 8)
                        motorist.Press(left ? Control.A : Control.D);
                    // Adds up unbroken time at a crawl; one faster frame sets it back to 0. Past
                    // 0.8 s he backs for 2 s, during which nothing is added.
                    stuck = motorist.Speed < 1.5f ? stuck + player.FrameTime : 0;
                    if (stuck > 0.8f)
                        (stuck, reversing) = (0, 2);
                }
                Watch();
            }
        );
        player.Until(
            $"the wall of blocker {Left - 1} shows ahead of him",
            () => closed.Entity.FindBelow<MeshRenderer>()!.Enabled,
            within: 30,
            meanwhile: () =>
            {
                // Backing off a barrier that he has run into on the way, as in turning round.
                if (reversing > 0)
                {
                    // Both timers carry over from the turning round, so backing that was under way
                    // when he came to face the right way is finished here.
                    reversing -= player.FrameTime;
                    bool left =
                        Vector3.SignedAngle(
                            motorist.Facing,
                            (racer.BackAlongTheLine() - motorist.Position).Flat,
                            Vector3.Up
                        ) < 0;
                    motorist.Press(Control.S, left ? Control.D : Control.A);
                }
                else
                {
                    motorist.SteerFor(racer.BackAlongTheLine());
                    motorist.KeepTo(30);
                    stuck = motorist.Speed < 1.5f ? stuck + player.FrameTime : 0;
                    if (stuck > 0.8f)
                        (stuck, reversing) = (0, 2);
                }
                Watch();
            }
        );
        // The wall should show as he nears it, so he must be within 70 m when its renderer comes
        // on.
        player.ExpectBetween(
            "metres from the wall as it shows",
            Vector3.Distance(motorist.Position, closed.Transform.Position),
            0,
            70
        );
        player.Shot("wall-ahead");

        // Into it.
        player.Wait(12, () =>
        {
            // No backing off in this phase: he has to keep pushing for the full 12 seconds for the
            // wall to be put to the test.
            motorist.SteerFor(racer.BackAlongTheLine());
            motorist.KeepTo(30);
            Watch();
        });
        player.Shot("against-the-wall");
        // Driving back lowers his metres, so the difference is negative while he is short of the
        // wall: with the wall at 200 m, 205 gives -5 and 198 gives 2, which fails.
        player.ExpectBetween(
            "metres that he got past the wall",
            wall - tracker.Progress(0) % tracker.LapLength,
            -60,
            1
        );
        // Compared with laps included, so going forward round the track to reach the wall would
        // not count as driving back.
        player.Expect(tracker.Progress(0) < turnedAt, "he never drove back");
        player.Expect(!closed.Entity.Get<BoxCollider>().IsZone, "the wall opened as he drove at it");

        void Watch()
        {
            tracker.Update();
            for (int i = 1; i < cars.Count; i++)
            {
                float now = tracker.Progress(i) % tracker.LapLength;
                // Counts a crossing from below the wall to it or beyond while it is solid: 198 to
                // 201 with the wall at 200. The 20 m limit drops jumps that are not driving, such
                // as a car that slips back over the start line and goes from 3 m to nearly a full
                // lap.
                if (!closed.Entity.Get<BoxCollider>().IsZone && before[i] < wall && now >= wall && now - before[i] < 20)
                    throughTheWall++;
                // Kept up to date while the blocker is open too, so that the first check after it
                // closes starts from the car's latest place.
                before[i] = now;
            }
        }
    }
}
