/*
 * Turns a built person into a limp one by giving its bones colliders, bodies and joints. Build
 * poses the skeleton, adds a switched-off animator, and has a short-lived Ragdoll add the parts,
 * of which a RagdollReference is kept on the person. AddBodies makes hips, chest and head, then
 * AddLeg and AddArm hang the limbs from them. A joint names its parent's body, so bodies are made
 * from the trunk outward, and the hips, which have no joint, are the root.
 */
using Bayside.Content.Clips;
using Bayside.Game;
using Rolvex;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Makes a person who has gone limp: fifteen jointed bodies, about 75 kg in all.</summary>
public sealed class Ragdoll
{
    private static readonly AnimationClip Flailing = new Timeline(Postures.Falling).Loop("Flailing", 0.1f);
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Flailing or it
    /// would be given null.
    /// </summary>
    private static readonly AnimatorController Controller = new(Flailing);

    private readonly Skeleton skeleton;
    private readonly float bulk;

    private Ragdoll(Skeleton skeleton, Look look)
    {
        this.skeleton = skeleton;
        // Only the hips and chest boxes use this. A burly look with no girth gives 1.1, which
        // widens the hips from 0.32 to 0.352. Masses do not change, so heavy and slight people
        // weigh the same.
        bulk = 1 + 0.25f * look.Girth + (look.Physique == Physique.Burly ? 0.1f : 0);
    }

    /// <summary>
    /// It is upright over its entity's origin, and has an animator, switched off, to find its bones by. Until its first physics
    /// step they can be put in any pose that a person could hold.
    /// </summary>
    public static Entity Build(Look look) => Build(Person.Build(look), look);

    /// <summary>Makes one of a model on the shared skeleton, at rest, whose build is that of a look.</summary>
    internal static Entity Build(Entity person, Look look)
    {
        person.Name += " Ragdoll";
        var skeleton = person.Get<Skeleton>();
        var pose = new Pose();
        // The bones take the clip's first frame here because the animator added below is off and
        // will not pose them.
        Flailing.Sample(0, pose);
        skeleton.Apply(pose);

        person.Add(new Animator(Controller) { Enabled = false, Skeleton = skeleton });
        person.Add(new Ragdoll(skeleton, look).AddBodies());
        person.Add(new Disentangler { Layers = Layers.Ragdoll });
        skeleton[Spine].Entity.Add(Person.Shadow());
        // This comes last, so that it covers whatever entities the person has once everything is
        // added.
        foreach (var part in person.Tree())
            part.Layer = Layers.Ragdoll;
        return person;
    }

    /// <summary>
    /// The capsule hangs down from its bone and overshoots by half a radius at each end. A thigh of
    /// 0.42 with a radius of 0.08 is 0.5 high, centred 0.21 below the joint, and so reaches 0.04
    /// past both ends, which covers the gaps at bent joints.
    /// </summary>
    private static CapsuleCollider Rod(float length, float radius) =>
        new()
        {
            Center = Vector3.Down * length / 2,
            Height = length + radius,
            Radius = radius,
        };

    /// <summary>
    /// The masses add up to 75: 35 for hips, chest and head, 13 for each leg and 7 for each arm. A
    /// change to one changes the total that the summary gives.
    /// </summary>
    private RagdollReference AddBodies()
    {
        var hips = AddBody(
            Hips,
            13,
            new BoxCollider { Center = new(0, 0.01f, 0), Size = new Vector3(0.32f, 0.22f, 0.23f) * bulk }
        );
        // The body sits on the Spine bone and its box on Chest, further down, so the whole upper
        // trunk moves as one. What is called chest from here on is the Spine's body, and its joint
        // goes on the Spine's entity too.
        var chest = AddBody(
            Spine,
            17,
            new BoxCollider { Center = new(0, 0.06f, 0), Size = new(0.33f * bulk, 0.36f, 0.25f * bulk) },
            on: Chest
        );
        var head = AddBody(Head, 5, new SphereCollider { Center = new(0, 0.1f, 0.005f), Radius = 0.135f });
        chest.Entity.Add(
            new Joint
            {
                Parent = hips,
                Middle = Quaternion.Euler(12, 0, 0),
                Pitch = 32,
                Roll = 22,
                Twist = 25,
                Friction = 5,
            }
        );
        head.Entity.Add(
            new Joint
            {
                Parent = chest,
                Middle = Quaternion.Euler(6, 0, 0),
                Pitch = 36,
                Roll = 28,
                Twist = 55,
                Friction = 1.2f,
            }
        );

        // Hips and chest must exist by now, as the limbs' joints take them as parents.
        var (leftLeg, rightLeg) = (AddLeg(Side.Left, hips), AddLeg(Side.Right, hips));
        var (leftArm, rightArm) = (AddArm(Side.Left, chest), AddArm(Side.Right, chest));
        return new()
        {
            hips = hips,
            chest = chest,
            head = head,
            leftUpperLeg = leftLeg.Upper,
            leftLowerLeg = leftLeg.Lower,
            leftFoot = leftLeg.End,
            rightUpperLeg = rightLeg.Upper,
            rightLowerLeg = rightLeg.Lower,
            rightFoot = rightLeg.End,
            leftUpperArm = leftArm.Upper,
            leftLowerArm = leftArm.Lower,
            leftHand = leftArm.End,
            rightUpperArm = rightArm.Upper,
            rightLowerArm = rightArm.Lower,
            rightHand = rightArm.End,
        };
    }

