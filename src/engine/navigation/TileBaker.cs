/*
 * Turns the colliders over a tile into floors with a footing, and skips the work while a
 * fingerprint of those colliders is unchanged. Refresh gathers them, casts rays down onto the
 * solid ones to list the tops in each square, makes floors of the tops, and last marks the floors
 * where a person would touch something. The lists, tops and corner are scratch state that Refresh
 * overwrites, so one baker handles one tile at a time.
 */
namespace Bayside.Engine.Navigation;

/// <summary>Works out a tile's floors from the colliders that stand still on it: scenery, and heavy bodies at rest.</summary>
internal sealed class TileBaker(PhysicsWorld physics)
{
    /// <summary>The highest step, in metres.</summary>
    public const float Climb = 0.31f;

    private const float Headroom = 1.8f;
    private const float Elbowroom = 0.34f;
    private const float SteepestSlope = 45;
    private const float Sky = 1000;

    // Metres a second, below which a vehicle counts as parked.
    private const float Parked = 0.3f;

    // A rim of one square all round tells which of the tile's own squares are on a brink.
    private const int Side = Tile.Squares + 2;
    private const int MostTops = 12;

    private readonly List<Collider> solids = [];
    private readonly List<Collider> forbidden = [];
    private readonly float[] tops = new float[Side * Side * MostTops];
    private readonly int[] topCounts = new int[Side * Side];
    private Spot corner;

    /// <summary>Bakes it if anything on it has come, gone or moved since the last time, and says whether it did.</summary>
    public bool Refresh(Tile tile)
    {
        corner = new(tile.X * Tile.Squares - 1, tile.Z * Tile.Squares - 1, 0);
        // Own squares' middles begin 0.25 m inside the rim's, so 0.34 - 0.25 = 0.09 m more takes
        // in whatever a person on an outermost square could touch.
        var column = new Passage(
            new Bounds(MiddleOf(0, 0, -Sky), MiddleOf(Side - 1, Side - 1, Sky)).Grown(Elbowroom - Spot.Size)
        );
        long fingerprint = Gather(column);
        // A new tile's fingerprint is 0, as is an empty column's, so a tile over nothing keeps its
        // default floors, with no footing.
        if (fingerprint == tile.Fingerprint)
            return false;
        tile.Fingerprint = fingerprint;

        Array.Clear(topCounts);
        foreach (var collider in solids)
        {
            foreach (ref readonly var piece in physics.PiecesOf(collider, column))
                AddTops(piece);
        }
        // Needs the tops of all solids, rim included, since a floor is judged by its neighbours;
        // Cramp in turn needs the finished floors.
        LayFloors(tile);
        foreach (var collider in solids)
        {
            foreach (ref readonly var piece in physics.PiecesOf(collider, column))
                Cramp(tile, piece);
        }
        return true;
    }

    /// <summary>
    /// What fails this is left out of the fingerprint too, so a heavy body that parks or drives off
    /// causes a new bake.
    /// </summary>
    private static bool StandsStill(Collider collider) =>
        collider is { IsZone: false, Character: null }
        && (collider.Body is not { } body || (!CharacterCapsule.CanShove(body) && body.Velocity.Length() < Parked));

    private long Gather(in Passage column)
    {
        solids.Clear();
        forbidden.Clear();
        long fingerprint = 0;
        foreach (var collider in physics.Find(column, LayerMask.All, includeZones: true))
        {
            if (collider.Entity.Find<KeepOff>() is not null)
                forbidden.Add(collider);
            else if (StandsStill(collider))
                solids.Add(collider);
            else
                continue;
            // Bounds count in whole squares, so a shift within the same 0.25 m bakes nothing.
            // Marks are summed, which makes the order of the colliders irrelevant.
            var (min, max) = (Spot.At(collider.Bounds.Min), Spot.At(collider.Bounds.Max));
            long mark = collider.Id;
            foreach (int part in (ReadOnlySpan<int>)[min.X, min.Z, max.X, max.Z, (int)(max.Height / Spot.Size)])
                mark = mark * 1_000_003 + part;
            fingerprint += mark;
        }
        return fingerprint;
    }

    private void AddTops(in Piece piece)
    {
        var (first, last) = SquaresUnder(piece.Bounds, rim: 0);
        // The ray starts 0.1 m over the piece and ends 0.1 m under it, so each piece gives a
        // square at most one top, the highest at its middle.
        float above = piece.Bounds.Max.Y + 0.1f;
        float depth = piece.Bounds.Size.Y + 0.2f;
        float levelEnough = Scalar.Cos(SteepestSlope) - 1e-3f;
        for (int z = first.Z; z <= last.Z; z++)
        {
            for (int x = first.X; x <= last.X; x++)
            {
                if (
                    piece.Shape.Raycast(MiddleOf(x, z, above), Vector3.Down, depth, out var top)
                    && top.Normal.Y >= levelEnough
                    && !IsForbidden(top.Point)
                )
                    AddTop(x, z, top.Point.Y);
            }
        }
    }

