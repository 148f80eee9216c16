using System.Globalization;

namespace Brenlow;

// The order of the cars.
public sealed partial class Race_Manager
{
    /// <summary>Takes a car's progress text, and puts the cars in order again. Text that is no number is ignored.</summary>
    public void Update_Position(int racerID, string totalPoints)
    {
        // Read in full: a single float keeps seven digits, and would lose the metres from an eleven-digit text.
        if (
            racerID < 0
            || racerID >= positions.Count
            || !double.TryParse(totalPoints, NumberStyles.Float, CultureInfo.InvariantCulture, out double points)
        )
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
