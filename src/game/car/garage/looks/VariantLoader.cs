namespace Brenlow;

/// <summary>
/// A part of a car that comes in variants, one of which is shown: the stored one from the start, and whichever the
/// garage chooses after that, which is stored in turn.
/// </summary>
public abstract class VariantLoader : Component
{
    /// <summary>The car's number in its keys.</summary>
    public int carID;

    /// <summary>What the key calls the part, after the car's number.</summary>
    protected abstract string Part { get; }

    protected abstract int Count { get; }

    private string Key => RaceKeys.CarPart(carID, Part);

    /// <summary>The variant shown; a stored one outside the list counts as the first.</summary>
    public int Selected => World.Preferences.GetIndex(Key, Count);

    /// <summary>A variant that there is not is ignored.</summary>
    public void Select(int id)
    {
        if (id < 0 || id >= Count)
            return;
        Show(id);
        World.Preferences.SetInt(Key, id);
    }

    protected abstract void Show(int id);

    protected override void OnStart() => Select(Selected);

    protected static void ShowOnly(Entity[] variants, int id)
    {
        foreach (var variant in variants)
            variant.Shown = false;
        variants[id].Shown = true;
    }
}
