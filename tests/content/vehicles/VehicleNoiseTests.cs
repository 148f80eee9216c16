/*
 * Listens to the game's sound while a player boards a vehicle, idles, accelerates, pauses, resumes
 * and gets out. The steps build on one another: W stays held through the pause, so the engine must
 * be loud again afterwards.
 */
using Bayside.Content.Scenes;
using Bayside.Playtest;

namespace Bayside.Tests.Content.Vehicles;

public sealed class VehicleNoiseTests
{
    [Theory]
    [InlineData("car")]
    [InlineData("motorbike")]
    public void AVehicleIsHeardOnlyWhileItIsDrivenAndTheGameIsNotPaused(string vehicle)
    {
        using var game = new StrictWorld(new() { Scenes = GameScenes.All }, GameScenes.ProvingGround);
        var player = new Player(game, vehicle, new PlayOptions());
        Assert.InRange(Loudest(), 0, 0.001f);

        if (vehicle == "car")
            new Motorist(player).Board(DrivingMap.CarBays[0]);
        else
            _ = new Biker(player, DrivingMap.BikeBays[0]);
        float idling = Loudest(after: 2);
        Assert.InRange(idling, 0.05f, 0.3f);
        player.Devices.SetButton(Control.W, true);
        // Pulling away must be at least 30% louder than idling: 0.13 against 0.1.
        Assert.InRange(Loudest(), 1.3f * idling, 0.9f);

        player.Tap(Control.Escape);
        Assert.InRange(Loudest(), 0, 0.001f);
        player.Tap(Control.Escape);
        Assert.InRange(Loudest(), idling, 0.9f);

        player.Release(Control.W);
        player.Tap(Control.E);
        Assert.InRange(Loudest(after: 2), 0, 0.001f);

        // The first recording is thrown away and just lets the sound settle; the result is the
        // highest absolute sample in the 0.4 seconds after it.
        float Loudest(float after = 0.7f)
        {
            new Tape(player).Record(after);
            var tape = new Tape(player);
            tape.Record(0.4f);
            return tape.ToClip("Heard").Samples.Max(MathF.Abs);
        }
    }
}
