using System.Runtime.InteropServices;

namespace Bayside.Engine.Physics;

/// <summary>Merges the many points at which two colliders touch, step after step, into one contact that begins, stays and ends.</summary>
internal sealed class ContactWatch(Log log)
{
    // A scrape or a rattle loses touch for moments, and is still one contact.
    private const int GraceSteps = 4;

    // A continuous body is stopped over a few steps as the gap closes, and they are reported as one blow.
    private const int MostStepsClosing = 2;

    // Gives points that touch without pushing a say in where the contact is.
    private const float LeastWeight = 1e-4f;

    private static readonly Action<IContactListener, Contact> Begin = (listener, news) => listener.OnContactBegin(news);
    private static readonly Action<IContactListener, Contact> Stay = (listener, news) => listener.OnContactStay(news);
    private static readonly Action<IContactListener, Contact> End = (listener, news) => listener.OnContactEnd(news);

    private readonly Dictionary<ColliderPair, Tally> tallies = new(64);

    public static bool IsHeard(Collider a, Collider b) =>
        Listeners<IContactListener>.Exist(a) || Listeners<IContactListener>.Exist(b);

    /// <param name="normal">Out of <paramref name="b"/>.</param>
    /// <param name="touching">False while a continuous body is being slowed ahead of the blow.</param>
    public void Note(Collider a, Collider b, Vector3 point, Vector3 normal, float impulse, bool touching = true)
    {
        var pair = new ColliderPair(a, b);
        if (pair.First != a)
            normal = -normal;
        ref var tally = ref CollectionsMarshal.GetValueRefOrAddDefault(tallies, pair, out _);
        if (tally.Weight == 0)
            (tally.FirstBefore, tally.SecondBefore) = (MotionBefore(pair.First), MotionBefore(pair.Second));
        float weight = impulse + LeastWeight;
        tally.Weight += weight;
        tally.Points += point * weight;
        tally.Normals += normal * weight;
        tally.Impulse += normal * impulse;
        tally.HasTouched |= touching;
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

    private static Motion MotionBefore(Collider collider) =>
        collider.Character is { } person
            ? new(default, person.Velocity.Flat, default)
            : collider.Body?.Before ?? default;

    /// <summary>The momentum that a collider has gained along a direction; without limit for one that nothing moves.</summary>
    private static float Gained(Collider collider, in Motion before, Vector3 direction) =>
        collider.Body is { IsKinematic: false } body
            ? Vector3.Dot(body.Velocity - before.Velocity, direction) * body.Mass
            : float.PositiveInfinity;

    private static bool IsAtRest(Collider collider) => collider.Character is null && collider.Body?.IsAsleep != false;

    private void ReportTouch(ColliderPair pair, ref Tally tally)
    {
        bool isNew = tally.Last.Collider is null;
        if (isNew && !tally.HasTouched && tally.StepsClosing++ < MostStepsClosing)
            return;

        var (point, normal) = (tally.Points / tally.Weight, (tally.Normals / tally.Weight).Normalized);
        var impulse = tally.Impulse;
        if (tally.StepsClosing > 0)
        {
            // The solver loses count of some of what it does while looking ahead; the velocities do not.
            float felt = MathF.Min(
                Gained(pair.First, tally.FirstBefore, normal),
                Gained(pair.Second, tally.SecondBefore, -normal)
            );
            if (float.IsFinite(felt) && felt > impulse.Length())
                impulse = normal * felt;
        }
        var relativeVelocity = tally.SecondBefore.At(point) - tally.FirstBefore.At(point);
        tally = new() { Last = new(pair.First, pair.Second, point, normal, relativeVelocity, impulse) };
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
        public Motion FirstBefore;
        public Motion SecondBefore;
        public int StepsApart;
        public int StepsClosing;
        public bool HasTouched;
    }
}
