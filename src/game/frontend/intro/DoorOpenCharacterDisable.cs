namespace Bayside.Game.Frontend;

/// <summary>On the walking officer: when his walk's "Reached" moment comes, he gets into the car and it starts.</summary>
public sealed class DoorOpenCharacterDisable : Component, IClipEventHandler
{
    public const string ReachedEvent = "Reached";

    public required StartCar startcar;

    public void Reached()
    {
        startcar.EnableCharacter();
        Entity.Shown = false;
    }

    void IClipEventHandler.OnClipEvent(string name)
    {
        if (name == ReachedEvent)
            Reached();
    }
}
