/*
 * Saves the single vehicle clips as pages, then records whole runs, one for each car bay and bike
 * bay. Record starts a fresh game for each run and hands its player to Drive or Ride. These bring
 * the vehicle to the straight first, and only then start a Tape, so the way there is not heard.
 */
using Bayside.Content.Scenes;
using Bayside.Content.Sounds;
using static Bayside.Content.Scenes.DrivingMap;
using static Bayside.Engine.Input.Control;

namespace Bayside.Playtest;

/// <summary>The sounds of vehicles one by one, and the whole mix as a player hears it on a run into the wall.</summary>
public sealed class VehicleSoundsSheet : Sheet
{
    public override string Name => "vehicle-sounds";

    public override void Make(SheetFolder folder)
    {
        folder.SaveSounds("engines", SoundPages.ClipsOf(typeof(EngineSounds)));
        folder.SaveSounds("loops", SoundPages.ClipsOf(typeof(VehicleLoops)));
        folder.SaveSounds("events", SoundPages.ClipsOf(typeof(VehicleSounds)));
        folder.SaveSounds("drives", [.. CarBays.Select(bay => Record(player => Drive(player, bay)))], columns: 1);
        folder.SaveSounds("rides", [.. BikeBays.Select(bay => Record(player => Ride(player, bay)))], columns: 1);
    }

    /// <summary>
    /// A new world for each recording keeps one run's wreck out of the next. The clip must be
    /// complete when play returns, because the game is disposed of then.
    /// </summary>
    private static AudioClip Record(Func<Player, AudioClip> play)
    {
        using var game = new StrictWorld(new() { Scenes = GameScenes.All }, GameScenes.ProvingGround);
        var player = new Player(game, "recording", new PlayOptions());
        player.Frame();
        return play(player);
    }

    /// <summary>
    /// The fixed stretches come to 17.5 seconds (2, 11, 1.5 and 3), and the run up to the wall adds
    /// however long it takes.
    /// </summary>
    private static AudioClip Drive(Player player, Bay bay)
    {
        var driver = new Motorist(player);
        driver.Board(bay);
        driver.GoThrough(ToStraight);
        player.Wait(3, () => driver.Follow(Straight, 10));
        driver.Halt();

        var tape = new Tape(player);
        driver.Press();
        tape.Record(2);
        tape.Record(11, () => driver.Follow(Straight, 200));
        driver.Press(W, LeftShift);
        tape.Record(1.5f);
        driver.Press();
        // Follow goes on asking for 200, so a speed below 20 is taken to mean that the wall has
        // stopped the car. The car must already be faster than that here, or this part would end
        // at once.
        tape.RecordUntil("the wall stops it", () => driver.Speed < 20, () => driver.Follow(Straight, 200));
        driver.Press();
        tape.Record(3);
        return tape.ToClip($"{driver.Car.Design.Name} drive");
    }

    private static AudioClip Ride(Player player, Bay bay)
    {
        var biker = new Biker(player, bay);
        biker.RideThrough(ToStraight);
        player.Wait(3, () => biker.Follow(Straight, 6));
        biker.Stop();

        var tape = new Tape(player);
        tape.Record(2);
        biker.Hold(W, S);
        tape.Record(2.5f);
        // Ends on the ragdoll's activation and not on speed, since it is the rider's fall that
        // marks the crash. The last 4 seconds then record what follows it.
        tape.RecordUntil("he crashes", () => biker.Crash.isRagdollActivated, () => biker.Follow(Straight, 99));
        biker.Hold();
        tape.Record(4);
        return tape.ToClip($"{biker.Bike.Entity.Name} ride");
    }
}
