/// <summary>Starts the end cutscene where it stands when its object is switched off.</summary>
public sealed class EndCutsceneTrigger : Component
{
    /// <summary>Hidden until started.</summary>
    public required Entity EndCutscene;

    protected override void OnDisable()
    {
        // A scene on its way out switches everything off, and that is no cue.
        if (World.Scenes.IsClosing)
            return;
        GameLevelScript.instance?.MakePlayerInvisible();
        EndCutscene.Transform.Position = Transform.Position;
        EndCutscene.Shown = true;
    }
}
