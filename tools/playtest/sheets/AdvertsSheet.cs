/*
 * Spawns the poster once in a studio and photographs that same poster at each window size, saving
 * one picture for each, named by its size, such as poster-1280x720.
 */
using Bayside.Content.Screens;

namespace Bayside.Playtest;

/// <summary>The local advert poster, in windows of three shapes.</summary>
public sealed class AdvertsSheet : Sheet
{
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1080)];

    public override string Name => "adverts";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio();
        studio.World.Spawn(AdvertPoster.Build());
        studio.Wait(0.5f);
        foreach (var (width, height) in Windows)
            folder.Save($"poster-{width}x{height}", studio.Photograph($"{width}x{height}", width, height));
    }
}
