/*
 * Plays the tutorial from the walk to the car stage and on to the next scene, and checks that its
 * steps come in order, once each, whatever is pressed. Each test makes its own TutorialFixture,
 * drives it with Press and Test.Seconds, and reads the stage, the panels and the clock's scale.
 * Many checks come in pairs just before and just after a moment, such as 0.9 and then 0.2 seconds
 * more, to pin down when a step happens. The last two tests leave the steps aside and call the car
 * stage's controller or its triggers directly.
 */
namespace Bayside.Tests.Gameplay;

public sealed class TutorialTests
{
    /// <summary>Presses in order: a key or button name, or seconds to wait. The fixture then plays on by the buttons.</summary>
    public static TheoryData<string> PressOrders() =>
        new(
            "",
            "J K L B H V 1 J K L B H 2 J K L",
            "6 L 0.5 K 0.5 J",
            "6 cuffs cuffs gun gun baton baton J K L",
            "6 K 5 B blow H cuff shot",
            "6 J K L 4 B B blow blow 0.2 B",
            "6 J K L 4.5 blow 7 shot shot shot 0.5 H cuff",
            "6 J K L 4.5 blow 7 shot 3 H H",
            "6 J K L 4.5 blow 7 shot 7 cuff H cuff 1 H",
            "6 J K L 4.52 B 7 shot 7.02 H"
        );

