namespace Bayside.Engine.Services;

/// <summary>A configured instance of the analytics service, by name.</summary>
public sealed record AnalyticsApp(string Name);
