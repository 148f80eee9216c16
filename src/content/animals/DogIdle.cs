/*
 * Builds the looping clip that a dog's animator plays while it waits. Clip asks Moments once for a
 * function from seconds to a DogStance, whose curves and random glances are settled at that point,
 * and one DogPoser turns each sampled stance into a DogPose. The tracks blend neighbouring samples
 * rather than solve the legs again. Curves in Moments must begin and end on the same value, and
 * its waves must fit a whole number of cycles into Length, or the loop would jump.
 */
using static Bayside.Content.Animals.DogBone;

namespace Bayside.Content.Animals;

/// <summary>
/// A dog waiting on a stage: it breathes, looks about, wags, flicks an ear, shifts its weight and sits for a while.
/// Every motion comes back to where it started by the end, so the loop never jumps.
/// </summary>
internal static class DogIdle
{
    public const string Name = "Idle";

    /// <summary>Seconds.</summary>
    public const float Length = 16;

    private const float FrameRate = 30;

    /// <summary>Seconds into the loop at which the dog blinks, twice in a row once.</summary>
    private static readonly float[] Blinks = [1.7f, 5.9f, 9.1f, 9.4f, 13.4f];
    /// <summary>
    /// The sway has a key at 3.4 seconds that must stay before this one.
    /// </summary>
    private const float SitAt = 4.2f;
    private const float SittingDown = 1.1f;
    private const float StandingUp = 0.9f;

    public static AnimationClip Clip(DogFrame frame)
    {
        var poser = new DogPoser(frame);
        var moment = Moments(frame.Look);
        // The extra sample lands on the end itself: 16 * 30 + 1 = 481 poses, the last at second
        // 16.
        int count = (int)(Length * FrameRate) + 1;
        var poses = new DogPose[count];
        for (int i = 0; i < count; i++)
            poses[i] = poser.Pose(moment(i / FrameRate));

        List<Track> tracks =
        [
            Track.Position(Path(Hips), seconds => At(seconds).HipsPosition),
            Track.Scale(Path(Ribs), seconds => At(seconds).RibsScale),
            Track.Scale(Path(LeftLid), seconds => new(At(seconds).LidScale)),
            Track.Scale(Path(RightLid), seconds => new(At(seconds).LidScale)),
        ];
        for (int i = 0; i < DogFrame.BoneCount; i++)
        {
            var bone = (DogBone)i;
            // The path must match the names PoliceDog.Build gives its entities, such as
            // Hips/Chest/Neck.
            tracks.Add(Track.Rotation(Path(bone), seconds => At(seconds)[bone]));
        }
        return new AnimationClip(Name, Length) { Loops = true, Tracks = tracks };

        DogPose At(float seconds)
        {
            float f = Math.Clamp(seconds * FrameRate, 0, count - 1);
            // Stops one short of the last pose so that i + 1 exists: at second 16, f is 480, i is
            // 479 and the blend is 1.
            int i = Math.Min((int)f, count - 2);
            return DogPose.Lerp(poses[i], poses[i + 1], f - i);
        }
    }

    /// <summary>The names of a bone's entity and of those above it, from below the dog's own entity.</summary>
    public static string Path(DogBone bone) =>
        DogFrame.ParentOf(bone) is { } parent ? $"{Path(parent)}/{bone}" : bone.ToString();

