using System.Runtime.InteropServices;

namespace Bayside.Engine.Ui;

/// <summary>Text, which shrinks as far as it must to fit its rectangle.</summary>
public sealed class Label : Graphic
{
    private static readonly Vector2 Boundless = new(float.PositiveInfinity);

    private readonly TextLines layout = new();
    private readonly List<char> letters = [];
    private string? text;
    private Vector2? fittedTo;

    public Label(string text = "") => Text = text;

    public string Text
    {
        get => text ??= new string(Letters);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public Font Font { get; init; } = Font.Bold;

    /// <summary>The wanted height of the type, in screen units.</summary>
    public float Size { get; init; } = 20;

    /// <summary>The <see cref="Anchor"/> of the rectangle that the text keeps to.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>Added after each letter, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    public bool Wraps { get; init; }

    /// <summary>Makes its rectangle as wide as the text, for a place in a row.</summary>
    public bool SetsWidth { get; init; }

    /// <summary>The height of the type as last painted: below <see cref="Size"/> when it had to shrink to fit.</summary>
    public float ShownSize => layout.Size;

    private ReadOnlySpan<char> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>For read-outs that change every frame: makes no string.</summary>
    public void SetText(ReadOnlySpan<char> newText)
    {
        if (newText.SequenceEqual(Letters))
            return;
        letters.Clear();
        letters.AddRange(newText);
        (text, fittedTo) = (null, null);
    }

    internal float Advance(char letter) => Font.Advance(letter) + Tracking;

    internal void Arrange()
    {
        if (!SetsWidth || Entity.Find<Rect>() is not { } rect)
            return;
        Fit(Boundless);
        rect.Size = rect.Size with { X = layout.Extent.X };
    }

    internal override void Paint(Painter painter, Vector2 size, Color color)
    {
        Fit(SetsWidth ? Boundless : size);
        PaintLines(painter, size, color);
    }

    private void Fit(Vector2 box)
    {
        if (fittedTo != box)
            layout.Fit(this, Letters, box);
        fittedTo = box;
    }

    private void PaintLines(Painter painter, Vector2 box, Color color)
    {
        float size = layout.Size;
        float top = (box.Y - layout.Extent.Y) * Alignment.Y + layout.Extent.Y;

        // Capitals sit in the middle of their line, whatever room the face itself leaves above and below.
        var pen = new Vector2(0, top - size * (1 + Font.CapHeight) / 2);
        foreach (var (start, end, width) in layout.Lines)
        {
            pen.X = (box.X - (width - Tracking) * size) * Alignment.X;
            foreach (char letter in Letters[start..end])
            {
                if (letter != ' ')
                    painter.Glyph(Font, letter, size, pen, color);
                pen.X += Advance(letter) * size;
            }
            pen.Y -= size * TextLines.Pitch;
        }
    }
}
