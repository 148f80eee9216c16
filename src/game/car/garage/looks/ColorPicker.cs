using System.Globalization;

namespace Brenlow;

/// <summary>The garage's choice of paint for the truck on show.</summary>
public sealed class ColorPicker : Component
{
    public Color[] Colors = [];

    /// <summary>Stored under the truck named by "TruckID", which nothing writes, so under truck 0.</summary>
    public void SetColor(int id)
    {
        if (id < 0 || id >= Colors.Length)
            return;
        string truck = World.Preferences.GetInt("TruckID").ToString(CultureInfo.InvariantCulture);
        World.Preferences.SetInt(ColorLoader.Key(truck), id);
        World.FindByTag(Tags.Player)?.FindBelow<ColorLoader>()?.mat?.Color = Colors[id];
    }
}
