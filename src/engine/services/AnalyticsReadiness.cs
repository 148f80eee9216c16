namespace Bayside.Engine.Services;

/// <summary>What a readiness check found. Only the first means the service can be used.</summary>
public enum AnalyticsReadiness
{
    Available = 0,
    Missing,
    OutOfDate,
    Disabled,
    Refused,
    Failed,
}
