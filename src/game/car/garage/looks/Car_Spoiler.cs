namespace Brenlow;

/// <summary>The garage's choice of spoiler for the car on show.</summary>
public sealed class Car_Spoiler : Component
{
    public void Select_Spoiler(int id) => World.FindByTag(Tags.Player)?.FindBelow<Spoiler_Loader>()?.Select(id);
}
