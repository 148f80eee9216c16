using Bayside.Desktop.OpenGl;

namespace Bayside.Playtest;

/// <summary>The tool's one hidden OpenGL view, opened when the first picture is wanted.</summary>
public static class Darkroom
{
    private static OffscreenView? view;

    public static OffscreenView View => view ??= new OffscreenView();

    public static void Draw(World world) => View.Draw(world);

    public static void Close()
    {
        view?.Dispose();
        view = null;
    }
}
