namespace Bayside.Content.Vehicles;

/// <summary>Soft white patches, for glare and shade.</summary>
internal static class Falloff
{
    private const int Size = 32;

    /// <param name="alphaAt">Is given how far from the middle a pixel lies, 0 to 1 along each axis.</param>
    public static Texture Paint(string name, Func<Vector2, float> alphaAt)
    {
        var texture = new Texture(name, Size, Size) { Repeats = false, HasMipmaps = false };
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            var place = new Vector2(i % Size, i / Size) * 2 / (Size - 1) - Vector2.One;
            texture.Pixels[i] = Color.White.WithAlpha(alphaAt(Vector2.Abs(place)));
        }
        return texture;
    }
}
