/// <summary>On the arrest cutscene: shows the thief that was marked in the fight.</summary>
public sealed class SelectedThief : Component
{
    public int enemyno;
    public Entity[] Enemycharacters = [];

    protected override void OnEnable()
    {
        if (Enemycharacters.Length == 0)
            return;
        foreach (var character in Enemycharacters)
            character.Shown = false;
        Enemycharacters[enemyno >= 0 && enemyno < Enemycharacters.Length ? enemyno : 0].Shown = true;
    }
}
