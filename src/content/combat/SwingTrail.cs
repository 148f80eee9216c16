using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>The pale streak that a weapon draws through the air.</summary>
public sealed class SwingTrail : Component
{
    /// <summary>Seconds of swing in each stretch of the ribbon: several to a frame, or a fast arc would show corners.</summary>
    private const float StretchSeconds = 1f / 240;
    private const int Stretches = 30;

    private static readonly Material Streak = new("Swing Trail")
    {
        Texture = PaintStreak(),
        Blending = Blending.Transparent,
        IsLit = false,
    };

    private TrailController ribbon = null!;
    private (Vector3 Base, Vector3 Shaft) before;

    private (Vector3 Base, Vector3 Shaft) Now => (ribbon._base.Position, ribbon._tip.Position - ribbon._base.Position);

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
                _trailFrameLength = Stretches,
            }
        );
        trail.Add(new SwingTrail { ribbon = ribbon });
        return trail;
    }

    protected override void OnEnable() => before = Now;

    // It is drawn from the world's origin, and left there it would swing about with the hand, far out of the world.
    protected override void OnDisable() => Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0)
            return;
        var (now, restingBase, restingTip) = (Now, ribbon._base.LocalPosition, ribbon._tip.LocalPosition);
        var turn = Quaternion.FromTo(before.Shaft.Normalized, now.Shaft.Normalized);
        float stretches = MathF.Max(1, MathF.Round(Clock.Delta / StretchSeconds));
        for (int i = 1; i <= stretches; i++)
        {
            ribbon._base.Position = Vector3.Lerp(before.Base, now.Base, i / stretches);
            ribbon._tip.Position =
                ribbon._base.Position + Quaternion.Slerp(Quaternion.Identity, turn, i / stretches) * before.Shaft;
            ribbon.PlayTrail();
        }
        (before, ribbon._base.LocalPosition, ribbon._tip.LocalPosition) = (now, restingBase, restingTip);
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