    // Of two tops with no room to stand between them, only the upper counts.
    private void AddTop(int x, int z, float height)
    {
        var known = TopsAt(x, z);
        foreach (ref float top in known)
        {
            if (MathF.Abs(top - height) < Headroom)
            {
                top = MathF.Max(top, height);
                return;
            }
        }
        if (known.Length < MostTops)
            tops[(z * Side + x) * MostTops + topCounts[z * Side + x]++] = height;
    }

    /// <summary>
    /// A forbidden top is never listed, so the square has no floor there and the squares beside it
    /// can become brinks.
    /// </summary>
    private bool IsForbidden(Vector3 point)
    {
        foreach (var collider in forbidden)
        {
            var foot = Convex.Sphere(point, 0.05f);
            if (physics.Overlaps(foot, new Passage(foot.Bounds), collider))
                return true;
        }
        return false;
    }

    private void LayFloors(Tile tile)
    {
        for (int z = 1; z <= Tile.Squares; z++)
        {
            for (int x = 1; x <= Tile.Squares; x++)
            {
                var heights = TopsAt(x, z);
                heights.Sort();
                var floors = tile.FloorsAt(x - 1, z - 1);
                floors.Clear();
                for (int i = 0; i < Math.Min(heights.Length, floors.Length); i++)
                {
                    float y = heights[i];
                    bool safe = Holds(x - 1, z, y) && Holds(x + 1, z, y) && Holds(x, z - 1, y) && Holds(x, z + 1, y);
                    floors[i] = new(y, safe ? Footing.Open : Footing.Brink);
                }
            }
        }
    }

    /// <summary>Whether somebody who stepped into a square at a height would not fall.</summary>
    private bool Holds(int x, int z, float height)
    {
        foreach (float top in TopsAt(x, z))
        {
            // From a floor at 2 m, a neighbouring top at 1.75 holds and one at 1.6 does not, being
            // under 1.69. A top at 3 holds too: it bars the way, and nobody falls.
            if (top >= height - Climb && top < height + Headroom)
                return true;
        }
        return false;
    }

    private void Cramp(Tile tile, in Piece piece)
    {
        var (first, last) = SquaresUnder(piece.Bounds.Grown(Elbowroom), rim: 1);
        for (int z = first.Z; z <= last.Z; z++)
        {
            for (int x = first.X; x <= last.X; x++)
            {
                foreach (ref var floor in tile.FloorsAt(x - 1, z - 1))
                {
                    float knee = floor.Height + Climb;
                    float crown = floor.Height + Headroom;
                    // Brinks stay brinks, and a piece no higher than a step, or wholly overhead,
                    // is no obstacle.
                    if (floor.Footing != Footing.Open || piece.Bounds.Max.Y <= knee || piece.Bounds.Min.Y >= crown)
                        continue;
                    // The capsule's lower end comes to 0.31 + 0.238 - 0.34, about 0.21 m above the
                    // floor, which keeps it clear of the ground underfoot.
                    var person = Convex.Capsule(
                        MiddleOf(x, z, knee + Elbowroom * 0.7f),
                        MiddleOf(x, z, crown - Elbowroom),
                        Elbowroom
                    );
                    if (person.Overlaps(piece.Shape))
                        floor = floor with { Footing = Footing.Cramped };
                }
            }
        }
    }

    /// <summary>
    /// Squares count from the corner. Bounds that miss the allowed squares give a first beyond the
    /// last, so the callers' loops do nothing.
    /// </summary>
    private (Spot First, Spot Last) SquaresUnder(in Bounds bounds, int rim)
    {
        var (min, max) = (Spot.At(bounds.Min), Spot.At(bounds.Max));
        return (
            new(Math.Max(min.X - corner.X, rim), Math.Max(min.Z - corner.Z, rim), 0),
            new(Math.Min(max.X - corner.X, Side - 1 - rim), Math.Min(max.Z - corner.Z, Side - 1 - rim), 0)
        );
    }

    /// <summary>
    /// Cut to the count, so heights left over from earlier bakes are never read.
    /// </summary>
    private Span<float> TopsAt(int x, int z) => tops.AsSpan((z * Side + x) * MostTops, topCounts[z * Side + x]);

    private Vector3 MiddleOf(int x, int z, float height) => new Spot(corner.X + x, corner.Z + z, height).Middle;
}
