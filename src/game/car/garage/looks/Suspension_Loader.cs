namespace Brenlow;

/// <summary>A car's ride height: the part that it is on is raised or lowered from where it was built.</summary>
public sealed class Suspension_Loader : Component
{
    public int carID;

    public Vector3 originalPosition { get; private set; }

    private string Key => RaceKeys.CarPart(carID, "Suspension");

    /// <summary>Metres up from where it was built.</summary>
    public float Stored => World.Preferences.GetFloat(Key);

    public void Select_Suspension(float value)
    {
        World.Preferences.SetFloat(Key, value);
        Raise(World.Preferences.GetFloat(Key));
    }

    protected override void OnWake()
    {
        originalPosition = Transform.LocalPosition;
        Raise(Stored);
    }

    private void Raise(float offset) => Transform.LocalPosition = originalPosition + Vector3.Up * offset;
}
