namespace Bayside.Desktop.OpenGl;

/// <summary>
/// Switches compiled into a shader, where each is defined in capitals. A software renderer runs both
/// sides of every branch, so what a draw does not need has to be left out beforehand. Each mixture in use
/// costs it a tenth of a second the first time that the game is ever run.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1 << 0,
    Textured = 1 << 1,
    Cutout = 1 << 2,
    Blended = 1 << 3,
    Shadows = 1 << 4,
    Lamps = 1 << 5,
    Night = 1 << 6,

    /// <summary>The copies stood elsewhere in the frame before, as mesh.glsl is then told.</summary>
    Moving = 1 << 7,
}
