namespace Bayside.Engine.Navigation;

/// <summary>One agent's way to a destination that may keep moving: straight where it can be, else along a searched path.</summary>
internal sealed class Route(Pathfinder pathfinder, Clock clock)
{
    // Metres. Nothing farther off is tried in a straight line, which would bake every tile on the way at once.
    private const float LongestStraight = 30;

    // A path is searched afresh when the destination has moved this many metres, or after this many seconds.
    private const float Drift = 1.5f;
    private const float Lifetime = 3;

    // Spots of the path that are looked ahead, for the farthest that can be walked to straight.
    private const int LookAhead = 24;

    private readonly WalkableGrid grid = pathfinder.Grid;
    private readonly List<Spot> path = new(256);
    private int next;
    private Spot start;
    private Vector3 goal;
    private Vector3 searchedGoal;
    private double searchedAt;

    public bool WantsSearch { get; private set; }

    /// <summary>Whether nothing lay between the agent and the destination, when last asked.</summary>
    public bool IsStraight { get; private set; }

    /// <summary>Whether the last aim was the end of the path, and not a corner of it.</summary>
    public bool AimsAtEnd { get; private set; }

    public void Clear()
    {
        path.Clear();
        WantsSearch = false;
    }

    /// <summary>The point to make for from here.</summary>
    public Vector3 Aim(Vector3 position, Vector3 destination)
    {
        var end = grid.Nearest(destination);
        (IsStraight, AimsAtEnd) = (false, false);
        if (grid.Nearest(position) is not { } here)
            return destination;

        (start, goal) = (here, end?.Middle ?? destination);
        IsStraight =
            end is { } last && Vector3.Distance(position, goal) < LongestStraight && grid.IsStraightWalk(here, last);
        if (IsStraight)
        {
            Clear();
            return destination;
        }

        WantsSearch |=
            path.Count == 0 || clock.Now > searchedAt + Lifetime || Vector3.Distance(goal, searchedGoal) > Drift;
        if (WantsSearch)
            pathfinder.Serve(this);
        return path.Count > 0 ? Follow(here) : position;
    }

    public void BeginSearch(PathSearch search)
    {
        searchedGoal = goal;
        search.Begin(start, goal);
    }

    public void EndSearch(PathSearch search)
    {
        search.CopyPathTo(path);
        (WantsSearch, searchedAt, next) = (false, clock.Now, 0);
    }

    private Vector3 Follow(Spot here)
    {
        // He may have walked on during the search, or been pushed aside since.
        int nearest = next;
        for (int i = next + 1; i < path.Count; i++)
        {
            if (DistanceTo(i) < DistanceTo(nearest))
                nearest = i;
        }
        next = nearest;

        for (int i = Math.Min(next + LookAhead, path.Count - 1); i >= next; i--)
        {
            if (!grid.IsStraightWalk(here, path[i]))
                continue;
            AimsAtEnd = i == path.Count - 1;
            return path[i].Middle;
        }
        WantsSearch = true;
        return path[next].Middle;

        float DistanceTo(int index) => Vector3.DistanceSquared(path[index].Middle, here.Middle);
    }
}
