/*
 * Marks the enemy whom the officer has as his target. AddTo runs once for each enemy, as he is
 * built, and leaves the ring and the arrow hidden until the controller's events switch them. The
 * glow takes another way: the highlighter is handed each part's plain materials along with
 * brightened copies.
 */
using Bayside.Content.Screens;
using Kv_CombatSystem;
using SkiaSharp;

namespace Bayside.Content.Combat;

/// <summary>What tells the officer's target from the rest: a ring at his feet, an arrow over his health bar, and a warm glow.</summary>
internal static class TargetMarker
{
    /// <summary>
    /// Brightening multiplies, which leaves black as black, so this little light is added on top.
    /// </summary>
    private static readonly Color Glow = new(0.045f, 0.035f, 0.02f);
    private const float Brightening = 1.18f;

    private static readonly Material Ring = new("Target Ring")
    {
        Color = Theme.Accent,
        Texture = PaintRing(),
        Blending = Blending.Transparent,
        IsLit = false,
    };

    private static readonly Sprite Arrow = new(new Vector2(20, 14), static canvas =>
    {
        using var shape = SKPath.ParseSvgPathData("M3 2.5 h14 L10 11.5 z");
        using var paint = Plates.White(line: 3);
        paint.Color = new SKColor(0x14, 0x20, 0x40);
        // The dark outline goes first; the white fill then covers its inner half and leaves about
        // 1.5 units showing around the shape.
        canvas.DrawPath(shape, paint);
        (paint.Color, paint.IsStroke) = (SKColors.White, false);
        canvas.DrawPath(shape, paint);
    });

    /// <param name="parts">Dressed already: each of their materials is copied as it stands, in its own colour.</param>
    public static void AddTo(EnemyController enemy, IEnumerable<MeshRenderer> parts, Entity healthPanel)
    {
        enemy.Entity.Add(
            new TargetEnemyHighlighter
            {
                meshesToHiglight =
                [
                    .. parts.Select(part => new MeshData(part, part.Materials, Glowing(part.Materials))),
                ],
            }
        );

        var ring = enemy.Entity.Add(new Projector(Ring) { Size = new(1.3f), Enabled = false });
        // As a child of the panel it also disappears whenever HealthPlate hides that, even while
        // he is the target.
        var arrow = healthPanel.AddChild(
            Widgets.Picture(Rect.At(Anchor.Bottom, 0, 10, 20, 14), new(Arrow) { Color = Theme.Accent })
        );
        arrow.Shown = false;
        // Both handlers set the state outright and do not flip it, so an event raised twice does
        // no harm.
        enemy.OnSelectedAsTarget += () => ring.Enabled = arrow.Shown = true;
        enemy.OnRemovedAsTarget += () => ring.Enabled = arrow.Shown = false;
    }

    private static Material[] Glowing(Material[] materials) => Array.ConvertAll(materials, material =>
        {
            // The original has to stay plain, since it is also the look he goes back to.
            var glowing = material.Copy();
            (glowing.Color, glowing.Emission) = (material.Color * Brightening, Glow);
            return glowing;
        });

    private static Texture PaintRing()
    {
        const int Size = 128;
        var texture = new Texture("Target Ring", Size, Size) { Repeats = false };
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            // Runs from 0 at the centre to 1 at the middle of each edge, and to about 1.41 in the
            // corners.
            float radius = (new Vector2(i % Size, i / Size) * 2 / (Size - 1) - Vector2.One).Length();
            float inside = 0.25f * Scalar.SmoothStep(0.45f, 0.82f, radius);
            // A faint disc inside a solid rim: at radius 0.635 alpha is 0.125, from 0.83 to 0.91
            // it is 1, and past 0.94 it is 0, so the square's edge never shows.
            float alpha =
                MathF.Max(inside, Scalar.SmoothStep(0.8f, 0.83f, radius)) * Scalar.SmoothStep(0.94f, 0.91f, radius);
            texture.Pixels[i] = Color.White.WithAlpha(alpha);
        }
        return texture;
    }
}
