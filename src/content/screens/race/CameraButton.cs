using Bayside.Content.Vehicles;
using Brenlow;

namespace Bayside.Content.Screens;

/// <summary>Switches between the chase and bonnet cameras: on its button, and on C or the right shoulder where no driving rig listens for them.</summary>
internal sealed class CameraButton : Component
{
    protected override void OnWake() => Entity.Get<Button>().Clicked = Next;

    protected override void OnFrame()
    {
        var input = World.Input;
        if ((input[Control.C].Pressed || input[Control.PadRightShoulder].Pressed) && World.Find<Driving>() is null)
            Next();
    }

    private void Next() => World.Find<CameraSwitch>()?.NextCamera();
}
