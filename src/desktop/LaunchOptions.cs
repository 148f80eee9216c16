namespace Bayside.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="Size">Of the window; none picks one that suits the display.</param>
internal sealed record LaunchOptions(
    string Scene,
    ControlLayout Layout,
    bool Fullscreen,
    (int Width, int Height)? Size,
    string DataFolder
);
