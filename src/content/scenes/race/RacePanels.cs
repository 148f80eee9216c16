using Brenlow;

namespace Bayside.Content.Scenes;

/// <summary>
/// What the race shows and takes its start from: the start panel, the countdown, the place and lap lines, the driver
/// list and the finish panel. Here they are bare entities that the race switches and fills, on no screen yet; the race
/// mode's screens take their place by returning their own from <see cref="AddTo"/>.
/// </summary>
internal sealed record RacePanels(
    Entity Start,
    Entity Racing,
    Entity Finished,
    Start_Counter Counter,
    Start_Finish_UI Finish,
    Label Place,
    Label Lap,
    Label[] Drivers
)
{
    private const int Lines = 6;

    public static RacePanels AddTo(Scene scene)
    {
        var root = scene.Add("Race Panels");
        var start = root.AddChild("Start Panel");
        var racing = root.AddChild("Race Panel");
        var finished = root.AddChild("Finish Panel");
        var countdown = racing.AddChild("Countdown");
        var counter = countdown.Add(
            new Start_Counter
            {
                counter_0 = countdown.AddChild("3"),
                counter_1 = countdown.AddChild("2"),
                counter_2 = countdown.AddChild("1"),
                counter_3 = countdown.AddChild("Go"),
            }
        );
        var finish = finished.Add(
            new Start_Finish_UI
            {
                finishRaceMenu = finished.AddChild("Finish Menu"),
                startButton = start.AddChild("Start Button"),
                raceUI = racing,
                goldIcon = finished.AddChild("Gold"),
                silverIcon = finished.AddChild("Silver"),
                bronzeIcon = finished.AddChild("Bronze"),
                noAward = finished.AddChild("No Award"),
                totalScores = start.AddChild("Score").Add(new Label()),
                driversName =
                [
                    .. Enumerable.Range(0, Lines).Select(i => finished.AddChild($"Driver {i}").Add(new Label())),
                ],
            }
        );
        return new(
            start,
            racing,
            finished,
            counter,
            finish,
            racing.AddChild("Place").Add(new Label()),
            racing.AddChild("Lap").Add(new Label()),
            [.. Enumerable.Range(0, Lines).Select(i => racing.AddChild($"Line {i}").Add(new Label()))]
        );
    }
}
