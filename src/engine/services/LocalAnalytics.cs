namespace Bayside.Engine.Services;

/// <summary>An analytics service that records nothing and sends nothing; its check answers from another thread.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    /// <summary>Runs each answer; by default a moment later on a pool thread.</summary>
    public Action<Action> Answer { get; init; } = LocalReply.Later;

    /// <summary>What the next check will find.</summary>
    public AnalyticsReadiness Readiness { get; set; } = AnalyticsReadiness.Available;

    /// <summary>Makes starting a check throw.</summary>
    public bool RefusesToCheck { get; set; }

    public AnalyticsApp DefaultApp { get; } = new("local");

    public Task<AnalyticsReadiness> CheckReadinessAsync()
    {
        if (RefusesToCheck)
            throw new InvalidOperationException("The analytics service could not begin its check.");
        // Continuations that ask to may run on the answering thread, as they would with a remote service.
        var result = new TaskCompletionSource<AnalyticsReadiness>();
        var readiness = Readiness;
        Answer(() => result.SetResult(readiness));
        return result.Task;
    }
}
