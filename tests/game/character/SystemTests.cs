/*
 * Checks how control passes between locomotion and another system, and what the system in control
 * receives. Fighting stands in for the combat system and only counts updates and logs its entry
 * and exit. The constructor registers it in place of CombatController and sends the state events
 * of both systems to the same list, so the list shows their order across systems. Tests then hand
 * control over with OnStartSystem and back with OnEndSystem.
 */
using Kv_CombatSystem;
using Kv_ThirdPerson;

namespace Bayside.Tests.Character;

public sealed class SystemTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly OfficerYard yard = new();
    private readonly Fighting fighting;

    public SystemTests()
    {
        // It starts disabled, so updates it gets later can only come from being the system in
        // control.
        fighting = yard.Movement.Entity.Add(new Fighting(calls) { State = SystemState.Combat, Enabled = false });
        fighting.OnStateEntered += () => calls.Add("combat entered");
        fighting.OnStateExited += () => calls.Add("combat exited");
        yard.Movement.OnStateEntered += () => calls.Add("locomotion entered");
        yard.Movement.OnStateExited += () => calls.Add("locomotion exited");
        yard.Controller.Unregister(yard.Movement.Entity.Get<CombatController>());
        yard.Controller.Register(fighting, reorderScripts: false);
    }

    public void Dispose() => yard.Dispose();

    [Fact]
    public void StartingASystemTwiceEndsItInBetween()
    {
        yard.Movement.OnStartSystem(fighting);
        yard.Movement.OnStartSystem(fighting);
        // The second start first ends the running system in full, so locomotion is entered for a
        // moment before the new entry.
        Assert.Equal(
            "enter, locomotion exited, combat entered, exit, combat exited, locomotion entered, enter, locomotion exited, combat entered",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void TheSystemInControlRunsAloneEvenIfDisabled()
    {
        yard.Push(0, 1, 1);
        Assert.Equal(0, fighting.Frames);

        yard.Movement.OnStartSystem(fighting);
        var stoppedAt = yard.Position;
        yard.Push(1, 0, 0.5f);
        // Half a second is 30 frames. He doesn't move although the stick is out, but the direction
        // of the push is still tracked.
        Assert.Equal((30, stoppedAt, 0), (fighting.Frames, yard.Position, yard.Movement.MoveAmount));
        Near.Equal(Vector3.Right, yard.Movement.MoveDir);

        yard.Movement.PreventAllSystems = true;
        // The count stays at 30, so the switch holds back even the system in control.
        yard.Test.Seconds(0.5f);
        Assert.Equal(30, fighting.Frames);

        yard.Movement.PreventAllSystems = false;
        yard.Movement.OnEndSystem(fighting);
        // The stick is still out to the right from before, so he runs as soon as locomotion is
        // back.
        yard.Test.Seconds(1);
        Assert.True(yard.Speed > 4, $"He moved at {yard.Speed} m/s.");
    }

    [Fact]
    public void RootMotionGoesToTheSystemInControlOnlyWhileSwitchedOn()
    {
        yard.Movement.OnStartSystem(fighting);
        yard.Animator.Play("Jump Down");
        yard.Test.Seconds(0.2f);
        // The animation is playing, but with root motion off it must not move him.
        Near.Equal(Vector3.Zero, yard.Position, within: 0.01f);

        // With the switch on, the same animation carries him forward, even while the systems are
        // held back.
        yard.Movement.UseRootMotion = yard.Movement.PreventAllSystems = true;
        yard.Test.Seconds(0.2f);
        Assert.True(yard.Position.Z > 0.1f, $"He stayed at {yard.Position}.");
    }

    [Fact]
    public void TheCameraTakesItsPresetFromTheStateUnlessGivenOne()
    {
        var closeUp = new CameraSettings { distance = 1 };
        yard.Controller.SetCustomCameraState!(closeUp);
        yard.Movement.OnStartSystem(fighting);
        yard.Test.Frames();
        // The combat state has a preset of its own, yet the given one wins until it is cleared.
        Assert.Same(closeUp, yard.Camera.settings);

        // Null clears the given preset, and the one for the state applies at once, with no frame
        // stepped.
        yard.Camera.SetCustomCameraState(null);
        Assert.Same(
            yard.Camera.overrideCameraSettings.Single(entry => entry.state == CameraState.Combat).settings,
            yard.Camera.settings
        );
    }

    private sealed class Fighting(List<string> calls) : SystemBase
    {
        public int Frames { get; private set; }

        public override void HandleUpdate() => Frames++;

        public override void EnterSystem() => calls.Add("enter");

        public override void ExitSystem() => calls.Add("exit");
    }
}
