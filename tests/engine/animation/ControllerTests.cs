/*
 * Checks the state machine that chooses and blends an animator's clips: transitions, cross-fades,
 * blend trees, mirroring, overrides, damped parameters and wrong names. Each test declares
 * parameters and states in a controller, gives it to a person in the test world, changes
 * parameters or asks for a state, and steps time forward. Results are read from the state's name
 * and normalized time, from the held value of the pose, or from the distance travelled.
 */
using static Bayside.Engine.Animation.AnimatorParameter;
using static Bayside.Tests.TestClips;

namespace Bayside.Tests.Engine;

public sealed class ControllerTests : IDisposable
{
    private readonly TestWorld test = new() { FrameTime = 0.01f };

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Jump waits for its exit time of 0.5 although grounded is already set, so it is still playing
    /// at 0.45. Land has a length of 1 at speed 2 and leaves after 0.5 seconds, needing no
    /// condition. Dead must not be entered again while health stays 0, or its time would not reach
    /// 0.5.
    /// </summary>
    [Fact]
    public void TransitionsWaitForTheirConditionsAndExitTimes()
    {
        var animator = test.SpawnPerson(
            new(
                [Trigger("jump"), Int("health", 3), Bool("grounded")],
                [
                    new("Stand", Holding(0), new Transition("Jump", 0, Condition.IsSet("jump"))),
                    new("Jump", Holding(1), new Transition("Land", 0, Condition.IsSet("grounded")) { ExitTime = 0.5f }),
                    new("Land", Holding(2), new Transition("Stand", 0)) { Speed = 2 },
                    new("Dead", Holding(3)),
                ],
                [new("Dead", 0, Condition.Is("health", 0))]
            )
        );
        AssertStateAfter(2, "Stand");
        animator.SetTrigger("jump");
        animator.SetBool("grounded", true);
        AssertStateAfter(0.45f, "Jump");
        AssertStateAfter(0.5f, "Land");
        AssertStateAfter(0.2f, "Stand");
        animator.SetInt("health", 0);
        AssertStateAfter(0.5f, "Dead");
        Assert.Equal(0.5f, animator.CurrentState.NormalizedTime, 0.001f);

        void AssertStateAfter(float seconds, string state)
        {
            test.Seconds(seconds);
            Assert.Equal(state, animator.CurrentState.Name);
        }
    }

    /// <summary>
    /// The fade of 0.1 is a fraction of the target's length of 2, so it lasts 0.2 seconds and is
    /// half done after 0.1. Once it is over, the target state is simply the current one.
    /// </summary>
    [Fact]
    public void ACrossFadeTellsOfBothStatesAndOfItsTargetOnceOver()
    {
        var animator = test.SpawnPerson(new(Holding(0), Holding(1, length: 2)));
        animator.CrossFade("1", 0.1f);
        test.Seconds(0.1f);
        Assert.Equal(("0", "1"), (animator.CurrentState.Name, animator.NextState?.Name));
        Assert.Equal(0.5f, animator.HeldValue(), 0.001f);
        test.Seconds(0.11f);
        Assert.Null(animator.NextState);
        Assert.Equal(2, animator.TargetState.Length);
    }

    /// <summary>
    /// Compares each frame's change with the one before, so the speed of the value must be
    /// continuous as well as the value itself. Fades last 30 frames and a new one may start every
    /// 5, so many are cut short. The fixed seed makes a failure repeatable.
    /// </summary>
    [Fact]
    public void InterruptedCrossFadesNeverJump()
    {
        var animator = test.SpawnPerson(new(Holding(0), Holding(1), Holding(-1)));
        var random = new Random(1);
        float lastStep = 0;
        for (int frame = 0; frame < 2000; frame++)
        {
            float before = animator.HeldValue();
            if (frame % 5 == 0 && random.Next(2) == 0)
                animator.CrossFadeInSeconds(animator.Controller.States[random.Next(3)].Name, 0.3f);
            test.Frames();
            float step = animator.HeldValue() - before;
            Assert.Equal(lastStep, step, 0.03f);
            lastStep = step;
        }
    }

    /// <summary>
    /// Asking for the state that already plays must not restart it: 30 frames of 0.01 in a one
    /// second clip give 0.3.
    /// </summary>
    [Fact]
    public void PlayingTheSameStateEveryFrameLetsItRun()
    {
        var animator = test.SpawnPerson(new(Holding(0), Cycling("Walk", 1)));
        for (int frame = 0; frame < 30; frame++)
        {
            animator.Play("Walk");
            test.Frames();
        }
        Assert.Equal(0.3f, animator.HeldValue(), 0.001f);
    }

    /// <summary>
    /// Walk lasts 1.2 seconds and Run 1.6 / 2 = 0.8, so their even blend lasts 1; the idle's 4
    /// seconds are left out by KeepsStep. After 2.6 seconds the phase is 0.6, halved by the idle's
    /// equal weight. A cycle covers 1.2 * 2 = 2.4 walking and 1.6 * 2 = 3.2 running, each weighted
    /// by a quarter.
    /// </summary>
    [Fact]
    public void NestedGaitsKeepStepAndASlowIdleDoesNotHoldThemBack()
    {
        var gaits = BlendTree.Along(
            "speed",
            new(0, Cycling("Walk", 1.2f, new(0, 0, 2))),
            new(1, Cycling("Run", 1.6f, new(0, 0, 2))) { TimeScale = 2 }
        );
        var tree = BlendTree.Along("moving", new(0, Holding(0, length: 4)) { KeepsStep = false }, new(1, gaits));
        var animator = test.SpawnPerson(new([Float("speed", 0.5f), Float("moving", 0.5f)], [new("Move", tree)]));
        animator.AppliesRootMotion = true;

        test.Seconds(2.6f);
        Assert.Equal(1, animator.CurrentState.Length, 0.001f);
        Assert.Equal(0.6f / 2, animator.HeldValue(), 0.001f);
        Near.Equal(new(0, 0, 2.6f * (2.4f + 3.2f) / 4), animator.Transform.Position);
    }

