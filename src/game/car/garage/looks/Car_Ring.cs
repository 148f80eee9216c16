namespace Brenlow;

/// <summary>The garage's choice of rims for the car on show.</summary>
public sealed class Car_Ring : Component
{
    public void Select_Ring(int id) => World.FindByTag(Tags.Player)?.FindBelow<Ring_Loader>()?.Select(id);
}
