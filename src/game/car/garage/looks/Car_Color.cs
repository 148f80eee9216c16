namespace Brenlow;

/// <summary>The paint of a car's body: one material of the renderer beside it, in one of a list of colours.</summary>
public sealed class Car_Color : Component
{
    public int carID;

    /// <summary>Which of the renderer's materials is the paint.</summary>
    public int materialIndex;

    public Color32[] colors = [];

    /// <summary>The colour that it started with.</summary>
    public int colorID;

    private string Key => RaceKeys.CarColor(carID);

    /// <summary>Paints and stores a colour; one that there is not is ignored.</summary>
    public void Change_Color(int id)
    {
        if (id < 0 || id >= colors.Length)
            return;
        Paint(id);
        World.Preferences.SetInt(Key, id);
    }

    protected override void OnStart()
    {
        colorID = World.Preferences.GetIndex(Key, colors.Length);
        if (colors.Length > 0)
            Paint(colorID);
    }

    private void Paint(int id)
    {
        if (Entity.Find<MeshRenderer>() is { } renderer && materialIndex < renderer.Materials.Length)
            renderer.Materials[materialIndex].Color = colors[id].ToColor();
    }
}
