namespace Brenlow;

/// <summary>The garage's choice of roof for the car on show.</summary>
public sealed class Car_Roof : Component
{
    public void Select_Roof(int id) => World.FindByTag(Tags.Player)?.FindBelow<Roof_Loader>()?.Select(id);
}
