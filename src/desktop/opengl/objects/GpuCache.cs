/*
 * Builds a copy with the supplied delegate when a source is first looked up, marks it used on
 * every lookup, and disposes copies that a sweep finds unmarked.
 */
namespace Bayside.Desktop.OpenGl;

/// <summary>The GPU's copies of one kind of thing, made on first use and freed after long disuse.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<TSource, Entry> entries = [];
    private int frames;

    public int Count => entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entries[source] = entry = new Entry(create(source));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Call once a frame.</summary>
    public void Age()
    {
        // A sweep frees what is unmarked and unmarks the rest, so a copy goes after roughly 300 to
        // 600 frames without a lookup, depending on where its last use fell between sweeps.
        if (++frames % FramesBetweenSweeps != 0)
            return;
        foreach (var (source, entry) in entries)
        {
            if (!entry.WasUsed)
            {
                entry.Copy.Dispose();
                // Dictionary allows removal during its own enumeration, so no second list is
                // needed.
                entries.Remove(source);
            }
            entry.WasUsed = false;
        }
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public bool WasUsed { get; set; }
    }
}