    /// <summary>
    /// In "6 L 0.5 K 0.5 J", six seconds pass, the handcuffs, gun and baton are taken in reverse
    /// order half a second apart, and PlayOn does the rest. The empty row leaves everything to
    /// PlayOn.
    /// </summary>
    [Theory]
    [MemberData(nameof(PressOrders))]
    public void NoOrderOfPressesSkipsAStepRunsOneTwiceOrLeavesTheGameStandingStill(string presses)
    {
        using var tutorial = new TutorialFixture();
        // The empty row would otherwise yield one empty press, which Press would try to read as a
        // number.
        foreach (string press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            tutorial.Press(press);
        tutorial.PlayOn();

        Assert.True(tutorial.Car.Shown, $"The car stage never came; the tutorial stood at {tutorial.Tutorial.Stage}.");
        Assert.Equal(TutorialStage.Driving, tutorial.Tutorial.Stage);
        Assert.True(tutorial.Tutorial.VerifyAllItemsEquipped());

        // The baton's film, the way to the handcuffs and the car stage each black the screen out once.
        Assert.Equal(3, tutorial.Shown("blackscreen"));
        // A zero here means a skipped step and a two means one that ran twice, for instance
        // because a key and its button both counted.
        Assert.Equal(
            (1, 1, 1, 1),
            (
                tutorial.Shown("BatonClick"),
                tutorial.Shown("HandGunClick"),
                tutorial.Shown("HandCuffClick"),
                tutorial.Shown("thiefHandcuffs")
            )
        );
        // One more second lets late timers fire before the clock is checked; a panel that had
        // paused the game and not released it would leave the scale at 0.
        tutorial.Test.Seconds(1);
        Assert.Equal(1, tutorial.Test.World.Clock.Scale);
        Assert.True(tutorial.Controller.startcartraining);
    }

    [Fact]
    public void TheEquipmentButtonsAreOfferedInTurnAndTheRunStartsASecondAfterTheThirdItem()
    {
        using var tutorial = new TutorialFixture();
        var tm = tutorial.Tutorial;
        // The officer needs about three seconds for the way to the first point, so at 2.4 he must
        // still be walking and by 3.6 he must have been stopped to equip.
        tutorial.Test.Seconds(2.4f);
        Assert.Equal(TutorialStage.Walking, tm.Stage);
        tutorial.Test.Seconds(0.2f + 1);
        Assert.Equal(TutorialStage.Equipping, tm.Stage);
        Assert.True(tm.BatonSelect.Shown && !tm.gunselect.Shown && !tm.Handcuffselect.Shown);

        // Taken out of turn, the handcuffs leave the baton's button standing.
        tutorial.Press("L");
        Assert.True(tm.handcuffsEquipped && tm.BatonSelect.Shown);
        tutorial.Press("baton");
        Assert.False(tm.BatonSelect.Shown);
        // The gun's button follows the baton with a delay. The handcuffs were taken early with L,
        // so their button must not come up at all.
        tutorial.Test.Seconds(4.1f);
        Assert.True(tm.gunselect.Shown);
        Assert.False(tm.Handcuffselect.Shown);
        tutorial.Press("gun");
        Assert.False(tm.UI.Shown && tm.gunselect.Shown);
        // The gun was the third item. At 0.9 seconds the officer is still equipping, and 0.2 later
        // he must be running.
        tutorial.Test.Seconds(0.9f);
        Assert.Equal(TutorialStage.Equipping, tm.Stage);
        tutorial.Test.Seconds(0.2f);
        Assert.Equal(TutorialStage.Running, tm.Stage);
        Assert.False(tm.UI.Shown);
        Assert.Equal("Run", tutorial.Officer.Get<Animator>().TargetState.Name);
        Assert.Equal("Dying", tm.police!.Get<Animator>().TargetState.Name);
    }

    [Fact]
    public void TheBatonAndHandcuffPanelsStopTheGameUntilTheirButtonsButTheShotPanelDoesNot()
    {
        using var tutorial = new TutorialFixture();
        var clock = tutorial.Test.World.Clock;
        // Long enough for the officer to arrive, so the three keys are pressed in the equipping
        // stage.
        tutorial.Press("4.2");
        tutorial.Press("J");
        tutorial.Press("K");
        tutorial.Press("L");
        tutorial.Test.Seconds(4.5f);
        Assert.Equal(TutorialStage.BatonBlow, tutorial.Tutorial.Stage);
        // A scale of 0 is the baton panel holding the game; the blow has to set it back to 1.
        Assert.Equal(0, clock.Scale);
        tutorial.Press("B");
        Assert.Equal(1, clock.Scale);
        tutorial.Test.Seconds(7.1f);
        Assert.Equal(TutorialStage.Shot, tutorial.Tutorial.Stage);
        Assert.Equal(1, clock.Scale);
        // Compared exactly, since he is put on the aiming place for the shot and does not walk
        // there.
        Assert.Equal(tutorial.Tutorial.playerposition.Position, tutorial.Officer.Transform.Position);
        tutorial.Press("shot");
        tutorial.Test.Seconds(7.2f);
        Assert.Equal(TutorialStage.Handcuffing, tutorial.Tutorial.Stage);
        Assert.Equal(0, clock.Scale);

        // Key H goes straight to the car stage; the button would wait two seconds.
        tutorial.Press("H");
        Assert.Equal(1, clock.Scale);
        // Brackets the hand-over after key H: the car is still hidden at 3.4 seconds and shown by
        // 3.6.
        tutorial.Test.Seconds(3.4f);
        Assert.False(tutorial.Car.Shown);
        tutorial.Test.Seconds(0.2f);
        Assert.True(tutorial.Car.Shown);
    }

    [Fact]
    public void EitherTriggerEndsTheTutorialButItIsRecordedAndTheNextSceneLoadedOnce()
    {
        using var tutorial = new TutorialFixture();
        // Both triggers sit on the controller's entity and end the same training, so whichever
        // comes second must find it already done.
        var end = tutorial.Controller.Entity.Add(new AccelaratorTrainingDone());
        var reverse = tutorial.Controller.Entity.Add(new ReverseTrainingDone());
        end.DoneTraining();
        Assert.True(tutorial.Controller.loading.Shown);
        Assert.Equal(1, tutorial.Preferences.GetInt(GameController.TrainingDoneKey));

        // Cleared behind its back, the record is not written again by the second trigger.
        tutorial.Preferences.SetInt(GameController.TrainingDoneKey, 0);
        reverse.DoneTraining();
        Assert.Equal(0, tutorial.Preferences.GetInt(GameController.TrainingDoneKey));
        // The next scene follows about two seconds after the first trigger: not yet at 1.9, but
        // loaded by 2.1.
        tutorial.Test.Seconds(1.9f);
        Assert.Equal("Tutorial", tutorial.Test.World.Scenes.Current.Name);
        tutorial.Test.Seconds(0.2f);
        Assert.Equal(TutorialFixture.Next, tutorial.Test.World.Scenes.Current.Name);
    }

    [Fact]
    public void TheReverseStageLetsTheHeldCarGoAgainAndPointsToItsOwnTrigger()
    {
        using var tutorial = new TutorialFixture();
        var (controller, world) = (tutorial.Controller, tutorial.Test.World);
        var car = world.Spawn(new Entity("Training Car"));
        // The car is given some speed so that the stop can be seen. Holding it must both clear the
        // velocity and make the body kinematic.
        var body = car.Add(new Body { Velocity = Vector3.Forward * 5 });
        controller.CurrentCar = car;
        controller.AccelTrigger = world.Spawn(new Entity("Acceleration Trigger"));
        // Starts hidden, so finding it shown at the end proves that ReEnableMovement switched the
        // triggers over.
        controller.ReverseTrigger = world.Spawn(new Entity("Reverse Trigger") { Shown = false });

        controller.AccelTrainingDone();
        Assert.True(body.IsKinematic);
        Assert.Equal(Vector3.Zero, body.Velocity);
        controller.ReEnableMovement();
        // One check for two conditions: the body must be free again and the acceleration trigger
        // hidden.
        Assert.False(body.IsKinematic || controller.AccelTrigger.Shown);
        Assert.True(controller.ReverseTrigger.Shown);
    }
}
