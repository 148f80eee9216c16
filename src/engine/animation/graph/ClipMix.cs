using System.Runtime.InteropServices;

namespace Bayside.Engine.Animation;

/// <summary>A graph boiled down for one frame: the clips that count, the time that each has covered, and its weights.</summary>
internal sealed class ClipMix
{
    /// <summary>Room is made for this many at the outset, so that lists do not grow in play.</summary>
    public const int UsualMostClips = 16;

    private const float Negligible = 1e-4f;

    private readonly List<Entry> entries = new(UsualMostClips);

    private ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public void Clear() => entries.Clear();

    public void Add(AnimationClip clip, double from, double to, in PartWeights weights, bool firesEvents = true)
    {
        if (weights.AnyAbove(Negligible))
            entries.Add(new(clip, from, to, clip.Wrap(to), weights, firesEvents));
    }

    /// <summary>False when no clip has poses, and the pose is as it was.</summary>
    public bool WritePose(Pose pose)
    {
        var sum = new PoseSum();
        bool any = false;
        foreach (ref readonly var entry in Entries)
        {
            if (entry.Clip.Poses is not { } poses)
                continue;
            poses.AddTo(ref sum, entry.Seconds, entry.Weights);
            any = true;
        }
        sum.WriteTo(pose);
        return any;
    }

    public RootStep Travel()
    {
        var (move, yaw) = (Vector3.Zero, 0f);
        foreach (ref readonly var entry in Entries)
        {
            var step = RootMotion.Between(entry.Clip, entry.From, entry.To);
            move += step.Move * entry.Weights.Root;
            yaw += step.Yaw * entry.Weights.Root;
        }
        return new(move, yaw);
    }

    /// <param name="otherwise">Stands in for the clips that lack the curve.</param>
    public float CurveValue(ParameterId parameter, float otherwise)
    {
        float value = otherwise;
        foreach (ref readonly var entry in Entries)
        {
            var curves = entry.Clip.Curves;
            for (int i = 0; i < curves.Count; i++)
            {
                if (curves[i].Parameter.Matches(parameter))
                    value += (curves[i].ValueAt(entry.Seconds) - otherwise) * entry.Weights.Root;
            }
        }
        return value;
    }

    /// <param name="player">Made when the first track turns up; most animators never need one.</param>
    public void WriteTracks(Entity root, ref TrackPlayer? player)
    {
        foreach (ref readonly var entry in Entries)
        {
            var tracks = entry.Clip.Tracks;
            for (int i = 0; i < tracks.Count; i++)
                (player ??= new(root)).Add(tracks[i], entry.Seconds, entry.Weights.Root);
        }
        player?.Write();
    }

    public void ListEvents(Queue<string> passed)
    {
        foreach (ref readonly var entry in Entries)
        {
            var events = entry.Clip.Events;
            for (int i = 0; entry.FiresEvents && i < events.Count; i++)
            {
                if (events[i].IsPassed(entry.Clip, entry.From, entry.To))
                    passed.Enqueue(events[i].Name);
            }
        }
    }

    // From and To count on through loops; Seconds is the time within the clip.
    private readonly record struct Entry(
        AnimationClip Clip,
        double From,
        double To,
        float Seconds,
        PartWeights Weights,
        bool FiresEvents
    );
}
