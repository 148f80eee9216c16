namespace Brenlow;

/// <summary>A car's ride height: the part that it is on is raised or lowered from where it was built.</summary>
public sealed class Suspension_Loader : Component
{
    public int carID;

    /// <summary>Metres that the part may be lowered and raised at most; a stored offset beyond them goes no further.</summary>
    public float lowest = float.MinValue;

    public float highest = float.MaxValue;

    public Vector3 originalPosition { get; private set; }

    private string Key => RaceKeys.CarPart(carID, "Suspension");

    /// <summary>Metres up from where it was built.</summary>
    public float Stored => Math.Clamp(World.Preferences.GetFloat(Key), lowest, highest);

    public void Select_Suspension(float value)
    {
        World.Preferences.SetFloat(Key, value);
        Raise(Stored);
    }

    protected override void OnWake()
    {
        originalPosition = Transform.LocalPosition;
        Raise(Stored);
    }

    private void Raise(float offset) => Transform.LocalPosition = originalPosition + Vector3.Up * offset;
}
