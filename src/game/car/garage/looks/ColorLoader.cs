namespace Brenlow;

/// <summary>The paint of the truck: a material given one of eight colours.</summary>
public sealed class ColorLoader : Component
{
    public Color[] Colors = [];
    public Material? mat;

    /// <summary>The truck's number in its key.</summary>
    public string CarID = "";

    public static string Key(string truck) => "TruckColor" + truck;

    protected override void OnStart()
    {
        int stored = World.Preferences.GetInt(Key(CarID));
        if (stored is >= 0 and < 8 && stored < Colors.Length)
            mat?.Color = Colors[stored];
    }
}
