using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>A ring round a <see cref="Form"/>, drawn in from its plan by so many metres at the side, front and rear.</summary>
/// <param name="Paint">Of the band above it, if that is not the body's.</param>
internal readonly record struct Tier(float Height, float Side, float Front, float Rear, Paint? Paint = null);
