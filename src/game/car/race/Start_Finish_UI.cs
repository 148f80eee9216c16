namespace Brenlow;

/// <summary>The race's start and finish panel. At the finish it shows the award for the place and pays for it.</summary>
public sealed class Start_Finish_UI : Component
{
    public Entity? finishRaceMenu;
    public Entity? raceUI;
    public Entity? startButton;

    /// <summary>The score line, filled by the race.</summary>
    public Label? totalScores;

    public Entity? goldIcon;
    public Entity? bronzeIcon;
    public Entity? silverIcon;
    public Entity? noAward;

    /// <summary>Score for first place.</summary>
    public int goldAward = 3000;

    /// <summary>Score for second place.</summary>
    public int bronzeAward = 2000;

    /// <summary>Score for third place.</summary>
    public int silverAward = 1000;

    /// <summary>The finish table, filled by the race.</summary>
    public Label[] positions = [];

    public Label[] driversName = [];

    /// <summary>
    /// Keeps the level's best place and pays the award. 0 is first place, 1 second, 2 third, 3 any other; other
    /// numbers are no place at all and change nothing.
    /// </summary>
    public void Update_Award(int position, int level_ID)
    {
        if (position < 0 || position > RaceKeys.NoAward)
            return;
        var preferences = World.Preferences;
        if (position < preferences.BestPlace(level_ID))
            preferences.SetInt(RaceKeys.Award(level_ID), position);

        goldIcon?.Shown = position == 0;
        bronzeIcon?.Shown = position == 1;
        silverIcon?.Shown = position == 2;
        noAward?.Shown = position == 3;
        int award = position switch
        {
            0 => goldAward,
            1 => bronzeAward,
            2 => silverAward,
            _ => 0,
        };
        // A score already at the most that can be kept stays there, rather than turning over to a debt.
        preferences.SetInt(RaceKeys.TotalScores, (int)Math.Min((long)preferences.Score() + award, int.MaxValue));
    }
}
