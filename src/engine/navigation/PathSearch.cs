namespace Bayside.Engine.Navigation;

/// <summary>An A* search of the grid that can be left off and taken up again.</summary>
internal sealed class PathSearch(WalkableGrid grid)
{
    // About 1,500 square metres. A search that gets no further settles for the nearest place that it has seen.
    private const int MostSpots = 24_000;

    // Above 1 the search makes straight for the goal, for a path that may be a little longer than the shortest.
    private const float Haste = 1.4f;

    // Baking a tile takes about as long as visiting this many spots.
    private const int BakeEffort = 150;

    private readonly List<Node> nodes = [];
    private readonly HashSet<Spot> seen = [];
    private readonly PriorityQueue<int, float> open = new();
    private Vector3 goal;
    private int nearest;

    public void Begin(Spot start, Vector3 goal)
    {
        this.goal = goal;
        nodes.Clear();
        seen.Clear();
        open.Clear();
        nearest = 0;
        Reach(start, -1, 0);
    }

    /// <summary>Searches on for as long as the effort lasts, counted in spots. True when it has finished.</summary>
    public bool Advance(ref int effort)
    {
        while (nodes[nearest].Left > 0 && nodes.Count < MostSpots && open.Count > 0)
        {
            if (effort <= 0)
                return false;
            int bakes = grid.Bakes;
            Visit(open.Dequeue());
            effort -= 1 + (grid.Bakes - bakes) * BakeEffort;
        }
        return true;
    }

    /// <summary>Every spot from the start to the goal, or to as near to it as the search came.</summary>
    public void CopyPathTo(List<Spot> path)
    {
        path.Clear();
        for (int i = nearest; i >= 0; i = nodes[i].From)
            path.Add(nodes[i].Spot);
        path.Reverse();
    }

    private void Visit(int index)
    {
        var spot = nodes[index].Spot;
        var (west, east) = (grid.Step(spot, -1, 0), grid.Step(spot, 1, 0));
        Reach(west, index, 1);
        Reach(east, index, 1);
        for (int z = -1; z <= 1; z += 2)
        {
            if (grid.Step(spot, 0, z) is not { } ahead)
                continue;
            Reach(ahead, index, 1);
            if (west is not null)
                Reach(grid.Step(ahead, -1, 0), index, MathF.Sqrt(2));
            if (east is not null)
                Reach(grid.Step(ahead, 1, 0), index, MathF.Sqrt(2));
        }
    }

    private void Reach(Spot? found, int from, float squares)
    {
        if (found is not { } spot || !seen.Add(spot))
            return;
        float walked = from < 0 ? 0 : nodes[from].Walked + squares * Spot.Size;
        float left = Vector3.Distance(spot.Middle, goal);
        nodes.Add(new(spot, from, walked, left));
        open.Enqueue(nodes.Count - 1, walked + left * Haste);
        if (left < nodes[nearest].Left)
            nearest = nodes.Count - 1;
    }

    private readonly record struct Node(Spot Spot, int From, float Walked, float Left);
}
