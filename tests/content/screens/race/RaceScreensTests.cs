/*
 * Plays one race from the start panel to the finish table in a strict world, with the race stage
 * added to the game's own scenes. The steps build on each other: the start button needs the grid
 * to be ready, the gauge and places are read once the cars are off, and the pause comes before the
 * finish. Panels are judged by whether their named entities are active.
 */
using Bayside.Content.Scenes;
using Bayside.Playtest;
using Brenlow;

namespace Bayside.Tests.Content.Screens;

public sealed class RaceScreensTests
{
    [Fact]
    public void ARaceWiredInOneCallRunsFromItsStartPanelThroughTheCountdownToItsFinishTable()
    {
        using var game = new StrictWorld(
            new() { Scenes = [.. GameScenes.All, new(RaceStage.Name, RaceStage.Build)] },
            RaceStage.Name
        );
        var world = game.World;
        // Steps whole frames of 1/60 s, so 1.5 s runs 90 frames; a part frame counts as a full
        // one.
        void Seconds(float seconds)
        {
            for (int frame = 0; frame < seconds * 60; frame++)
                game.RunFrame(1f / 60);
        }
        Entity Named(string name) => world.Entities.First(entity => entity.Name == name);

        Seconds(3.2f);
        Assert.True(Named("Race Start").IsActive, "the start panel did not show once the cars were on the grid");
        Assert.False(Named("Race Display").IsActive);
        var race = world.Find<Race_Manager>()!;
        race.StartRace_Button();
        // The countdown begins a second after the button, so this lands half a second into the 3.
        Seconds(1.5f);
        Assert.True(Named("Race Display").IsActive && !Named("Race Start").IsActive);
        Assert.True(Named("3").IsActive, "the countdown did not start after a second");
        // Three counts, the start sign, and the wheelspin of the start.
        Seconds(4 + world.Find<CarAudio>()!.startSkidDuration);
        Assert.False(Named("Countdown").IsActive, "the countdown stayed up after the start");

        // The gauge found the car: its band shows the revs, not a full turn.
        var gauge = Named("Rev Gauge").Get<RPM>();
        Assert.InRange(gauge.rpmSlider!.Fill, 0.07f, 0.7f);
        Assert.EndsWith(" km", gauge.speed!.Text);
        // currentPosition counts from 0: a value of 2 is place 3, shown as "Pos : 3 / 6" and
        // listed in racerInfo[2]. It is read from the race because the test does not fix who
        // leads.
        int place = race.PlayerPosition.currentPosition + 1;
        Assert.Equal($"Pos : {place} / 6", race.playerInfo!.Text);
        Assert.Equal($"   {place}   |   Player", race.racerInfo[place - 1].Text);

        var pause = world.Find<Pause_Menu>()!;
        pause.Pause();
        Assert.True(Named("Race Paused").IsActive && world.Clock.Scale == 0);
        pause.Resume();
        Assert.False(Named("Race Paused").IsActive);
        Assert.Equal(1, world.Clock.Scale);

        race.Finish_Race();
        game.RunFrame(1f / 60);
        Assert.True(Named("Race Finish").IsActive && !Named("Race Display").IsActive);
        string[] medals = [.. new[] { "Gold", "Silver", "Bronze", "No Award" }.Where(medal => Named(medal).IsActive)];
        Assert.Single(medals);
        string[] table =
        [
            .. Enumerable.Range(1, 6).Select(place => Named($"Finisher {place}").FindChild("Name")!.Get<Label>().Text),
        ];
        // Must come before the medal check, since a missing player has index -1 and would pass
        // there as "No Award".
        Assert.Contains("Player", table);
        Assert.Equal(
            medals[0],
            (Array.IndexOf(table, "Player")) switch
            {
                0 => "Gold",
                1 => "Silver",
                2 => "Bronze",
                _ => "No Award",
            }
        );
    }
}
