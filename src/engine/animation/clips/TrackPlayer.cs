/*
 * Add gathers weighted track values, and Write then hands each target its weighted average and
 * empties the sums for the next round. Bindings are keyed by path and setter, so a path is looked
 * up only when its pair first appears.
 */
namespace Bayside.Engine.Animation;

/// <summary>Finds what an animator's tracks point at, and writes their blended values to it.</summary>
internal sealed class TrackPlayer(Entity root)
{
    private readonly Dictionary<(string Path, Delegate Setter), Binding> bindings = [];

    public void Add(Track track, float seconds, float weight)
    {
        // A path that leads nowhere is bound too, with a null entity, so its warning is not
        // repeated on later calls.
        if (!bindings.TryGetValue(track.Target, out var binding))
            bindings[track.Target] = binding = new Binding(Find(track.Target.Path), track.Write);
        var value = track.ValueAt(seconds);
        // Opposite signs of one rotation would cancel out, so the value is flipped to the sum's
        // side.
        binding.Sum += value * (track.IsRotation && Vector4.Dot(binding.Sum, value) < 0 ? -weight : weight);
        binding.Weight += weight;
    }

    /// <summary>Writes what has been added since the last time.</summary>
    public void Write()
    {
        foreach (var binding in bindings.Values)
        {
            var (sum, weight) = (binding.Sum, binding.Weight);
            (binding.Sum, binding.Weight) = (Vector4.Zero, 0);
            // A target given no weight since the last write keeps its value, and nothing is
            // divided by zero.
            if (weight > 0 && binding.Entity.Exists())
                binding.Write(binding.Entity, sum / weight);
        }
    }

    private Entity? Find(string path)
    {
        var entity = path.Length == 0 ? root : root.FindChild(path);
        if (entity is null)
            root.World.Log.Warning($"A clip moves '{path}', but there is no such thing below '{root}'.");
        return entity;
    }

    private sealed record Binding(Entity? Entity, Action<Entity, Vector4> Write)
    {
        public Vector4 Sum { get; set; }
        public float Weight { get; set; }
    }
}
