using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>The town started again and again, as after a failed task, with the officer walking off each time.</summary>
public sealed class RestartsBenchmark : Endurance
{
    public override string Name => "restarts";

    protected override void PlayRound(Player player, bool drawn)
    {
        player.Push(Stick.Left, new(0.3f, 1));
        Visit(player, GameScenes.City, 6, drawn);
        player.Push(Stick.Left, Vector2.Zero);
    }
}
