/*
 * Takes the officer round the proving ground's foot course and checks his speed, height, animation
 * state and camera at each obstacle. Play sets the shared player and officer, then runs the stages
 * in order. Each stage starts from the place, gait and held keys the one before left behind, so
 * moving or dropping one means checking the route of the next. Walker does the steering, and the
 * places come from ProvingGroundMap.
 */
using Bayside.Content.Scenes;
using Kv_ThirdPerson;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Playtest;

/// <summary>Once round the foot course.</summary>
public sealed class OnFootScenario : Scenario
{
    private Player player = null!;
    private Walker officer = null!;

    public override string Name => "on-foot";
    public override IEnumerable<int> FrameRates => [30, 60, 144];
    protected override string Scene => GameScenes.ProvingGround;

    protected override void Play(Player player)
    {
        this.player = player;
        officer = new Walker(player);
        player.Wait(1);
        player.Shot("start");

        TryEachGait();
        TurnQuickly();
        BackTheCameraIntoTheWall();
        ClimbTheRampAndTheStairs();
        StopAtTheLedgeThenDrop();
        CrossEachSurface();
        StepUpTheKerb();
        CrossTheBeam();
        Jump();
        LandHardFromTheTower();
    }

    /// <summary>Level with a place, out on the lane.</summary>
    private static Vector3 OnLane(Vector3 place) => new(Lane.From.X, 0, place.Z);

    /// <summary>
    /// A run-up point in line with the stretch, so that he enters it straight: for a start at z =
    /// 10 heading +z, 2 m gives z = 8.
    /// </summary>
    private static Vector3 Before(Stretch stretch, float metres = 2) => stretch.From - stretch.Direction * metres;

    private void TryEachGait()
    {
        // Held to the end of this stage and beyond; TurnQuickly needs him still running and
        // releases it.
        player.Hold(Control.W);
        ExpectSpeed("run", 4.5f);
        // The check before took 0.7 s of waiting and 0.8 s of measuring, so this brings the run to
        // 2.1 s, past the two seconds.
        player.Wait(0.6f);
        ExpectSpeed("sprint after two seconds", 6.5f);
        player.Tap(Control.Tab);
        ExpectSpeed("walk", 2);
        player.Hold(Control.LeftShift);
        ExpectSpeed("sprint on the key", 6.5f);
        player.Release(Control.LeftShift);
        // Undoes the earlier tap, so that the later stages are not walked.
        player.Tap(Control.Tab);
    }

    private void ExpectSpeed(string gait, float speed)
    {
        // Lets the change of gait finish before measuring. The 5% margin allows 4.275 to 4.725 for
        // a run at 4.5.
        player.Wait(0.7f);
        player.ExpectBetween($"speed, {gait}", officer.MeasureSpeed(0.8f), speed * 0.95f, speed * 1.05f);
        player.Shot(gait.Replace(' ', '-'));
    }

    private void TurnQuickly()
    {
        // Brings him back up to speed, since the turn awaited below is the running one.
        player.Wait(1);
        player.Release(Control.W);
        player.Hold(Control.S);
        player.Until("the quick turn begins", () => officer.State == "Running Turn 180", within: 0.2f);
        player.Wait(0.2f);
        player.Shot("quick-turn");
        player.Until("he runs on", () => officer.State == "Locomotion", within: 1);
        player.Wait(0.15f);
        // The angle has no sign, so stopping short and turning too far are both held to 10
        // degrees.
        player.ExpectBetween("degrees short of a half turn", Vector3.Angle(officer.Facing, -Lane.Direction), 0, 10);
        player.Release(Control.S);
        officer.Halt();
    }

    private void BackTheCameraIntoTheWall()
    {
        var clear = Wall.Point + Wall.Outward * 6;
        officer.GoThrough(OnLane(clear), clear, Wall.Point + Wall.Outward);
        // He has just walked up to the wall, so the camera behind him has open ground. This is the
        // reference for the last check.
        float free = officer.CameraDistance;
        // Looking away from the wall puts the camera between him and it, where it has to move in
        // close.
        officer.LookAlong(Wall.Outward);
        player.Wait(0.3f);
        player.Shot("wall");
        player.ExpectBetween("camera distance with a wall 1 m behind", officer.CameraDistance, 0.5f, 1.1f);

        officer.GoThrough(clear);
        player.Wait(1);
        player.ExpectBetween("camera distance away from the wall", officer.CameraDistance, free - 0.1f, free + 0.1f);
    }

