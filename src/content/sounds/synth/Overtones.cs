namespace Bayside.Content.Sounds;

/// <summary>The frequencies at which things ring when struck, as multiples of the lowest.</summary>
internal static class Overtones
{
    public static readonly float[] Plank = [1, 1.62f, 2.76f, 3.9f, 5.4f, 8.9f];
    public static readonly float[] Plate =
    [
        1,
        1.59f,
        2.14f,
        2.3f,
        3.16f,
        4.23f,
        4.31f,
        5.83f,
        7.4f,
        9.6f,
        12.3f,
        15.8f,
    ];
    public static readonly float[] Hollow = [1, 1.34f, 2.1f, 3.3f, 4.7f];
}
