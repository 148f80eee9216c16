namespace Bayside.Engine.Animation;

/// <summary>How a state is getting on.</summary>
/// <param name="Length">Seconds that one pass takes, at the state's speed and its present blend.</param>
/// <param name="NormalizedTime">Passes played: it goes on past 1, whether or not the state loops.</param>
public readonly record struct StateInfo(string Name, float Length, float NormalizedTime);
