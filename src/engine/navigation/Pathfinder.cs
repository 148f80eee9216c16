namespace Bayside.Engine.Navigation;

/// <summary>A scene's walkable grid, and the searches that its agents wait for. They share a fixed effort a frame.</summary>
internal sealed class Pathfinder
{
    private const int EffortPerFrame = 500;

    private readonly Clock clock;
    private readonly PathSearch search;
    private readonly Queue<Route> waiting = [];
    private Route? served;
    private long lastFrame = -1;

    public Pathfinder(PhysicsWorld physics, Clock clock)
    {
        this.clock = clock;
        Grid = new(physics, clock);
        search = new(Grid);
    }

    public WalkableGrid Grid { get; }

    /// <summary>Puts a route in line if it is not, and does this frame's searching if that is still to do.</summary>
    public void Serve(Route route)
    {
        if (served != route && !waiting.Contains(route))
            waiting.Enqueue(route);
        if (lastFrame == clock.Frame)
            return;
        lastFrame = clock.Frame;

        for (int effort = EffortPerFrame; effort > 0; served = null)
        {
            if (served is null)
            {
                if (!waiting.TryDequeue(out served))
                    return;
                served.BeginSearch(search);
            }
            if (!served.WantsSearch)
                continue;
            if (!search.Advance(ref effort))
                return;
            served.EndSearch(search);
        }
    }
}
