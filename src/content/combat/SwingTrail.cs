using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>The pale streak that a weapon draws through the air.</summary>
public sealed class SwingTrail : Component
{
    private const int Frames = 8;

    private static readonly Material Streak = new("Swing Trail")
    {
        Texture = PaintStreak(),
        Blending = Blending.Transparent,
        IsLit = false,
    };

    private TrailController ribbon = null!;

    /// <summary>Adds one between two points of a weapon, hidden, to be its <see cref="AttachedWeapon.trail"/>.</summary>
    public static Entity AddTo(Entity weapon, Vector3 from, Vector3 tip)
    {
        var trail = weapon.AddChild(new Entity("Trail") { Shown = false });
        trail.Add(new MeshRenderer(new Mesh("Trail"), Streak) { CastsShadows = false, ReceivesShadows = false });
        var ribbon = trail.Add(
            new TrailController
            {
                _base = weapon.AddChild("Trail Base", from).Transform,
                _tip = weapon.AddChild("Trail Tip", tip).Transform,
                _meshParent = trail,
                _trailFrameLength = Frames,
            }
        );
        trail.Add(new SwingTrail { ribbon = ribbon });
        return trail;
    }

    protected override void OnLateFrame()
    {
        if (Clock.Delta > 0)
            ribbon.PlayTrail();
    }

    // Brightest at the tip and just behind the weapon; it narrows to the tip's path as it ages.
    private static Texture PaintStreak()
    {
        const int Size = 32;
        var texture = new Texture("Swing Trail", Size, Size) { Repeats = false, HasMipmaps = false };
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            var (age, across) = (i % Size / (Size - 1f), i / Size / (Size - 1f));
            float alpha = 0.8f * (1 - age) * Scalar.SmoothStep(age * 0.7f, 0.95f, across);
            texture.Pixels[i] = new Color(1, 0.97f, 0.88f).WithAlpha(alpha);
        }
        return texture;
    }
}
