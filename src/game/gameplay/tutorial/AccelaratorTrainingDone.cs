/// <summary>The acceleration stage's trigger: the training car reaching it ends the tutorial.</summary>
public sealed class AccelaratorTrainingDone : Component, IZoneListener
{
    /// <summary>Seconds from reaching the trigger to the end.</summary>
    public const float EndAfter = 0.5f;

    /// <summary>The marker pointing to the trigger.</summary>
    public Entity? Arrow;

    private bool reached;

    public void OnZoneEnter(Collider other)
    {
        if (other.Entity.Root.Tag != Tags.Player || reached)
            return;
        // Each of the car's colliders enters on its own; the end is called for once.
        reached = true;
        Arrow?.Shown = false;
        CallAfter(EndAfter, DoneTraining);
    }

    public void DoneTraining()
    {
        soundManager.sm?.Tasksound();
        GameController.instance?.AccelTrainingDone();
        GameController.instance?.ReverseTrainingDone();
    }
}
