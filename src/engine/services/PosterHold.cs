namespace Bayside.Engine.Services;

/// <summary>
/// Takes a local advert's poster down at the first press of anything (key, button, click or touch) after it went up,
/// or once its real seconds have passed. The press goes no further, so the game does not act on it.
/// </summary>
internal sealed class PosterHold(LocalAdvert advert, float seconds) : Component
{
    private long shownInFrame;
    private float shownFor;

    protected override void OnWake()
    {
        shownInFrame = Clock.Frame;
        // Escape and East reach the game even under a menu, unless the menu takes them first by being dismissed.
        Entity.FindBelow<Menu>()?.Dismissed ??= () => advert.Close(byPointer: false);
    }

    protected override void OnFrame()
    {
        shownFor += Clock.RealDelta;
        // What was pressed as it went up was meant for the game.
        if (Clock.Frame == shownInFrame)
            return;
        if (TookPress(out bool byPointer) || shownFor >= seconds)
            advert.Close(byPointer);
    }

    private bool TookPress(out bool byPointer)
    {
        var devices = World.Input.Devices;
        bool any = false;
        byPointer = false;
        for (var control = Control.A; (int)control < Controls.Count; control++)
        {
            if (!devices[control].Pressed)
                continue;
            World.Input.Swallow(control);
            any = true;
            byPointer |= control == Control.MouseLeft;
        }
        foreach (var touch in devices.Touches)
            byPointer |= touch.Phase == TouchPhase.Began;
        return any || byPointer;
    }
}
