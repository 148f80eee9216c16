using static Bayside.Content.Animals.DogBone;

namespace Bayside.Content.Animals;

/// <summary>
/// Turns a <see cref="DogStance"/> into a pose, keeping the paws where they stand: the body is placed first, and each
/// leg then reaches its paw through its two long bones, bending the elbow back and the stifle forward.
/// </summary>
internal sealed class DogPoser
{
    /// <summary>The scale at which the eyelids lie hidden inside the eyes.</summary>
    public const float OpenLids = 0.01f;

    /// <summary>Degrees by which a sitting dog's hind pasterns lie down along the ground.</summary>
    private const float FoldedPastern = 78;

    private readonly Vector3[] positions = new Vector3[DogFrame.BoneCount];
    private readonly Quaternion[] rotations = new Quaternion[DogFrame.BoneCount];
    private readonly DogFrame frame;

    /// <summary>Degrees by which the trunk rears in a full sit, for the planted forelegs to be all but straight.</summary>
    private readonly float sittingRear;

    public DogPoser(DogFrame frame)
    {
        this.frame = frame;
        var sitting = new DogStance { Sit = 1 };
        var pose = new DogPose { HipsPosition = HipsAt(sitting) };
        var (upper, lower) = (
            frame[RightForeLower] - frame[RightForeUpper],
            frame[RightForePastern] - frame[RightForeLower]
        );
        float straight = 0.97f * (upper.Length() + lower.Length());
        sittingRear = Solve(10, 70, pitch => ForeReachAt(pose, sitting, pitch) - straight);
    }

    public DogPose Pose(DogStance stance)
    {
        var pose = new DogPose
        {
            HipsPosition = HipsAt(stance),
            RibsScale = new(1 + 0.035f * stance.Breath, 1 + 0.045f * stance.Breath, 1),
            LidScale = float.Lerp(OpenLids, 1, stance.Blink),
        };
        float rear = sittingRear * stance.Sit;
        SetTrunk(pose, stance, rear);

        var chest = pose[Hips] * pose[Chest];
        var gaze = Quaternion.Euler(stance.LookPitch, stance.LookYaw, -stance.Tilt);
        var neck = Quaternion.Euler(
            0.45f * stance.LookPitch - 4 * stance.Breath,
            0.5f * stance.LookYaw,
            -0.3f * stance.Tilt
        );
        pose[Neck] = chest.Inverted * neck;
        pose[Head] = neck.Inverted * gaze;
        pose[Jaw] = Quaternion.Euler(stance.JawOpen, 0, 0);
        pose[LeftEar] = Ear(stance.LeftEar, -1);
        pose[RightEar] = Ear(stance.RightEar, 1);

        // A wag bends the whole tail, most at its root. In a sit the tail is swung back along the ground, and lifted
        // off it where it would touch.
        pose[Tail1] = Quaternion.Euler(rear * 0.8f + stance.TailLift, 0.6f * stance.Wag, 0);
        pose[Tail2] = Quaternion.Euler(0.3f * stance.TailLift, 0.35f * stance.Wag, 0);
        pose[Tail3] = Quaternion.Euler(0.2f * stance.TailLift, 0.25f * stance.Wag, 0);
        KeepTailOffGround(pose);

        frame.Locate(pose, positions, rotations);
        foreach (var leg in DogLeg.All)
            Reach(pose, leg, leg.IsFore ? Quaternion.Identity : Quaternion.Euler(-FoldedPastern * stance.Sit, 0, 0));
        return pose;
    }

    private Vector3 HipsAt(DogStance stance)
    {
        float w = frame.Build.Withers;
        return frame[Hips] + new Vector3(stance.Sway, -0.42f * w * stance.Sit, 0.04f * w * stance.Sit);
    }

    private Quaternion Ear(float flick, int side) =>
        frame.Look.Ears switch
        {
            EarStyle.Erect => Quaternion.Euler(-28 * flick, side * 22 * flick, side * -10 * flick),
            EarStyle.Drop => Quaternion.Euler(-14 * flick, side * 6 * flick, side * 16 * flick),
            _ => Quaternion.Euler(-20 * flick, side * 10 * flick, side * 12 * flick),
        };

