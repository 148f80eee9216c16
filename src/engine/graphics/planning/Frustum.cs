/*
 * Turns a combined view and projection matrix into six planes, against which boxes are then tested
 * for culling.
 */
using System.Runtime.CompilerServices;

namespace Bayside.Engine.Graphics;

/// <summary>The space that a view and projection take in.</summary>
internal readonly struct Frustum
{
    private readonly Sides sides;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Points multiply from the left, so each clip coordinate is a dot product with a column;
        // transposing makes the columns readable as vectors.
        var columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            sides[axis * 2] = columns.W + columns[axis];
            sides[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>Errs towards yes for a box just outside a corner.</summary>
    public bool Touches(Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;
        var center = new Vector4(bounds.Center, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        foreach (var side in sides)
        {
            // The planes are not normalised, as only the sign counts. With side (1, 0, 0, 1),
            // centre x -3 and half width 1, the sum is -3 + 1 + 1 = -1: wholly outside.
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), half) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
