namespace Kv_ThirdPerson;

public sealed partial class AnimGraph
{
    private readonly Dictionary<string, object> savedParameters = [];

    /// <summary>
    /// Fades to another controller, which then takes the place of the old one and of every action begun before the swap.
    /// With a time of 0 it does so at once, and carries no parameters across.
    /// </summary>
    public IEnumerator<Wait> CrosseFadeOverrideController(AnimatorController? overrideController, float transitionTime)
    {
        if (overrideController is null)
            yield break;

        CreateControllerNodes(overrideController);
        var mixer = Wrap(graph.AddMixer(2), animatorOutput);
        try
        {
            if (transitionTime > 0)
            {
                // Restored before the frame passes: what is set meanwhile reaches both controllers, and must stand.
                SaveAnimatorParameters();
                RestoreAnimatorParameters();
                yield return Wait.Frame;
            }

            float timer = 0;
            while (timer < transitionTime && mixer.IsValid)
            {
                SetShare(mixer, Progress(timer, transitionTime));
                timer += Clock.Delta;
                yield return Wait.Frame;
            }
        }
        finally
        {
            // A later, quicker swap may have overtaken this one.
            if (mixer.IsValid)
            {
                Replace(mixer, mixer.Input(1)!);
                animator.Controller = overrideController;
            }
        }
    }

    public void SaveAnimatorParameters()
    {
        foreach (var (id, kind, _) in animator.Parameters)
        {
            if (animator.Controller.IsDrivenByCurve(id))
                continue;
            savedParameters[id.Name] = kind switch
            {
                ParameterKind.Float => (object)animator.GetFloat(id),
                ParameterKind.Int => animator.GetInt(id),
                _ => animator.GetBool(id),
            };
        }
    }

    public void RestoreAnimatorParameters()
    {
        foreach (var (name, value) in savedParameters)
        {
            if (value is float number)
                animator.SetFloat(name, number);
            else if (value is int whole)
                animator.SetInt(name, whole);
            else
                animator.SetBool(name, (bool)value);
        }
    }
}
