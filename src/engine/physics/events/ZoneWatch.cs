using System.Runtime.InteropServices;

namespace Bayside.Engine.Physics;

/// <summary>Finds what is in which zone. It looks from the colliders that are carried about, so still zones cost nothing.</summary>
internal sealed class ZoneWatch(PhysicsWorld physics, Log log)
{
    private static readonly Action<IZoneListener, Collider> Enter = (listener, other) => listener.OnZoneEnter(other);
    private static readonly Action<IZoneListener, Collider> Stay = (listener, other) => listener.OnZoneStay(other);
    private static readonly Action<IZoneListener, Collider> Exit = (listener, other) => listener.OnZoneExit(other);

    // Looked round from in the order they were first followed: a set of colliders would go by their hash codes, which
    // differ from run to run, and the order in which overlaps are first seen is the order in which they are told.
    private readonly List<Collider> carried = [];
    private readonly HashSet<Collider> followed = [];
    private readonly List<Collider> nearby = new(64);

    // The steps in which each overlap was first and last seen.
    private readonly Dictionary<ColliderPair, (long First, long Last)> overlaps = new(256);
    private long step;

    public void Follow(Collider collider)
    {
        if (followed.Add(collider))
            carried.Add(collider);
    }

    public void Report()
    {
        step++;
        physics.Zones.CatchUp();
        physics.Solids.CatchUp();
        int kept = 0;
        for (int i = 0; i < carried.Count; i++)
        {
            var collider = carried[i];
            if (collider.Id == 0 || collider.Carrier is null)
            {
                followed.Remove(collider);
                continue;
            }
            carried[kept++] = collider;
            if (!collider.IsSurface)
                LookAround(collider);
        }
        carried.RemoveRange(kept, carried.Count - kept);

        foreach (var (pair, seen) in overlaps)
        {
            if (pair.IsBroken || seen.Last != step)
                overlaps.Remove(pair);
            if (pair.IsBroken)
                continue;
            var news =
                seen.First == step ? Enter
                : seen.Last == step ? Stay
                : Exit;
            Listeners<IZoneListener>.Tell(pair.First, pair.Second, news, log);
            Listeners<IZoneListener>.Tell(pair.Second, pair.First, news, log);
        }
    }

    private void LookAround(Collider collider)
    {
        var around = new Passage(collider.Bounds);
        var mask = physics.Switches.MaskOf(collider);
        nearby.Clear();
        physics.Zones.Find(around, mask, nearby);
        if (collider.IsZone)
            physics.Solids.Find(around, mask, nearby);

        foreach (var other in nearby)
        {
            if (!physics.Switches.Allow(collider, other) || !physics.Overlaps(collider.Shape, around, other))
                continue;
            ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(
                overlaps,
                new(collider, other),
                out bool known
            );
            seen = (known ? seen.First : step, step);
        }
    }
}
