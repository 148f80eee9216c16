using System.Runtime.InteropServices;

namespace Bayside.Engine.Graphics;

/// <summary>The draw calls of one pass, in order. Refilled every frame without allocating.</summary>
/// <param name="keepsOrder">
/// Blended things must be drawn strictly in order, so only neighbours in it are instanced; otherwise all copies of a
/// surface are, and go where the first of them would.
/// </param>
public sealed class DrawList(bool keepsOrder)
{
    private readonly List<Item> items = [];
    private readonly List<(float Order, int Item)> order = [];
    private readonly List<Batch> batches = [];
    private readonly List<Matrix4x4> placements = [];
    private readonly List<Matrix4x4> previousPlacements = [];
    private readonly Dictionary<Surface, int> batchOfSurface = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<Matrix4x4> Placements => CollectionsMarshal.AsSpan(placements);

    /// <summary>Where each of <see cref="Placements"/> stood in the frame drawn before, for its motion.</summary>
    public ReadOnlySpan<Matrix4x4> PreviousPlacements => CollectionsMarshal.AsSpan(previousPlacements);

    internal void Clear()
    {
        items.Clear();
        order.Clear();
        batches.Clear();
        batchOfSurface.Clear();
    }

    /// <param name="rank">Lower is drawn earlier; equals stay as they were added.</param>
    internal void Add(in Surface surface, in Matrix4x4 placement, Bounds bounds, float rank) =>
        Add(surface, placement, placement, bounds, rank);

    /// <param name="previous">Where it stood in the frame drawn before.</param>
    internal void Add(in Surface surface, in Matrix4x4 placement, in Matrix4x4 previous, Bounds bounds, float rank)
    {
        order.Add((rank, items.Count));
        items.Add(new Item(surface, placement, previous, bounds));
    }

    internal void Finish()
    {
        order.Sort();
        var all = CollectionsMarshal.AsSpan(items);
        foreach (var (_, index) in order)
            JoinBatch(ref all[index]);

        var calls = CollectionsMarshal.AsSpan(batches);
        int next = 0;
        foreach (ref var batch in calls)
        {
            batch.FirstPlacement = next;
            next += batch.Count;
        }

        CollectionsMarshal.SetCount(placements, next);
        CollectionsMarshal.SetCount(previousPlacements, next);
        foreach (ref var item in all)
        {
            int at = calls[item.Batch].FirstPlacement + item.PlaceInBatch;
            placements[at] = item.Placement;
            previousPlacements[at] = item.Previous;
            if (item.Previous != item.Placement)
                calls[item.Batch].Moves = true;
        }
    }

    private void JoinBatch(ref Item item)
    {
        if (!batchOfSurface.TryGetValue(item.Surface, out item.Batch) || (keepsOrder && item.Batch < batches.Count - 1))
        {
            batchOfSurface[item.Surface] = item.Batch = batches.Count;
            batches.Add(new Batch { Surface = item.Surface, Bounds = item.Bounds });
        }
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[item.Batch];
        batch.Bounds = batch.Bounds.Including(item.Bounds);
        item.PlaceInBatch = batch.Count++;
    }

    private record struct Item(Surface Surface, Matrix4x4 Placement, Matrix4x4 Previous, Bounds Bounds)
    {
        public int Batch;
        public int PlaceInBatch;
    }
}
