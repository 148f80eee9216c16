/// <summary>On the chase cutscene: shows the officer chosen in the front end.</summary>
public sealed class CarChasecutscene : Component
{
    /// <summary>One officer model for each choice, indexed as the stored "SelectedCharacter".</summary>
    public Entity[] Playercharacters = [];

    protected override void OnEnable()
    {
        if (Playercharacters.Length == 0)
            return;
        foreach (var character in Playercharacters)
            character.Shown = false;
        Playercharacters[World.Preferences.GetIndex(SelectedCharacter.Key, Playercharacters.Length)].Shown = true;
    }
}
