/*
 * Breaks a text at newlines and, where the label wraps, at spaces, then settles the size at which
 * it fits a box. Fit calls Break again for each size it tries, and Break refills Lines and Widest,
 * from which Extent follows.
 */
namespace Bayside.Engine.Ui;

/// <summary>A text broken into lines, at the largest size up to a wanted one at which it fits a box.</summary>
internal sealed class TextLines
{
    /// <summary>From one baseline to the next, as a fraction of the size.</summary>
    public const float Pitch = 1.3f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestWrappedSize = 2;

    /// <summary>Widths are in multiples of the size.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float Size { get; private set; }
    public Vector2 Extent => new Vector2(Widest, 1 + (Lines.Count - 1) * Pitch) * Size;

    private float Widest { get; set; }

    public void Fit(Label label, ReadOnlySpan<char> text, Vector2 box)
    {
        Size = label.Size;
        Break(label, text, label.Wraps ? box.X / Size : float.PositiveInfinity);
        // Widths are in multiples of the size, so a smaller size leaves more room on a line and
        // the breaks must be found again.
        while (label.Wraps && Size > SmallestWrappedSize && (Extent.X > box.X || Extent.Y > box.Y))
        {
            Size *= ShrinkStep;
            Break(label, text, box.X / Size);
        }

        var extent = Extent;
        // Shrinks unwrapped text, or wrapped text that is still too big at the smallest size.
        // Empty text has no width to divide by.
        if (extent.X > 0)
            Size *= MathF.Min(1, MathF.Min(box.X / extent.X, box.Y / extent.Y));
    }

    private void Break(Label label, ReadOnlySpan<char> text, float room)
    {
        Lines.Clear();
        Widest = 0;
        int start = 0;
        float width = 0;
        (int Index, float WidthBefore) space = (-1, 0);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                EndLine(i, width);
                continue;
            }
            if (text[i] == ' ')
                space = (i, width);
            width += label.Advance(text[i]);
            // Goes back to the last space, which is dropped. A word with no space before it on its
            // line runs over instead.
            if (width > room && space.Index > start)
            {
                i = space.Index;
                EndLine(i, space.WidthBefore);
            }
        }
        EndLine(text.Length, width);

        void EndLine(int end, float lineWidth)
        {
            Lines.Add((start, end, lineWidth));
            Widest = MathF.Max(Widest, lineWidth);
            (start, width) = (end + 1, 0);
        }
    }
}
