using System.Globalization;

namespace Brenlow;

// The order of the cars.
public sealed partial class Race_Manager
{
    /// <summary>Takes a car's progress text, and puts the cars in order again. Text of another form is ignored.</summary>
    public void Update_Position(int racerID, string totalPoints)
    {
        if (racerID < 0 || racerID >= positions.Count || Points(totalPoints) is not { } points)
            return;
        positions[racerID].Position = points;

        // Equals end in the reverse of their order on the grid.
        sortedPositions.Sort(
            (a, b) => a.Position != b.Position ? b.Position.CompareTo(a.Position) : b.RacerID - a.RacerID
        );
        for (int place = 0; place < sortedPositions.Count; place++)
        {
            var record = carPositions[sortedPositions[place].RacerID];
            if (record == playerPosition)
                playerPosition.currentPosition = place;
            if (record.Exists())
                record.Update_Position(place);
        }
    }

    /// <summary>
    /// Progress text as one number that ranks laps over checkpoints over nearness, read field by field: read whole,
    /// the text of a car right at its next checkpoint ("100000" metres of nearness, not five digits) would count ten
    /// times as far round, and a single float would lose the metres.
    /// </summary>
    internal static double? Points(string totalPoints)
    {
        const int LapDigits = 2;
        const int CheckpointDigits = 3;
        var style = CultureInfo.InvariantCulture;
        if (
            totalPoints.Length <= LapDigits + CheckpointDigits
            || !int.TryParse(totalPoints.AsSpan(0, LapDigits), NumberStyles.None, style, out int lap)
            || !int.TryParse(totalPoints.AsSpan(LapDigits, CheckpointDigits), NumberStyles.None, style, out int passed)
            || !double.TryParse(
                totalPoints.AsSpan(LapDigits + CheckpointDigits),
                NumberStyles.Float,
                style,
                out double near
            )
            || !double.IsFinite(near)
        )
            return null;

        // Nearness runs from 0 to 100000 metres, below a step of one checkpoint.
        return (lap * 1000.0 + passed) * 1e6 + near;
    }

    /// <summary>The drivers in order on the finish panel, and the score on the start panel.</summary>
    public void Update_Positions_Display()
    {
        var names = finishDisplay.driversName;
        for (int i = 0; i < Math.Min(names.Length, sortedPositions.Count); i++)
            names[i].Text = sortedPositions[i].Name;
        ShowScore();
    }

    private void ShowScore() => finishDisplay.totalScores?.Text = RaceKeys.ScoreText(World.Preferences.Score());

    /// <summary>0 to 2 for the first three, 3 for any other.</summary>
    private int PlayersPlace()
    {
        int place = sortedPositions.FindIndex(record => record.RacerID == playerPosition.RacerID);
        return place is >= 0 and < 3 ? place : 3;
    }
}
