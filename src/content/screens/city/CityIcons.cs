using SkiaSharp;
using static Bayside.Content.Screens.Icons;

namespace Bayside.Content.Screens;

/// <summary>The <see cref="Icons"/> of the town's tasks, and the pieces of the pointer that leads to them.</summary>
public static class CityIcons
{
    /// <summary>A handset with its aerial and the waves it sends.</summary>
    public static readonly Sprite Radio = Draw(
        "M8 8 h8 a1.5 1.5 0 0 1 1.5 1.5 v10 a1.5 1.5 0 0 1 -1.5 1.5 h-8 a1.5 1.5 0 0 1 -1.5 -1.5 v-10 a1.5 1.5 0 0 1 1.5 -1.5 z M9 8 v-5.5 M9.5 16.5 h5 M18.8 4 a5 5 0 0 1 1.6 3.6 M16.6 5.6 a2.4 2.4 0 0 1 0.8 1.8",
        solid: "M9.5 10.8 h5 v3 h-5 z",
        line: 1.9f
    );

    public static readonly Sprite Stopwatch = Draw(
        Dot(12, 13.5f, 7.5f) + " M12 13.5 v-4 M10 2.8 h4 M12 3 v3 M18.4 6.4 l1.6 -1.6",
        line: 2
    );

    /// <summary>A police star.</summary>
    public static readonly Sprite Badge = Draw(
        "M12 2.6 L14.4 8.6 L20.8 9 L15.8 13.1 L17.4 19.4 L12 15.9 L6.6 19.4 L8.2 13.1 L3.2 9 L9.6 8.6 z",
        solid: Dot(12, 11.8f, 2.4f),
        line: 1.9f
    );

    /// <summary>The round plate that a pointer's icon sits on.</summary>
    public static readonly Sprite PointerPlate = new(new Vector2(64), static canvas =>
    {
        using var fill = Plates.White(0);
        canvas.DrawCircle(32, 32, 27, fill);
        using var rim = Plates.White(3, alpha: 0.55f);
        rim.Color = new SKColor(10, 20, 40, 150);
        canvas.DrawCircle(32, 32, 28.5f, rim);
    });

    /// <summary>A blunt wedge pointing up, for the pointer's edge of the screen.</summary>
    public static readonly Sprite PointerArrow = new(new Vector2(40, 28), static canvas =>
    {
        using var path = SKPath.ParseSvgPathData("M20 2 L37 25 Q20 19 3 25 z");
        using var fill = Plates.White(0);
        canvas.DrawPath(path, fill);
    });
}
