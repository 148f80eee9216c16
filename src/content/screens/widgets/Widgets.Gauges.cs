/*
 * Builds gauges that have no component to update them. The caller keeps the Image and Label handed
 * out and changes those to move the read-out. In both gauges the fill is a second image on the
 * entity that already carries the faint track, so the two share one rectangle.
 */
namespace Bayside.Content.Screens;

// Read-outs, which the game drives through the images and labels handed out.
public static partial class Widgets
{
    public static Entity Bar(out Image fill, Color? color = null, float height = 12)
    {
        // Inset by 2 on each side, the fill of a bar 12 high is 8 high.
        fill = new Image(Plates.Track) { Color = color ?? Theme.Accent, Shade = 0.82f };
        return Box("Bar", Rect.Across(height))
            .With(new Image(Plates.Key) { Color = Theme.Ink.WithAlpha(0.75f) })
            .Holding(Picture(Rect.Fill(2), new(Plates.Track) { Color = Theme.Hairline }).With(fill));
    }

    /// <summary>A dial whose band fills clockwise over three quarters of a turn, around a number and its unit.</summary>
    public static Entity Gauge(float size, string unit, out Image fill, out Label number)
    {
        fill = Band(Theme.Accent);
        number = new Label("0") { Size = size * 0.3f };
        var unitLabel = new Label(unit)
        {
            Size = size * 0.1f,
            Tracking = 0.08f,
            Color = Theme.Muted,
        };
        return Box("Gauge", new Rect { Size = new(size) })
            .With(new Image(Plates.Disc) { Color = Theme.Glass })
            .Holding(
                Picture(Rect.Fill(size * 0.06f), Band(Theme.Hairline)).With(fill),
                Box("Number", Rect.Fill(size * 0.2f)).With(number),
                Box("Unit", Rect.At(Anchor.Bottom, 0, size * 0.16f, size * 0.4f, size * 0.14f)).With(unitLabel)
            );

        // Track and fill share this arc so that they coincide: from -135 it sweeps 270 degrees to
        // 135, leaving 90 open.
        static Image Band(Color color) =>
            new(Plates.Band)
            {
                Color = color,
                FillMethod = FillMethod.Radial,
                FillStart = -135,
                FillSweep = 270,
            };
    }
}
