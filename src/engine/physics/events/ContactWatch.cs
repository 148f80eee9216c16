using System.Runtime.InteropServices;

namespace Bayside.Engine.Physics;

/// <summary>Merges the many points at which two colliders touch, step after step, into one contact that begins, stays and ends.</summary>
internal sealed class ContactWatch(Log log)
{
    // A scrape or a rattle loses touch for moments, and is still one contact.
    private const int GraceSteps = 4;

    // Gives points that touch without pushing a say in where the contact is.
    private const float LeastWeight = 1e-4f;

    private static readonly Action<IContactListener, Contact> Begin = (listener, news) => listener.OnContactBegin(news);
    private static readonly Action<IContactListener, Contact> Stay = (listener, news) => listener.OnContactStay(news);
    private static readonly Action<IContactListener, Contact> End = (listener, news) => listener.OnContactEnd(news);

    private readonly Dictionary<ColliderPair, Tally> tallies = new(64);

    public static bool IsHeard(Collider a, Collider b) =>
        Listeners<IContactListener>.Exist(a) || Listeners<IContactListener>.Exist(b);

    /// <param name="normal">Out of <paramref name="b"/>.</param>
    public void Note(Collider a, Collider b, Vector3 point, Vector3 normal, float impulse)
    {
        var pair = new ColliderPair(a, b);
        if (pair.First != a)
            normal = -normal;
        ref var tally = ref CollectionsMarshal.GetValueRefOrAddDefault(tallies, pair, out _);
        if (tally.Weight == 0)
            tally.RelativeVelocity = VelocityBefore(pair.Second, point) - VelocityBefore(pair.First, point);
        float weight = impulse + LeastWeight;
        tally.Weight += weight;
        tally.Points += point * weight;
        tally.Normals += normal * weight;
        tally.Impulse += normal * impulse;
    }

    public void Report()
    {
        foreach (var pair in tallies.Keys)
        {
            ref var tally = ref CollectionsMarshal.GetValueRefOrNullRef(tallies, pair);
            if (pair.IsBroken)
                tallies.Remove(pair);
            else if (tally.Weight > 0)
                ReportTouch(pair, ref tally);
            else if (!(IsAtRest(pair.First) && IsAtRest(pair.Second)) && ++tally.StepsApart > GraceSteps)
            {
                var last = tally.Last with { Impulse = Vector3.Zero };
                tallies.Remove(pair);
                Tell(last, End);
            }
        }
    }

    private static Vector3 VelocityBefore(Collider collider, Vector3 point) =>
        collider.Character?.Velocity.Flat ?? collider.Body?.Before.At(point) ?? Vector3.Zero;

    private static bool IsAtRest(Collider collider) => collider.Character is null && collider.Body?.IsAsleep != false;

    private void ReportTouch(ColliderPair pair, ref Tally tally)
    {
        // A continuous body takes a blow in two steps, one to close the gap and one to stop: wait for the whole of it.
        bool isNew = tally.Last.Collider is null;
        bool continuous = pair.First.Body?.IsContinuous == true || pair.Second.Body?.IsContinuous == true;
        if (isNew && continuous && !tally.HasWaited)
        {
            tally.HasWaited = true;
            return;
        }
        var (point, normal) = (tally.Points / tally.Weight, tally.Normals / tally.Weight);
        tally = new()
        {
            Last = new(pair.First, pair.Second, point, normal.Normalized, tally.RelativeVelocity, tally.Impulse),
        };
        Tell(tally.Last, isNew ? Begin : Stay);
    }

    private void Tell(Contact contact, Action<IContactListener, Contact> news)
    {
        Listeners<IContactListener>.Tell(contact.Collider, contact, news, log);
        Listeners<IContactListener>.Tell(contact.Other, contact.Reversed, news, log);
    }

    /// <summary>What has been noted of a pair since it was last reported. Points and normals are weighted sums.</summary>
    private struct Tally
    {
        public Contact Last;
        public float Weight;
        public Vector3 Points;
        public Vector3 Normals;
        public Vector3 Impulse;
        public Vector3 RelativeVelocity;
        public int StepsApart;
        public bool HasWaited;
    }
}
