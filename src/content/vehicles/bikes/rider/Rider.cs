/*
 * Seats a helmeted person on a bike's frame, or builds the same person as a loose ragdoll. For the
 * seated one, RidingStance turns the bike's measurements into two sets of transforms: poses to
 * choose between, and targets for the animator's constraints. The controller that Director builds
 * is given both sets, so it and the animator work through shared targets. The bike's settings must
 * be in place before AddTo, which reads the top speed from them.
 */
using Bayside.Content.Clips;
using Bayside.Content.Kit;
using Bayside.Content.People;
using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>An officer on a motorbike: helmeted, rigged to it, and posed by how it moves.</summary>
public static class Rider
{
    /// <summary>
    /// The second key of the clip copies this with only Shrug changed, so an edit here alters both
    /// keys alike.
    /// </summary>
    private static readonly Arm Holding = new()
    {
        Swing = 50,
        Elbow = 40,
        PalmDown = 50,
        Hand = new(0.8f, 0.8f),
    };

    /// <summary>What the rig leaves alone: the fingers, the turn of the forearms, and the breath in the shoulders.</summary>
    private static readonly AnimatorController Gripping = new(
        new Timeline(new() { Arms = Holding })
            .Key(1.6f, new() { Arms = Holding with { Shrug = 3.5f } })
            .Loop("Grip", 3.6f)
    );

    /// <summary>Gives the animator of the person, whom hiding takes off the motorbike.</summary>
    public static Animator AddTo(BikeModel model, RolvexBikeController bike, Look look)
    {
        var person = model.Frame.AddChild(Person.Build(Helmeted(look)));
        // Beside the person, not under him, so that the targets don't shift with the body they
        // pull. It has no offset from the frame, because RidingStance places things in the
        // design's own coordinates.
        var places = model.Frame.AddChild("Rider Targets");
        var stance = new RidingStance(model, places);
        // Each call makes new transforms, so one call of each serves one rider. Those for the
        // hands and the gaze go on to the steering.
        var (poses, rig) = (places.Add(stance.Poses()), places.Add(stance.Rig()));
        person.Add(Director(bike, poses, rig));
        return person.Add(
            new Animator(Gripping)
            {
                AlwaysPoses = true,
                Rig =
                [
                    rig.hipRig,
                    rig.spineRootRig,
                    rig.spineTipRig,
                    rig.LeftLegRig,
                    rig.RightLegRig,
                    rig.LeftHandRig,
                    rig.RightHandRig,
                    rig.headRig,
                ],
            }
        );
    }

    /// <summary>The same officer as a ragdoll, with the hips where the saddle has them.</summary>
    public static Entity BuildThrown(BikeDesign design, Look look)
    {
        var ragdoll = Ragdoll.Build(Helmeted(look));
        // The cruising pose puts the hips at this same point, 0.115 above the seat.
        ragdoll.Get<Skeleton>()[HumanBone.Hips].Position = RidingStance.HipsOn(design);
        return ragdoll;
    }

    /// <summary>
    /// Works on a copy, so the caller's look keeps its own hat.
    /// </summary>
    private static Look Helmeted(Look look) => look with { Hat = new(HatStyle.Helmet, Palette.White) };

    /// <summary>
    /// The high-speed threshold is worked out once, here: a top speed of 40 gives 22, and changing
    /// the settings later doesn't move it.
    /// </summary>
    private static BikerAnimationController Director(
        RolvexBikeController bike,
        BikerAnimationTargets poses,
        BikerRigReferences rig
    ) =>
        new()
        {
            bikeController = bike,
            maxHipPosOffset = 0.06f,
            maxHipRotOffset = 7,
            maxSpineRotOffset = 7,
            maxKneeOffset = 0.3f,
            normalSpeedThreshold = 1.2f,
            highSpeedThreshold = 0.55f * bike.bikeSettings.maxSpeed,
            leanSpeed = 8,
            transitionSpeed = 7,
            reverseStepHeight = 0.13f,
            reverseStepDistance = 0.24f,
            reverseStepSpeed = 8,

            hipTarget_rig = rig.hipTarget,
            spineRootTarget_rig = rig.spineRootTarget,
            spineTipTarget_rig = rig.spineTipTarget,
            rightLegTarget_rig = rig.rightLegTarget,
            rightLegHint_rig = rig.rightLegHint,
            leftLegTarget_rig = rig.leftLegTarget,
            leftLegHint_rig = rig.leftLegHint,
            rightHandTarget_rig = rig.rightHandTarget,
            leftHandTarget_rig = rig.leftHandTarget,

            hipIdleTarget = poses.hipIdleTarget,
            hipNormalSpeedTarget = poses.hipNormalSpeedTarget,
            hipHighSpeedTarget = poses.hipHighSpeedTarget,
            hipInAirTarget = poses.hipInAirTarget,
            hipReverseTarget = poses.hipReverseTarget,
            spineIdleTarget = poses.spineIdleTarget,
            spineNormalSpeedTarget = poses.spineNormalSpeedTarget,
            spineHighSpeedTarget = poses.spineHighSpeedTarget,
            spineReverseTarget = poses.spineReverseTarget,
            leftlegIdleTarget = poses.leftlegIdleTarget,
            leftlegInMotionTarget = poses.leftlegInMotionTarget,
            leftlegReverseTarget = poses.leftlegReverseTarget,
            rightlegIdleTarget = poses.rightlegIdleTarget,
            rightlegInMotionTarget = poses.rightlegInMotionTarget,
            rightlegReverseTarget = poses.rightlegReverseTarget,
            leftHandTarget = poses.leftHandTarget,
            rightHandTarget = poses.rightHandTarget,
            leftHandReverseTarget = poses.leftHandReverseTarget,
            rightHandReverseTarget = poses.rightHandReverseTarget,
        };
}
