/*
 * A sheet draws its content and writes it through the folder handed to Make. Files carry the
 * sheet's name as a prefix, so sheets can share one directory. The grid form of Save composes
 * captioned cells into one page, then passes that page to the single-picture Save, which writes
 * the PNG.
 */
using SkiaSharp;

namespace Bayside.Playtest;

/// <summary>Pictures of content, laid out to be looked at.</summary>
public abstract class Sheet : INamed
{
    public abstract string Name { get; }

    public abstract void Make(SheetFolder folder);
}

/// <summary>Where a sheet's files go. Each is named after the sheet and then its own title.</summary>
public sealed class SheetFolder(string path, string sheet)
{
    private const int Gap = 4;
    private const int CaptionHeight = 22;

    public string PathOf(string title, string extension)
    {
        // Made on demand, so that a caller can write to the returned path at once; an existing
        // directory is left as it is.
        Directory.CreateDirectory(path);
        return Path.Combine(path, $"{sheet}-{title}.{extension}");
    }

    public void Save(string title, Texture picture) => picture.SavePng(PathOf(title, "png"));

    /// <summary>Saves pictures in a grid, each captioned with its name.</summary>
    public void Save(string title, int columns, IEnumerable<Texture> pictures)
    {
        // Copied once, as the sequence may draw its pictures lazily and is read several times
        // below.
        Texture[] cells = [.. pictures];
        // The largest picture sets the cell size, so mixed sizes line up. Max throws on an empty
        // sequence, so at least one picture is required.
        int cellWidth = cells.Max(cell => cell.Width) + Gap;
        int cellHeight = cells.Max(cell => cell.Height) + CaptionHeight;
        // The row count rounds up: 9 pictures in 4 columns give (9 + 3) / 4 = 3 rows.
        var page = new Texture(
            title,
            columns * cellWidth + Gap,
            (cells.Length + columns - 1) / columns * cellHeight + Gap
        );
        page.Paint(canvas =>
        {
            canvas.Clear(new SKColor(0x14, 0x1b, 0x2b));
            using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 14);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            for (int i = 0; i < cells.Length; i++)
            {
                float x = Gap + i % columns * cellWidth;
                float y = Gap + i / columns * cellHeight;
                using var image = cells[i].ToImage();
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
                canvas.DrawText(cells[i].Name, x + 2, y + cells[i].Height + 15, SKTextAlign.Left, font, ink);
            }
        });
        Save(title, page);
    }
}
