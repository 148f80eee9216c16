/*
 * Gives an officer's skeleton two batons that share one mesh: one on the hips, in view from the
 * start, and one in the right hand, hidden. Only the one in the hand has a hitbox and a trail. The
 * returned component sits on that one and refers to the other, so whatever draws the weapon can
 * reach both.
 */
using Bayside.Content.Clips;
using Bayside.Content.Kit;
using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>The officer's baton. It lies along +y, with the middle of its grip at the origin.</summary>
public static class BatonModel
{
    private const float Tip = 0.5f;

    private static readonly Model Stick = Make();

    /// <summary>Hangs it on the belt, and hides its twin in the right hand. List the result among the fighter's weapons.</summary>
    public static AttachedWeapon AddTo(Skeleton skeleton)
    {
        // Turned by 152 degrees about x, so the tip, which lies along +y, points down from the
        // hips.
        var onBelt = new Entity("Baton On Belt", new(-0.2f, 0.06f, 0.085f), Quaternion.Euler(-152, 0, 4));
        skeleton[HumanBone.Hips].Entity.AddChild(onBelt).Add(Stick.Renderer());

        var inHand = new Entity("Baton", new(-0.022f, -0.075f, 0), Quaternion.Euler(90 + Hand.GripSlant, 0, 0))
        {
            Shown = false,
        };
        skeleton[HumanBone.RightHand].Entity.AddChild(inHand).Add(Stick.Renderer());
        // Reaches from -0.04 to 0.56, which is 0.06 beyond the tip. These are plain numbers, so a
        // change to Tip has to be carried over by hand.
        FighterRig.MakeHitbox(inHand, size: new(0.14f, 0.6f, 0.14f), center: new(0, 0.26f, 0));
        return inHand.Add(
            new AttachedWeapon
            {
                weapon = OfficerWeapons.Baton,
                unEquipedWeaponModel = onBelt,
                trail = SwingTrail.AddTo(inHand, Vector3.Up * 0.1f, Vector3.Up * Tip),
            }
        );
    }

    private static Model Make()
    {
        Paint rubber = new(Palette.Rubber, 0.15f);
        Paint steel = new(Palette.Steel * 1.15f, 0.7f);
        // Bands are counted from zero along the profile: 3 is the long grip around the origin, and
        // 9 onwards is the steel end. A point put in or taken out shifts the numbers after it, and
        // the switch must follow.
        return new MeshBuilder("Baton") { Smoothing = 50 }
            .With(new Paint(Palette.Rubber * 1.15f, 0.65f))
            .Lathe(
                Vector3.Zero,
                [
                    (0.014f, -0.095f),
                    (0.023f, -0.085f),
                    (0.023f, -0.068f),
                    (0.017f, -0.064f),
                    (0.018f, 0.066f),
                    (0.028f, 0.072f),
                    (0.028f, 0.084f),
                    (0.018f, 0.09f),
                    (0.021f, Tip - 0.06f),
                    (0.023f, Tip - 0.056f),
                    (0.023f, Tip - 0.012f),
                    (0.012f, Tip),
                ],
                sides: 7,
                band =>
                    band switch
                    {
                        3 => rubber,
                        0 or 1 or 5 or >= 9 => steel,
                        _ => null,
                    }
            )
            .ToModel();
    }
}