    /// <summary>The dog's bearing at each second of the loop. The livelier the dog, the more it looks about and wags.</summary>
    private static Func<float, DogStance> Moments(DogLook look)
    {
        float lively = look.Liveliness;
        float withers = look.Build.Withers;
        // Seeded from the letters of the name, as string.GetHashCode differs between runs, so a
        // dog repeats its own glances.
        var rng = new Rng(look.Name.Aggregate(17, (hash, letter) => hash * 31 + letter));

        // A calmer dog sits longer: 5.6 seconds at liveliness 0, 2.6 at 1. Within that range the
        // keys below stay in order.
        float hold = 2.6f + 3 * (1 - lively);
        float standAt = SitAt + SittingDown + hold;
        var sit = Curve.Smooth((0, 0), (SitAt, 0), (SitAt + SittingDown, 1), (standAt, 1), (standAt + StandingUp, 0));

        float shift = 0.035f * withers;
        float settled = standAt + StandingUp + 0.5f;
        // Level from SitAt until settled, so the dog sits and rises without leaning.
        var sway = Curve.Smooth(
            (0, 0),
            (0.9f, shift),
            (2.6f, shift),
            (3.4f, -0.6f * shift),
            (SitAt, 0),
            (settled, 0),
            (settled + 0.8f, -shift),
            (Length - 0.9f, -shift),
            (Length, 0)
        );

        var (lookYaw, lookPitch) = Glances(rng, lively);
        // Even in the shortest hold the tilt ends at 7.84 seconds, just before the dog rises at
        // 7.9.
        float tiltAt = SitAt + SittingDown + 0.4f * hold;
        var tilt = Curve.Smooth(
            (0, 0),
            (tiltAt, 0),
            (tiltAt + 0.3f, 15),
            (tiltAt + 1.1f, 15),
            (tiltAt + 1.5f, 0),
            (Length, 0)
        );

        // Rounded to whole breaths so the wave closes at the loop's end: liveliness 0.2 gives
        // 4.86, hence 5.
        int breaths = look.Pants ? 40 : (int)MathF.Round((0.28f + 0.12f * lively) * Length);
        int wags = (int)MathF.Round((1.4f + 1.6f * lively) * Length);
        float sweep = look.Tail switch
        {
            TailStyle.Brush => 11,
            TailStyle.Feathered => 24,
            _ => 28,
        };
        var eagerness = Curve.Smooth(
            (0, 0.5f),
            (1.6f, 0.5f),
            (2.1f, 1.3f),
            (3.6f, 1.3f),
            (4.3f, 0.7f),
            (settled, 0.7f),
            (settled + 0.4f, 1.2f),
            (Length - 1.2f, 1.2f),
            (Length, 0.5f)
        );
        float lift = look.Tail == TailStyle.Brush ? 12 : 6;

        // Eagerness is 0.5 at both ends, which makes TailLift zero there.
        return seconds =>
        {
            float cycle = seconds / Length;
            float breath = 0.5f - 0.5f * MathF.Cos(MathF.Tau * breaths * cycle);
            float eager = eagerness.Evaluate(seconds);
            return new DogStance
            {
                Sit = sit.Evaluate(seconds),
                Sway = sway.Evaluate(seconds),
                Breath = look.Pants ? 0.6f * breath : breath,
                LookYaw = lookYaw.Evaluate(seconds),
                LookPitch = lookPitch.Evaluate(seconds),
                Tilt = tilt.Evaluate(seconds),
                Wag = sweep * (0.4f + 0.6f * lively) * eager * MathF.Sin(MathF.Tau * wags * cycle),
                TailLift = lift * (eager - 0.5f),
                LeftEar = Flick(seconds, 2.3f) + Flick(seconds, 13.1f),
                RightEar = Flick(seconds, 9.6f) + Flick(seconds, 9.95f),
                Blink = Blinks.Sum(at => Bump(seconds, at, 0.2f)),
                JawOpen = look.Pants ? 5.5f + 2.5f * MathF.Sin(MathF.Tau * breaths * cycle) : 0,
            };
        };
    }

    // Turns of the head, each quick and then held a while, starting and ending straight ahead.
    private static (Curve Yaw, Curve Pitch) Glances(Rng rng, float lively)
    {
        List<(float, float)> yaw = [(0, 0), (0.5f, 0)];
        List<(float, float)> pitch = [(0, 0), (0.5f, 0)];
        float range = 30 + 25 * lively;
        float t = 0.5f;
        // The last turn starts before 13.8 seconds and its hold is cut at 15, leaving the return
        // to 0 at 15.5 in key order.
        while (t < Length - 2.2f)
        {
            // Draws come from one generator in sequence, so adding or reordering one changes the
            // glances after it.
            t += rng.Range(0.3f, 0.55f);
            float toYaw = rng.Range(-range, range);
            float toPitch = rng.Range(-14, 9);
            yaw.Add((t, toYaw));
            pitch.Add((t, toPitch));
            t = MathF.Min(t + rng.Range(0.9f, 2.4f - 1.2f * lively), Length - 1);
            yaw.Add((t, toYaw));
            pitch.Add((t, toPitch));
        }
        yaw.AddRange([(Length - 0.5f, 0), (Length, 0)]);
        pitch.AddRange([(Length - 0.5f, 0), (Length, 0)]);
        return (Curve.Smooth([.. yaw]), Curve.Smooth([.. pitch]));
    }

    // A quick twitch and return over a third of a second.
    private static float Flick(float seconds, float at) => Bump(seconds, at, 0.32f);

    /// <summary>
    /// Squaring the sine gives a rise from 0 to 1 and back that starts and ends without a jerk. A
    /// 0.2 second blink at 1.7 is half shut at 1.75 and shut at 1.8. Bumps that are summed must not
    /// overlap, or they would pass 1.
    /// </summary>
    private static float Bump(float seconds, float at, float length)
    {
        float t = (seconds - at) / length;
        return t is > 0 and < 1 ? MathF.Sin(MathF.PI * t) * MathF.Sin(MathF.PI * t) : 0;
    }
}
