/*
 * Indexes a grid of points, stored row after row, as four-cornered cells, and gives flat or
 * smoothed normals for them. The constructor computes each cell's normal through CornersOf, and
 * NormalAt later blends those stored values. Moving a point afterwards would leave the normals out
 * of date.
 */
namespace Bayside.Content.Kit;

/// <summary>Rows of points with four-cornered cells between them. In a closed one each row is a ring.</summary>
internal sealed class Lattice
{
    private readonly int columns;
    private readonly bool isClosed;
    private readonly bool isReversed;
    private readonly Vector3[] normals;

    public Lattice(Vector3[] points, int columns, bool isClosed, bool isReversed)
    {
        (Points, this.columns, this.isClosed, this.isReversed) = (points, columns, isClosed, isReversed);
        // A closed row has one more cell, joining its last point to its first. With 5 columns and
        // 3 rows that makes 10 cells, against 8 when open. CornersOf relies on this being set
        // first.
        CellsAcross = isClosed ? columns : columns - 1;
        normals = new Vector3[CellsAcross * (points.Length / columns - 1)];
        Span<int> at = stackalloc int[4];
        for (int cell = 0; cell < normals.Length; cell++)
        {
            CornersOf(cell, at);
            normals[cell] = Polygon.Normal([points[at[0]], points[at[1]], points[at[2]], points[at[3]]]);
        }
    }

    public Vector3[] Points { get; }
    public int CellsAcross { get; }
    public int CellCount => normals.Length;

    public void CornersOf(int cell, Span<int> corners)
    {
        int column = cell % CellsAcross;
        int rowStart = cell / CellsAcross * columns;
        // Wraps only in a closed lattice: in a ring of 5, cell 4 has corners 4, 0, 5 and 9.
        int next = rowStart + (column + 1) % columns;
        corners[0] = rowStart + column;
        // Swapping the second and fourth corners reverses the winding, and so turns the normal to
        // the other side.
        corners[isReversed ? 3 : 1] = next;
        corners[2] = next + columns;
        corners[isReversed ? 1 : 3] = corners[0] + columns;
    }

    public Vector3 NormalOf(int cell) => normals[cell];

    /// <summary>A cell's normal at one of its corners, blended with those of the cells there that are within an angle.</summary>
    public Vector3 NormalAt(int point, int cell, float withinDegrees)
    {
        // The small allowance keeps rounding from excluding cells exactly at the angle, or the
        // cell itself at zero degrees.
        float leastDot = Scalar.Cos(withinDegrees) - 1e-4f;
        var sum = Vector3.Zero;
        for (int around = 0; around < 4; around++)
        {
            // The four passes visit the cells after and before the point in each direction. In an
            // open lattice of 5 columns, point 7 touches cells 6, 5, 2 and 1.
            int row = point / columns - around / 2;
            int column = point % columns - around % 2;
            if (isClosed)
                column = (column + columns) % columns;
            int other = row * CellsAcross + column;
            // Skips cells beyond the first or last row and, when open, the sides; it must come
            // before the lookup.
            if (row < 0 || column < 0 || column >= CellsAcross || other >= normals.Length)
                continue;
            // Neighbours are compared with the given cell, not each other, so a sharp edge stays a
            // crease.
            if (Vector3.Dot(normals[other], normals[cell]) >= leastDot)
                sum += normals[other];
        }
        return sum.Normalized;
    }
}
