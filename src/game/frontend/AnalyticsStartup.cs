/// <summary>
/// Starts the analytics service, kept through every change of scene: one readiness check, and the default app handle
/// kept when the service is available. It sends no events.
/// </summary>
public sealed class AnalyticsStartup : Component
{
    /// <summary>Set, on the main thread, once the check has found the service available.</summary>
    public AnalyticsApp? app;

    protected override void OnStart()
    {
        Entity.SurvivesSceneChange = true;
        var world = World;
        try
        {
            // The check may finish on a thread of its own, so its result only travels to the frame loop.
            world
                .Analytics.CheckReadinessAsync()
                .ContinueWith(
                    check =>
                    {
                        if (check.IsCompletedSuccessfully && check.Result == AnalyticsReadiness.Available)
                            world.Post(() => app = world.Analytics.DefaultApp);
                    },
                    TaskContinuationOptions.ExecuteSynchronously
                );
        }
        catch (Exception exception)
        {
            Log.Error($"The analytics check could not begin: {exception}");
        }
    }
}
