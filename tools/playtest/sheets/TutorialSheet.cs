/*
 * Plays the tutorial from start to end in a real game world and photographs each step in three
 * window shapes. Until runs frames up to the moment a step is reached, Wait lets it settle, Shots
 * takes the pictures, and then a call on the tutorial's own methods or a held key moves the game
 * on. The steps depend on one another, so their order must follow the tutorial's. The pictures
 * gather in one list per window and are saved only at the end, so a step that is never reached
 * leaves no pages of pictures.
 */
using Bayside.Content.Scenes;
using Bayside.Content.Sounds;

namespace Bayside.Playtest;

/// <summary>
/// Every step of the tutorial as a player sees it, in windows of three shapes: the walk out, each item offered, the
/// run, the baton blow, the aim, the arrest, the training car, the drive and the end; and its voices.
/// </summary>
public sealed class TutorialSheet : Sheet
{
    private const float FrameTime = 1f / Clock.DefaultFrameRate;

    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1080)];

    public override string Name => "tutorial";

    public override void Make(SheetFolder folder)
    {
        using var game = new StrictWorld(new() { Scenes = GameScenes.All }, GameScenes.Tutorial);
        var world = game.World;
        var screens = Windows.ToDictionary(window => window, _ => new List<Texture>());
        var tm = TargetMovement.tm;

        Wait(1.5f);
        // Reads the static again, because the value taken before the first frames may still be
        // null. The lambdas below capture the variable, so they see this later value.
        tm = TargetMovement.tm!;
        Shots("out of the station");
        Until(() => tm.BatonSelect.Shown);
        Wait(0.3f);
        Shots("the baton offered");
        tm.EquipBatonPolice();
        Until(BikesInView);
        Wait(0.8f);
        Shots("the thief heard, and seen at the bikes");
        Until(() => tm.gunselect.Shown);
        Wait(0.3f);
        Shots("the gun offered, the baton outlined");
        tm.EquipGunPolice();
        Until(BikesInView);
        Wait(0.8f);
        Shots("the partner heard, and seen at the bikes");
        Until(() => tm.Handcuffselect.Shown);
        Wait(0.3f);
        Shots("the handcuffs offered");
        tm.EquipHandcuffpolice();
        Until(() => tm.Stage == TutorialStage.Running);
        Wait(1.2f);
        Shots("the run, the partner knocked down");
        Until(() => tm.Stage == TutorialStage.BatonBlow);
        Wait(0.5f);
        Shots("the baton blow offered, the game still");
        tm.BatonshotPolice();
        Wait(1.2f);
        Shots("the blow lands");
        Wait(2.5f);
        Shots("black, on to the gun");
        Until(() => tm.Stage == TutorialStage.Shot);
        Wait(0.3f);
        Shots("the aim");
        tm.GunShotPolice();
        Wait(1.2f);
        Shots("the runner brought down");
        Until(() => tm.Stage == TutorialStage.Handcuffing);
        Wait(0.5f);
        Shots("the handcuffing offered");
        tm.HandCuffs_police();
        Wait(2.4f);
        Shots("the cuffs go on");
        var controller = GameController.instance!;
        Until(() => controller.IsInCar);
        Wait(0.5f);
        Shots("the training car");
        Wait(3);
        Shots("at the wheel, the drive offered");
        // W stays down through the waits and pictures that follow, until the tutorial reports that
        // it is done. Letting go earlier would stop the driving input short of the gate.
        world.Input.Devices.SetButton(Control.W, true);
        Wait(2.2f);
        Shots("driving for the gate");
        Until(() => controller.gotonext, seconds: 20);
        world.Input.Devices.SetButton(Control.W, false);
        Wait(0.6f);
        Shots("the tutorial done");

        folder.SaveSounds("voices", TrainingVoices.Clips, columns: 2);
        // Pages of the 2560 wide window get two columns and the two narrower ones three.
        foreach (var ((width, height), pictures) in screens)
            folder.Save($"{width}x{height}", width > 1280 ? 2 : 3, pictures);

        // Looks the entity up by name on each call and also asks that it be active, so one that
        // exists but is switched off does not count.
        bool BikesInView() => world.Entities.Any(entity => entity.Name == "Bikes Shot" && entity.IsActive);

        // Runs whole frames and then a shorter one for what is left: two and a half frame times
        // give two full frames and a half. The small threshold keeps a rounding remainder from
        // costing an extra frame.
        void Wait(float seconds)
        {
            for (; seconds > 1e-5f; seconds -= FrameTime)
                game.RunFrame(MathF.Min(seconds, FrameTime));
        }

        // Tests the condition before each frame, so one that already holds runs no frame at all.
        // The limit is counted in game time, and passing it throws, which ends the whole sheet
        // instead of looping for ever.
        void Until(Func<bool> holds, float seconds = 30)
        {
            for (; !holds(); seconds -= FrameTime)
            {
                if (seconds < 0)
                    throw new PlaytestFailure("the tutorial did not come to the next step");
                game.RunFrame(FrameTime);
            }
        }

        // Takes the three shapes with no call to RunFrame between them, so that they show the same
        // moment.
        void Shots(string caption)
        {
            foreach (var (width, height) in Windows)
                screens[(width, height)].Add(game.Photograph(caption, width, height));
        }
    }
}