    private (Body Upper, Body Lower, Body End) AddLeg(Side side, Body hips)
    {
        // Limbs are written for the right side, and side.Of picks the matching bone for either.
        var thigh = AddBody(side.Of(RightUpperLeg), 7, Rod(0.42f, 0.08f));
        var shin = AddBody(side.Of(RightLowerLeg), 4, Rod(0.42f, 0.065f));
        var foot = AddBody(
            side.Of(RightFoot),
            2,
            new BoxCollider { Center = new(0, -0.045f, 0.06f), Size = new(0.1f, 0.11f, 0.28f) }
        );
        // The thigh's middle leans outward by 12 about Z, which has to be mirrored for the left
        // leg. The shin and foot turn only about X, which is the same on both sides, so they need
        // no Flip.
        thigh.Entity.Add(
            new Joint
            {
                Parent = hips,
                Middle = side.Flip(Quaternion.Euler(-42, 0, 12)),
                Pitch = 65,
                Roll = 32,
                Twist = 35,
                Friction = 2.5f,
            }
        );
        // Taken as a swing to either side of Middle, 66 about 70 spans 4 to 136 degrees, so the
        // knee stays slightly bent and does not fold forward. Roll and Twist are left at their
        // defaults here, unlike at the hip and ankle.
        shin.Entity.Add(
            new Joint
            {
                Parent = thigh,
                Middle = Quaternion.Euler(70, 0, 0),
                Pitch = 66,
                Friction = 1.2f,
            }
        );
        foot.Entity.Add(
            new Joint
            {
                Parent = shin,
                Middle = Quaternion.Euler(8, 0, 0),
                Pitch = 35,
                Roll = 15,
                Twist = 15,
                Friction = 1,
            }
        );
        return (thigh, shin, foot);
    }

    private (Body Upper, Body Lower, Body End) AddArm(Side side, Body chest)
    {
        var upper = AddBody(side.Of(RightUpperArm), 3, Rod(0.29f, 0.06f));
        var forearm = AddBody(side.Of(RightLowerArm), 2.5f, Rod(0.26f, 0.048f));
        var hand = AddBody(side.Of(RightHand), 1.5f, Rod(0.12f, 0.045f));
        // The shoulder has the widest limits of the arm, and its outward lean of 55 about Z is
        // mirrored for the left as the thigh's is.
        upper.Entity.Add(
            new Joint
            {
                Parent = chest,
                Middle = side.Flip(Quaternion.Euler(-35, 0, 55)),
                Pitch = 85,
                Roll = 75,
                Twist = 60,
                Friction = 1.5f,
            }
        );
        // The elbow bends the opposite way to the knee, hence the negative angle: by the same
        // reading it spans -134 to -6 degrees.
        forearm.Entity.Add(
            new Joint
            {
                Parent = upper,
                Middle = Quaternion.Euler(-70, 0, 0),
                Pitch = 64,
                Friction = 0.8f,
            }
        );
        hand.Entity.Add(
            new Joint
            {
                Parent = forearm,
                Pitch = 25,
                Roll = 45,
                Twist = 60,
                Friction = 0.4f,
            }
        );
        return (upper, forearm, hand);
    }

    /// <param name="on">The bone that carries the shape, if it is one further down.</param>
    private Body AddBody(HumanBone bone, float mass, Collider shape, HumanBone? on = null)
    {
        // The shape may go on a different bone from the body, but the body returned is the one on
        // the bone asked for, and that is where callers add the joint.
        skeleton[on ?? bone].Entity.Add(shape);
        return skeleton[bone]
            .Entity.Add(
                new Body
                {
                    Mass = mass,
                    Drag = 0.05f,
                    AngularDrag = 0.6f,
                    MaxSpin = 40,
                    IsContinuous = true,
                }
            );
    }
}
