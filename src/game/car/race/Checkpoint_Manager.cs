namespace Brenlow;

/// <summary>The checkpoints of a track, in the order in which they are driven; the first is the start line.</summary>
public sealed class Checkpoint_Manager : Component
{
    public required IReadOnlyList<Transform> checkpoints;
}
