using Kv_CombatSystem;

namespace Bayside.Content.Combat;

/// <summary>The colliders that anyone who fights needs: one to be hit on, and those to hit with.</summary>
public static class FighterRig
{
    // Metres. A little larger than the limbs, so that a blow which looks as if it landed did.
    private const float FistSize = 0.22f;
    private const float FootSize = 0.28f;
    private const float JointSize = 0.24f;

    /// <summary>Comes before any weapon is put into a hand, as the first box under a hand is taken for the fist.</summary>
    /// <param name="character">Has the <see cref="CharacterCapsule"/>, and a <see cref="Skeleton"/> below it.</param>
    public static void AddTo(Entity character)
    {
        AddBody(character);
        AddHitboxes(character.FindBelow<Skeleton>()!);
    }

    /// <summary>The collider that he is hit on, the size of his <see cref="CharacterCapsule"/>.</summary>
    public static void AddBody(Entity character)
    {
        var mover = character.Get<CharacterCapsule>();
        character.Add(
            new CapsuleCollider
            {
                Radius = mover.Radius,
                Height = mover.Height,
                Center = mover.Center,
            }
        );
    }

    /// <summary>The boxes that a model's fists, feet, head, elbows and knees strike with.</summary>
    public static void AddHitboxes(Skeleton bones)
    {
        Hitbox("Left Fist", HumanBone.LeftHand, FistSize, bones[HumanBone.LeftFingers].LocalPosition);
        Hitbox("Right Fist", HumanBone.RightHand, FistSize, bones[HumanBone.RightFingers].LocalPosition);
        Hitbox("Left Boot", HumanBone.LeftFoot, FootSize, bones[HumanBone.LeftToes].LocalPosition / 2);
        Hitbox("Right Boot", HumanBone.RightFoot, FootSize, bones[HumanBone.RightToes].LocalPosition / 2);
        Hitbox("Brow", HumanBone.Head, JointSize, Vector3.Up * 0.1f);
        Hitbox(MeleeFighter.LeftElbowCollider, HumanBone.LeftLowerArm, JointSize);
        Hitbox(MeleeFighter.RightElbowCollider, HumanBone.RightLowerArm, JointSize);
        Hitbox(MeleeFighter.LeftKneeCollider, HumanBone.LeftLowerLeg, JointSize);
        Hitbox(MeleeFighter.RightKneeCollider, HumanBone.RightLowerLeg, JointSize);

        void Hitbox(string name, HumanBone bone, float size, Vector3 offset = default) =>
            MakeHitbox(bones[bone].Entity.AddChild(name, offset), new(size));
    }

    /// <summary>Gives a limb or a weapon the box that it strikes with.</summary>
    public static void MakeHitbox(Entity entity, Vector3 size, Vector3 center = default)
    {
        (entity.Tag, entity.Layer) = (Tags.Hitbox, Layers.Zone);
        entity.Add(
            new BoxCollider
            {
                Size = size,
                Center = center,
                IsZone = true,
                Enabled = false,
            }
        );
    }
}
