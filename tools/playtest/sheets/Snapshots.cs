namespace Bayside.Playtest;

public static class Snapshots
{
    /// <summary>Draws a game as it stands in a window of that size, and names the picture; no time passes.</summary>
    public static Texture Photograph(this StrictWorld game, string caption, int width, int height)
    {
        game.World.Stage.ScreenSize = new(width, height);
        game.RunFrame(0, drawn: true);
        var picture = Darkroom.View.Capture();
        picture.Name = caption;
        return picture;
    }
}