    private void ClimbTheRampAndTheStairs()
    {
        officer.GoThrough(OnLane(officer.Position), OnLane(Before(Ramp)), Before(Ramp));
        Climb("ramp", Ramp);
        // Goes down the stairs from the top the ramp led to, so that they are tried in both
        // directions.
        officer.GoThrough(Stairs.To + Stairs.Direction, Stairs.To, Before(Stairs));
        player.ExpectBetween("height after coming down the stairs", officer.Position.Y, -0.03f, 0.03f);
        Climb("stairs", Stairs);
    }

    private void Climb(string what, Stretch way)
    {
        officer.GoThrough(way.Middle);
        player.Shot(what);
        // Goes on past the end, so that the height is taken on the level and not on the last of
        // the slope.
        officer.GoThrough(way.To + way.Direction);
        player.ExpectBetween($"height after the {what}", officer.Position.Y, way.To.Y - 0.03f, way.To.Y + 0.03f);
    }

    private void StopAtTheLedgeThenDrop()
    {
        // Without the key he has to stop at the edge; only then is the key tried.
        PushAgainstTheEdge(HighLedge);
        player.Shot("ledge");
        player.Hold(Control.E);
        player.Until("he steps off", () => officer.State == "Jump Down", within: 0.5f);
        // Released once the step has begun, so that it is not still held at a later edge.
        player.Release(Control.E);
        player.Wait(0.4f);
        player.Shot("drop");
        player.Until("he is down", () => officer.Movement.IsGrounded, within: 2);
        officer.Halt();
        player.ExpectBetween("height after the drop", officer.Position.Y, -0.03f, 0.03f);
        // The counterpart of the tower landing, which has to shake it.
        player.Expect(officer.Camera.CameraShakeDuration <= 0, "a short drop shook the camera");
    }

    private void PushAgainstTheEdge(Brink edge)
    {
        officer.GoThrough(edge.Point - edge.Outward * 2);
        officer.LookAlong(edge.Outward);
        // Two seconds of pushing from 2 m back is ample to carry him over if nothing held him.
        player.Wait(2, () => officer.Steer(edge.Outward));
        // Measured along the outward direction only, so sideways drift does not count: an edge at
        // 10 and a man at 9.7 give 0.3. A negative value would mean he is past it.
        player.ExpectBetween(
            "metres short of the edge",
            Vector3.Dot(edge.Point - officer.Position, edge.Outward),
            0,
            0.5f
        );
        player.Expect(officer.Movement.isOnLedge && officer.Position.Y > edge.Point.Y - 0.03f, "he went over the edge");
    }

    private void CrossEachSurface()
    {
        officer.GoThrough(OnLane(officer.Position), OnLane(Surfaces[0].Center));
        var steps = officer.Movement.Entity.Get<FootStepEffects>();
        foreach (var (material, center) in Surfaces)
        {
            // The sounds listed for this material, or the common ones where it has no entry or no
            // sounds of its own.
            var sounds = steps
                .OverrideStepEffects.FirstOrDefault(floor => floor.MaterialName == material)
                ?.footStepSounds
                ?? steps.footStepSounds;
            // He counts as arrived within 1 m of the centre, coming from higher X, so Surfaces
            // must run towards lower X; otherwise this would hold at once.
            player.Until(
                $"he is on the {material}",
                () => officer.Position.X < center.X + 1,
                meanwhile: () => officer.Steer(center - officer.Position, 0.7f)
            );
            // Only sources that appear after this count, so a step still sounding from the last
            // surface cannot pass for one on this.
            var earlier = player.World.FindAll<AudioSource>().ToHashSet();
            player.Until(
                $"a step sounds on the {material}",
                () =>
                    player
                        .World.FindAll<AudioSource>()
                        .Any(step => !earlier.Contains(step) && sounds.Contains(step.Clip)),
                within: 0.7f
            );
            player.Wait(0.12f);
            if (material is "Sand" or "Water")
                player.Shot(material.ToLowerInvariant());
        }
    }

