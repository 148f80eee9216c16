namespace Bayside.Engine.Audio;

/// <summary>What the game wants of one voice until further notice.</summary>
/// <param name="From">Seconds into the clip at which to begin, if the mixer is not playing this voice already.</param>
/// <param name="Gains">Left and right.</param>
internal readonly record struct Cue(long Id, AudioClip Clip, double From, bool Loops, float Pitch, Vector2 Gains);
