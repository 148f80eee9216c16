using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>The wet pad, reflections on at full resolution, while the camera swings slowly to and fro.</summary>
public sealed class ReflectionsBenchmark : Benchmark
{
    public override string Name => "reflections";
    protected override SceneDefinition Scene => new(WetPad.Name, WetPad.Build);

    protected override void Steer(Player player)
    {
        var camera = player.World.Stage.MainCamera!;
        float seconds = (float)player.World.Clock.Now;
        camera.Transform.SetPose(WetPad.CameraPlace, Quaternion.Euler(6, 25 * MathF.Sin(seconds * 0.4f), 0));
    }
}
