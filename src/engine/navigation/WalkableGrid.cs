namespace Bayside.Engine.Navigation;

/// <summary>
/// Where a person can walk. A tile is baked when it is first asked about, and again when what stands on it has changed,
/// so the size of a scene costs nothing.
/// </summary>
internal sealed class WalkableGrid(PhysicsWorld physics, Clock clock)
{
    // Seconds before a door that has shut or a car that has parked is noticed.
    private const float Trust = 0.5f;

    // How far off, in squares and in metres of height, a point may be from the spot that stands for it.
    private const int SnapSquares = 4;
    private const float SnapHeight = 2;

    private readonly Dictionary<(int X, int Z), Tile> tiles = [];
    private readonly TileBaker baker = new(physics);
    private Tile? lastUsed;

    /// <summary>How many times a tile has been baked.</summary>
    public int Bakes { get; private set; }

    public Footing FootingAt(Vector3 point) => FloorNear(Spot.At(point), 2 * TileBaker.Climb).Footing;

    /// <summary>The open spot that is nearest to a point, if one is within about a metre.</summary>
    public Spot? Nearest(Vector3 point)
    {
        var under = Spot.At(point);
        if (FloorNear(under, TileBaker.Climb) is { Footing: Footing.Open } floor)
            return under with { Height = floor.Height };

        Spot? nearest = null;
        float least = float.MaxValue;
        for (int z = under.Z - SnapSquares; z <= under.Z + SnapSquares; z++)
        {
            for (int x = under.X - SnapSquares; x <= under.X + SnapSquares; x++)
            {
                floor = FloorNear(new(x, z, point.Y), SnapHeight);
                var spot = new Spot(x, z, floor.Height);
                float distance = Vector3.DistanceSquared(spot.Middle, point);
                if (floor.Footing == Footing.Open && distance < least)
                    (nearest, least) = (spot, distance);
            }
        }
        return nearest;
    }

    /// <summary>The open spot that a step of one square along an axis leads to.</summary>
    public Spot? Step(Spot from, int x, int z)
    {
        var next = new Spot(from.X + x, from.Z + z, from.Height);
        var floor = FloorNear(next, TileBaker.Climb);
        return floor.Footing == Footing.Open ? next with { Height = floor.Height } : null;
    }

    public bool IsStraightWalk(Spot from, Spot to) => WalkTowards(from, to) == to;

    /// <summary>Where a straight walk to another square ends, on whatever floor; null if something is in the way.</summary>
    public Spot? WalkTowards(Spot from, Spot to)
    {
        var (alongX, alongZ) = (Math.Abs(to.X - from.X), Math.Abs(to.Z - from.Z));
        var (signX, signZ) = (Math.Sign(to.X - from.X), Math.Sign(to.Z - from.Z));
        Spot? at = from;
        for (int x = 0, z = 0; at is { } spot && x + z < alongX + alongZ; )
        {
            bool crossesX = (1 + 2 * x) * alongZ < (1 + 2 * z) * alongX;
            at = crossesX ? Step(spot, signX, 0) : Step(spot, 0, signZ);
            (x, z) = crossesX ? (x + 1, z) : (x, z + 1);
        }
        return at;
    }

    private Tile.Floor FloorNear(Spot spot, float tolerance)
    {
        Tile.Floor nearest = default;
        foreach (var floor in TileAt(spot.X >> Tile.Shift, spot.Z >> Tile.Shift).FloorsAt(spot.X, spot.Z))
        {
            if (floor.Footing == Footing.None)
                break;
            float off = MathF.Abs(floor.Height - spot.Height);
            if (off <= tolerance)
                (nearest, tolerance) = (floor, off);
        }
        return nearest;
    }

    private Tile TileAt(int x, int z)
    {
        var tile = lastUsed;
        if ((tile is null || tile.X != x || tile.Z != z) && !tiles.TryGetValue((x, z), out tile))
            tiles[(x, z)] = tile = new Tile(x, z);
        if (clock.Now > tile.TrustedUntil)
        {
            tile.TrustedUntil = clock.Now + Trust;
            if (baker.Refresh(tile))
                Bakes++;
        }
        return lastUsed = tile;
    }
}