    /// <summary>
    /// Each clip's velocity equals its place in the grid, so the blended velocity must equal the
    /// parameters. Outside the grid it is held to the edge: x = 1.5 gives 1. DeltaPosition is
    /// available even though root motion is not applied.
    /// </summary>
    [Fact]
    public void GaitsPlacedAtTheirVelocitiesBlendToTheVelocityAskedFor()
    {
        BlendChild[] grid =
        [
            .. from x in Enumerable.Range(-1, 3)
            from z in Enumerable.Range(-1, 3)
            select new BlendChild(x, z, Cycling("Gait", 1, new(x, 0, z))),
        ];
        var animator = test.SpawnPerson(new([Float("x"), Float("z")], [new("Move", BlendTree.Across("x", "z", grid))]));
        for (float x = -1.5f; x <= 1.5f; x += 0.25f)
        for (float z = -1.5f; z <= 1.5f; z += 0.1f)
        {
            animator.SetFloat("x", x);
            animator.SetFloat("z", z);
            test.Frames();
            Near.Equal(Vector3.Clamp(new(x, 0, z), -Vector3.One, Vector3.One), animator.DeltaPosition / test.FrameTime);
        }
    }

    /// <summary>
    /// The mirror flag is read as the state is entered, so clearing it straight after Play changes
    /// nothing. Mirroring moves the left hand's pose to the right with yaw and roll negated,
    /// reverses sideways travel and turning, and swaps the left and right curve names. The clip
    /// does not loop, so motion stops after its one second.
    /// </summary>
    [Fact]
    public void AMirroredStateSwapsSidesAndKeepsToThatUntilItIsLeft()
    {
        var turn = new AnimationClip("Turn", 1, (_, pose) => pose[HumanBone.LeftHand] = Quaternion.Euler(10, 20, 30))
        {
            RootMotion = new(seconds => new(seconds, 0, 0), seconds => 90 * seconds),
            Curves = [new("leftFootIK", Curve.Constant(1))],
        };
        var animator = test.SpawnPerson(
            new(
                [Bool("mirror"), Float("leftFootIK"), Float("rightFootIK")],
                [new("Stand", turn.Mirrored), new("Turn", turn) { MirrorWhen = "mirror" }]
            )
        );
        animator.AppliesRootMotion = true;
        animator.SetBool("mirror", true);
        animator.Play("Turn");
        animator.SetBool("mirror", false);
        test.Seconds(1.5f);

        Near.Equal(Quaternion.Euler(10, -20, -30), animator.Bone(HumanBone.RightHand).LocalRotation);
        Near.Equal(Vector3.Left, animator.Transform.Position);
        Near.Equal(Quaternion.Yaw(-90), animator.Transform.Rotation);
        Assert.Equal((0, 1), (animator.GetFloat("leftFootIK"), animator.GetFloat("rightFootIK")));
    }

    [Fact]
    public void AnOverrideExchangesClipsAndLeavesItsSourceAlone()
    {
        var plain = Holding(1);
        var controller = new AnimatorController(plain);
        Assert.Equal(2, test.SpawnPerson(controller.Override((plain, Holding(2)))).HeldValue());
        Assert.Equal(1, test.SpawnPerson(controller).HeldValue());
    }

    /// <summary>
    /// The loop covers 0.2 seconds at either rate, in 6 or 30 frames, which equals the damping
    /// time, and by then 0.9 of the way to the target must be covered. Calls with no elapsed time
    /// must leave the value alone, even for a NaN target.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(150)]
    public void DampingIsTheSameAtAnyFrameRateAndStandsStillWithTime(int frameRate)
    {
        var animator = test.SpawnPerson(new([Float("speed")], [new("Stand", null)]));
        for (int frame = 0; frame < frameRate / 5; frame++)
        {
            animator.SetFloat("speed", 1, 0.2f, 1f / frameRate);
            animator.SetFloat("speed", 1, 0.2f, 0);
            animator.SetFloat("speed", float.NaN, 0.2f, 0);
        }
        Assert.Equal(0.9f, animator.GetFloat("speed"), 0.001f);
    }

    /// <summary>
    /// A missing transition target or an undeclared blend parameter makes the constructor throw,
    /// while mistakes in play are only logged. Fly is asked for before the spawn and must still be
    /// reported; flag is a Bool set twice as a float but reported once.
    /// </summary>
    [Fact]
    public void WrongNamesAreRefusedInAControllerAndLoggedOnceInPlay()
    {
        Assert.Throws<ArgumentException>(() => new AnimatorController([], [new("A", null, new Transition("B", 0))]));
        Assert.Throws<ArgumentException>(() =>
            new AnimatorController([], [new("A", BlendTree.Along("speed", new BlendChild(0, Holding(0))))])
        );

        var animator = NewPerson(new([Bool("flag")], [new("Stand", null)]));
        animator.Play("Fly");
        test.World.Spawn(animator.Entity);
        animator.SetFloat("flag", 1);
        animator.SetFloat("flag", 1);
        Assert.Collection(test.TakeProblems(), p => Assert.Contains("'Fly'", p), p => Assert.Contains("'flag'", p));
    }
}
