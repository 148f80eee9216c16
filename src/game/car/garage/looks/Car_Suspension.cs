namespace Brenlow;

/// <summary>The garage's ride-height slider, for the car on show. It binds itself to its slider.</summary>
public sealed class Car_Suspension : Component
{
    public Slider? suspensionDistance;

    public void Set_Suspension()
    {
        if (suspensionDistance is not null)
            World.Find<Suspension_Loader>()?.Select_Suspension(suspensionDistance.Value);
    }

    protected override void OnWake() => suspensionDistance?.Changed += _ => Set_Suspension();

    protected override void OnStart() => Run(ShowStored());

    private IEnumerator<Wait> ShowStored()
    {
        yield return Wait.EndOfFrame;
        if (World.Find<Suspension_Loader>() is { } loader)
            suspensionDistance?.Value = loader.Stored;
    }
}
