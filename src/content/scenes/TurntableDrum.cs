using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>
/// The showrooms' turntable: a low drum with a bevelled navy top, a white ring and an amber lip where it meets the
/// ground.
/// </summary>
internal static class TurntableDrum
{
    /// <param name="top">The middle of the drum's top; the drum stands on the ground below it.</param>
    public static void Build(MeshBuilder b, Vector3 top, float radius)
    {
        var foot = top with { Y = 0 };
        var (r, height) = (radius, top.Y);
        b.With(Palette.Iron, Materials.Metal)
            .Lathe(
                foot,
                [(r + 0.12f, 0), (r + 0.1f, 0.05f), (r, height - 0.03f), (r - 0.05f, height), (0, height)],
                sides: 48
            );
        b.With(new Paint(Palette.Navy, Gloss: 0.4f))
            .Lathe(foot, [(r - 0.12f, height + 0.004f), (0, height + 0.004f)], sides: 48);
        b.With(Palette.White).Ring(top + new Vector3(0, 0.006f, 0), r - 0.3f, 0.08f, sides: 48);
        b.With(new Paint(Palette.Amber, Glow: 0.6f)).Ring(foot + new Vector3(0, 0.012f, 0), r + 0.2f, 0.07f, sides: 48);
    }
}
