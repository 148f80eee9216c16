namespace Brenlow;

/// <summary>The garage's choice of underglow for the car on show.</summary>
public sealed class Car_Neon : Component
{
    public void Select_Neon(int id) => World.FindByTag(Tags.Player)?.FindBelow<Neon_Loader>()?.Select(id);
}
