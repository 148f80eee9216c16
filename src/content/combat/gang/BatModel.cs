/*
 * Builds a bat ready to swing, with its mesh, hitbox, trail and weapon data on one entity. The
 * lathed mesh is made once and shared, while each call to Build gives a new entity. Build reads
 * GangWeapons.Bat, whose WeaponModel is Build itself; the circle holds because that data only
 * stores the method and does not call it.
 */
using Bayside.Content.Kit;
using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>A baseball bat. It lies along +y, with the upper hand's grip at the origin.</summary>
internal static class BatModel
{
    private const float Knob = -0.17f;
    private const float Tip = 0.68f;

    private static readonly Model Bat = Make();

    public static Entity Build()
    {
        var bat = new Entity("Bat");
        bat.Add(Bat.Renderer());
        // Half the height equals the centre's y, so the box starts at the upper grip and ends at
        // 0.74, 0.06 beyond the tip.
        FighterRig.MakeHitbox(bat, size: new(0.18f, Tip + 0.06f, 0.18f), center: new(0, Tip / 2 + 0.03f, 0));
        var trail = SwingTrail.AddTo(bat, Vector3.Up * 0.15f, Vector3.Up * Tip);
        bat.Add(new AttachedWeapon { weapon = GangWeapons.Bat, trail = trail });
        return bat;
    }

    private static Model Make()
    {
        Paint tape = new(Palette.Rubber, 0.1f);
        Paint band = new(Palette.Red, 0.4f);
        // The switch goes by a point's place in the profile, counted from zero, so a point added
        // early moves the tape and the red band.
        return new MeshBuilder("Bat") { Smoothing = 50 }
            .With(new Paint(Palette.Wood * 1.15f, 0.45f))
            .Lathe(
                Vector3.Zero,
                [
                    (0.018f, Knob),
                    (0.029f, Knob + 0.012f),
                    (0.017f, Knob + 0.03f),
                    (0.019f, 0.12f),
                    (0.026f, 0.27f),
                    (0.037f, 0.42f),
                    (0.04f, 0.48f),
                    (0.042f, Tip - 0.05f),
                    (0.037f, Tip - 0.014f),
                    (0.02f, Tip),
                ],
                sides: 8,
                ring =>
                    ring switch
                    {
                        2 => tape,
                        5 => band,
                        _ => null,
                    }
            )
            .ToModel();
    }
}