    private void SetTrunk(DogPose pose, DogStance stance, float rear)
    {
        float lean = 60 * stance.Sway;
        pose[Hips] = Quaternion.Euler(-rear, -lean * 0.3f, lean);
        pose[Chest] = Quaternion.Euler(0.15f * rear - 1.5f * stance.Breath, lean * 0.5f, -0.4f * lean);
    }

    // How far the shoulders are from the wrists of planted forelegs, on average.
    private float ForeReachAt(DogPose pose, DogStance stance, float rear)
    {
        SetTrunk(pose, stance, rear);
        frame.Locate(pose, positions, rotations);
        return (
                Vector3.Distance(positions[(int)LeftForeUpper], frame[LeftForePastern])
                + Vector3.Distance(positions[(int)RightForeUpper], frame[RightForePastern])
            ) / 2;
    }

    // Raises the tail, by as little as will do, until no part of it is lower than a few centimetres.
    private void KeepTailOffGround(DogPose pose)
    {
        const float Clearance = 0.04f;
        var (first, second) = (pose[Tail1], pose[Tail2]);
        float lift = Solve(0, 80, degrees => LowestOfTail(degrees) - Clearance);
        LowestOfTail(lift);

        float LowestOfTail(float degrees)
        {
            pose[Tail1] = Quaternion.Euler(degrees, 0, 0) * first;
            pose[Tail2] = Quaternion.Euler(0.6f * degrees, 0, 0) * second;
            frame.Locate(pose, positions, rotations);
            var tip = positions[(int)Tail3] + rotations[(int)Tail3] * (frame.TailTip - frame[Tail3]);
            return MathF.Min(MathF.Min(positions[(int)Tail2].Y, positions[(int)Tail3].Y), tip.Y);
        }
    }

    // Puts the paw back where it stands at rest, with the pastern turned as given in the dog's space and the pad flat.
    private void Reach(DogPose pose, DogLeg leg, Quaternion pastern)
    {
        var (root, knee, ankle, paw) = (frame[leg.Upper], frame[leg.Lower], frame[leg.Pastern], frame[leg.Paw]);
        var parent = rotations[(int)DogFrame.ParentOf(leg.Upper)!.Value];
        var start = positions[(int)leg.Upper];
        var ankleGoal = paw + pastern * (ankle - paw);

        float upper = Vector3.Distance(root, knee);
        float lower = Vector3.Distance(knee, ankle);
        var toGoal = ankleGoal - start;
        float reach = Math.Clamp(toGoal.Length(), MathF.Abs(upper - lower) + 1e-3f, upper + lower - 1e-3f);
        var along = toGoal.Normalized;
        var bend = (leg.BendsToward - along * Vector3.Dot(leg.BendsToward, along)).Normalized;
        float a = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var kneeAt = start + along * a + bend * MathF.Sqrt(MathF.Max(upper * upper - a * a, 0));

        // Each long bone keeps its side facing out of the leg's plane, as it does at rest.
        var side = Vector3.Right;
        var upperTurn = Aim(kneeAt - start, side) * Aim(knee - root, side).Inverted;
        var lowerTurn = Aim(ankleGoal - kneeAt, side) * Aim(ankle - knee, side).Inverted;
        pose[leg.Upper] = parent.Inverted * upperTurn;
        pose[leg.Lower] = upperTurn.Inverted * lowerTurn;
        pose[leg.Pastern] = lowerTurn.Inverted * pastern;
        pose[leg.Paw] = pastern.Inverted;
    }

    // A turn whose forward is a bone's length and whose up is square to it and to the side.
    private static Quaternion Aim(Vector3 along, Vector3 side) =>
        Quaternion.LookAlong(along, Vector3.Cross(along, side));

    private static float Solve(float low, float high, Func<float, float> error)
    {
        if (error(low) >= 0)
            return low;
        for (int i = 0; i < 24; i++)
        {
            float middle = (low + high) / 2;
            (low, high) = error(middle) < 0 ? (middle, high) : (low, middle);
        }
        return (low + high) / 2;
    }
}