    private void StepUpTheKerb()
    {
        // Returns by the lane and crosses at the start, changing only X, to meet the kerb at its
        // near end.
        officer.GoThrough(OnLane(Surfaces[0].Center), Start, Start with { X = Kerb.From.X }, Kerb.From);
        Climb("kerb", Kerb);
    }

    private void CrossTheBeam()
    {
        // The last point is 1 m before the beam and in line with it, so that he steps on straight.
        officer.GoThrough(Kerb.From, Kerb.From with { X = Beam.From.X }, Before(BeamStairsUp), Before(Beam, 1));
        // The beam runs towards lower Z, so he is past its middle once his Z is below it.
        player.Until(
            "he is half way across",
            () => officer.Position.Z < Beam.Middle.Z,
            meanwhile: () => officer.Steer(Beam.To - officer.Position, 1)
        );
        player.Shot("beam");
        player.Expect(officer.Movement.IsCrouching, "he was not balancing on the beam");
        player.Expect(officer.Camera.settings != officer.Camera.defaultSettings, "the camera kept its standing preset");
        player.ExpectBetween("speed on the beam", officer.MeasureSpeed(0.3f), 2.7f * 0.95f, 2.7f * 1.05f);

        // Pushes across the beam, not along it; keeping its height shows that he did not fall off.
        player.Wait(1, () => officer.Steer(Vector3.Right));
        player.ExpectBetween(
            "height after pushing sideways on the beam",
            officer.Position.Y,
            Beam.To.Y - 0.03f,
            Beam.To.Y + 0.03f
        );
        player.Shot("across-the-beam");
        officer.GoThrough(Beam.To + Beam.Direction, BeamStairsDown.To + Beam.Direction * 2);
        player.Expect(!officer.Movement.IsCrouching, "he was still crouching after the beam");
    }

    private void Jump()
    {
        // The peak is followed through both waits, so it is caught on either side of the picture.
        // Starting from 0 makes this a height above ground level, so the jump has to be made
        // there.
        float top = 0;
        player.Tap(Control.Space);
        player.Wait(0.45f, () => top = MathF.Max(top, officer.Position.Y));
        player.Shot("jump");
        player.Until(
            "he lands",
            () => officer.State == "LandAndStepForward",
            within: 1,
            meanwhile: () => top = MathF.Max(top, officer.Position.Y)
        );
        player.ExpectBetween("height of the jump", top, 1.4f, 1.65f);
        officer.Halt();
    }

    private void LandHardFromTheTower()
    {
        officer.GoThrough(TowerClimb);
        PushAgainstTheEdge(TowerLedge);
        player.Shot("tower");
        player.Hold(Control.E);
        player.Wait(1.1f);
        player.Shot("falling");
        player.Release(Control.E);
        // Centred so that nothing pushes him forward as he lands; the shake measured below depends
        // on that.
        player.Push(Stick.Left, Vector2.Zero);
        player.Until("he lands hard", () => officer.State == "Landing", within: 2);

        // He lands straight down, so any sideways movement of the camera is shake.
        float shaken = 0;
        var before = officer.Camera.Transform.Position;
        player.Wait(0.3f, () =>
        {
            // Adds up the movement of every frame, because shake swings back: 2 cm out and 2 cm in
            // count as 4 cm, though the camera ends where it began.
            shaken += (officer.Camera.Transform.Position - before).Flat.Length();
            before = officer.Camera.Transform.Position;
        });
        player.Shot("hard-landing");
        player.Expect(officer.Camera.CameraShakeDuration > 0, "the landing did not shake the camera");
        player.ExpectBetween("metres of camera shake", shaken, 0.1f, 3);
        officer.GoThrough(OnLane(officer.Position));
    }
}
