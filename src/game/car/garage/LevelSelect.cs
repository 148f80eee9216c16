namespace Brenlow;

/// <summary>The garage's list of levels: a level that is owned is chosen, one that is not is offered for score.</summary>
public sealed class LevelSelect : Component
{
    public Entity? backgroundUI;

    /// <summary>Shown once a level is chosen.</summary>
    public Entity? carSelectUI;

    /// <summary>Its buy button calls <see cref="BuyLevel"/>.</summary>
    public Entity? purchaseUI;

    public Label? TotalScores;
    public Label? purchaseInfo;

    /// <summary>In score, by level.</summary>
    public int[] levelPrices = [];

    /// <summary>By level; as many levels are listed as there are of these.</summary>
    public Label[] levelPriceText = [];

    public Entity[] levelLocks = [];

    public Sprite? goldAward;
    public Sprite? bronzeAward;
    public Sprite? silverAward;
    public Sprite? noneAward;

    /// <summary>By level, the best award won there.</summary>
    public Image[] awardIcons = [];

    /// <summary>The scene of each level.</summary>
    public string[] levelNames = [];

    public int currentSelectedLevel { get; private set; }

    private Preferences Preferences => World.Preferences;

    public void SelectLevel(int ID)
    {
        if (ID < 0 || ID >= Math.Max(levelPriceText.Length, levelNames.Length))
            return;
        currentSelectedLevel = ID;
        if (Preferences.IsYes(RaceKeys.Level(ID)))
        {
            Preferences.SetInt(RaceKeys.LevelID, ID);
            Entity.Shown = false;
            backgroundUI?.Shown = false;
            purchaseUI?.Shown = false;
            carSelectUI?.Shown = true;
            return;
        }
        purchaseInfo?.Text = "";
        purchaseUI?.Shown = true;
    }

    /// <summary>Buys the level last pressed. It is not chosen by that: the player presses it again.</summary>
    public void BuyLevel()
    {
        int level = currentSelectedLevel;
        if (Preferences.IsYes(RaceKeys.Level(level)) || level >= levelPrices.Length)
            return;
        int price = levelPrices[level];
        if (Preferences.Score() < price)
        {
            purchaseInfo?.Text = "Not Enough Score";
            return;
        }
        Preferences.SetInt(RaceKeys.Level(level), RaceKeys.Yes);
        Preferences.SetInt(RaceKeys.TotalScores, Preferences.Score() - price);
        if (level < levelLocks.Length)
            levelLocks[level].Shown = false;
        if (level < levelPriceText.Length)
            levelPriceText[level].Text = "";
        ShowScore();
        purchaseUI?.Shown = false;
        purchaseInfo?.Text = "Successfully Purchased";
    }

    protected override void OnStart()
    {
        purchaseInfo?.Text = "";
        ShowScore();
        for (int level = 0; level < levelPriceText.Length; level++)
        {
            bool locked = !Preferences.IsYes(RaceKeys.Level(level));
            if (level < levelLocks.Length)
                levelLocks[level].Shown = locked;
            levelPriceText[level].Text = locked && level < levelPrices.Length ? $"Price : {levelPrices[level]}" : "";
        }
        for (int level = 0; level < awardIcons.Length; level++)
        {
            var sprite = Preferences.BestPlace(level) switch
            {
                0 => goldAward,
                1 => bronzeAward,
                2 => silverAward,
                RaceKeys.NoAward => noneAward,
                _ => awardIcons[level].Sprite,
            };
            awardIcons[level].Sprite = sprite;
        }
    }

    private void ShowScore() => TotalScores?.Text = RaceKeys.ScoreText(Preferences.Score());
}
