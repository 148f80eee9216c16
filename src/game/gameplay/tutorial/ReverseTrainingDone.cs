/// <summary>The reverse stage's trigger, which also ends the tutorial when the training car reaches it.</summary>
public sealed class ReverseTrainingDone : Component, IZoneListener
{
    public Entity? Arrow;

    private bool reached;

    public void OnZoneEnter(Collider other)
    {
        if (other.Entity.Root.Tag != Tags.Player || reached)
            return;
        reached = true;
        Arrow?.Shown = false;
        CallAfter(AccelaratorTrainingDone.EndAfter, DoneTraining);
    }

    public void DoneTraining()
    {
        soundManager.sm?.Tasksound();
        GameController.instance?.ReverseTrainingDone();
    }
}
