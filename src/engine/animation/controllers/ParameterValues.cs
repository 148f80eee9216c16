namespace Bayside.Engine.Animation;

/// <summary>The parameters of one playing controller. A double holds every kind exactly; flags are 0 or 1.</summary>
internal sealed class ParameterValues(AnimatorController controller)
{
    private readonly double[] values = [.. controller.Parameters.Select(parameter => parameter.Initial)];

    public ref double this[int index] => ref values[index];

    /// <summary>For the controller's own references, which were checked when it was made.</summary>
    public float Read(ParameterId id) => (float)values[controller.IndexOf(id)];

    public void ClearIfTrigger(ParameterId id)
    {
        int index = controller.IndexOf(id);
        if (controller.Parameters[index].Kind == ParameterKind.Trigger)
            values[index] = 0;
    }
}
