namespace Kv_ThirdPerson;

/// <summary>Development keys: 1 for full speed, 2 for slow motion, P to reload the scene.</summary>
public sealed class Slowmotion : Component
{
    public float speed = 0.1f;

    protected override void OnFrame()
    {
        if (World.Input[Control.Digit1].Pressed)
            Clock.Scale = 1;
        if (World.Input[Control.Digit2].Pressed)
            Clock.Scale = speed;
        if (World.Input[Control.P].Pressed)
            World.Scenes.Load(World.Scenes.Current.Index);
    }
}
