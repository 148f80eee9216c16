namespace Brenlow;

/// <summary>Takes its entity away a while after it appears: a puff of smoke, a broken piece.</summary>
public sealed class TimedObjectDetroyer : Component
{
    /// <summary>Seconds.</summary>
    public float destroyTime = 3;

    protected override void OnStart() => Run(Last());

    private IEnumerator<Wait> Last()
    {
        yield return Wait.Seconds(destroyTime);
        Entity.Destroy();
    }
}
