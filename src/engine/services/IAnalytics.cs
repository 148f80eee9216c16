namespace Bayside.Engine.Services;

/// <summary>The app-analytics service: whether it can run on this device, and the handle that events would go through.</summary>
public interface IAnalytics
{
    /// <summary>Finds out, in the background, whether what the service needs is in place.</summary>
    Task<AnalyticsReadiness> CheckReadinessAsync();

    /// <summary>The handle of the app's default configuration; only to be taken once the check says Available.</summary>
    AnalyticsApp DefaultApp { get; }
}
