namespace Brenlow;

/// <summary>On a car: the rain that it carries falls only on the rainy track, where it also chooses its wheel smoke.</summary>
public sealed class Rain_Effect : Component
{
    public string rainScene = "Race_Track_2";
    public Entity? rainEffect;

    /// <summary>Given to the car on the rainy track.</summary>
    public bool enableWheelEffects;

    protected override void OnStart()
    {
        bool raining = World.Scenes.Current.Name == rainScene;
        rainEffect?.Shown = raining;
        if (raining && Entity.Find<CarController>() is { } car)
            car.enableWheelEffects = enableWheelEffects;
    }
}
