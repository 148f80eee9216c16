namespace Brenlow;

/// <summary>The garage's choice of add-on item for the car on show.</summary>
public sealed class Custume_Item : Component
{
    public void Select_Item(int id) => World.FindByTag(Tags.Player)?.FindBelow<Custume_Item_Loader>()?.Select(id);
}
