/*
 * Turns an array of sampled postures into an AnimationClip. The body takes the nearest posture,
 * while root motion and the foot curves are interpolated between neighbours through Read.
 */
using Kv_ThirdPerson;

namespace Bayside.Content.Clips;

/// <summary>Makes a clip of evenly spaced postures, which are worked out when the clip is first needed.</summary>
internal sealed class Baker(float length, int steps, Func<Posture[]> sample)
{
    /// <summary>
    /// Has to yield steps + 1 postures, since both ends of the clip are read. Lazy runs the
    /// sampling once, at the first read.
    /// </summary>
    private readonly Lazy<Posture[]> frames = new(sample);

    public AnimationClip Clip(string name, bool loops, bool movesRoot) =>
        new(name, length, (time, pose) => PostureSolver.Solve(frames.Value[(int)MathF.Round(Frame(time))], pose))
        {
            FrameRate = steps / length,
            Loops = loops,
            RootMotion = movesRoot ? new(Travel, time => Read(time, (in p) => p.Heading)) : RootMotion.None,
            Curves =
            [
                new(AnimatorParameters.leftFootIK, time => Read(time, (in p) => p.LeftFoot.Planted)),
                new(AnimatorParameters.rightFootIK, time => Read(time, (in p) => p.RightFoot.Planted)),
            ],
        };

    /// <summary>
    /// Clamped, so times outside the clip hold its first or last posture.
    /// </summary>
    private float Frame(float time) => Math.Clamp(time / length * steps, 0, steps);

    private Vector3 Travel(float time) =>
        new(Read(time, (in p) => p.Travel.X), Read(time, (in p) => p.Travel.Y), Read(time, (in p) => p.Travel.Z));

    private float Read(float time, Term term)
    {
        // The cap at steps - 1 leaves a following frame to read: with 30 steps, the end gives
        // frame 30, before 29 and a share of 1.
        float frame = Frame(time);
        int before = Math.Min((int)frame, steps - 1);
        return float.Lerp(term(frames.Value[before]), term(frames.Value[before + 1]), frame - before);
    }

    /// <summary>
    /// Declared because Func cannot take its argument by in, which spares copying a whole posture
    /// for one number.
    /// </summary>
    private delegate float Term(in Posture posture);
}
