using static Bayside.Content.Clips.Tumbling;

namespace Bayside.Content.Clips;

/// <summary>Taking a blow and staying up. The head and chest go first, and then the feet catch the weight.</summary>
internal static class Staggers
{
    // Metres of ground given. A light blow leaves the victim in reach of the next.
    private const float LightGround = 0.22f;
    private const float HeavyGround = 0.9f;

    /// <summary>A step with each foot.</summary>
    public static AnimationClip Light(Jolt jolt) =>
        GivingGround($"Light Hit, {jolt.Name}", Wary, Wary.Toward(jolt.Whipped, 0.88f), jolt.Way * LightGround, 0.56f);

    /// <summary>Three steps, a sag, and a shake of the head.</summary>
    public static AnimationClip Heavy(Jolt jolt)
    {
        var way = jolt.Way * HeavyGround;
        var (midway, end) = (Wary.Moved(way * 0.55f), Wary.Moved(way));
        var sagging = Wary.Toward(jolt.Whipped, 0.3f) with
        {
            Hips = new(0, -0.17f, -0.06f),
            Pelvis = new(Bend: 20, Twist: 26),
            Spine = new(Bend: 18, Twist: -8),
            Gaze = new(Bend: 32, Twist: -14),
        };
        var reeling = jolt.Whipped.Toward(sagging, 0.16f) with { Hips = jolt.Whipped.Hips with { Y = -0.14f } };
        return new Timeline(Wary)
            .Key(0.08f, jolt.Whipped with { Travel = way * 0.1f }, Ease.Settle)
            .Key(0.25f, Stepped(reeling with { Travel = way * 0.37f }, way, midway, jolt.Whipped))
            .Key(0.47f, Stepped(reeling.Toward(sagging, 0.5f) with { Travel = way * 0.8f }, way, midway, end))
            .Key(0.66f, sagging.Moved(way))
            .Key(0.84f, (sagging.Toward(Wary, 0.65f) with { Gaze = new(Bend: 12, Twist: 14) }).Moved(way))
            .Key(1.08f, end)
            .Once($"Heavy Hit, {jolt.Name}");
    }

    /// <summary>The cover holds, and is driven back.</summary>
    /// <param name="force">0 for a jab to 1 for a full swing.</param>
    public static AnimationClip Blocked(Posture cover, float force)
    {
        var driven = cover with
        {
            Hips = cover.Hips + new Vector3(0, -0.03f - 0.06f * force, -0.04f),
            Pelvis = cover.Pelvis + new Turn(Bend: -5 - 5 * force, Twist: 5),
            Spine = cover.Spine + new Turn(Bend: -8 - 8 * force, Lean: 4),
            Gaze = cover.Gaze + new Turn(Bend: 10, Twist: 12 * force),
            LeftArm = Pressed(cover.LeftArm),
            RightArm = Pressed(cover.RightArm),
        };
        return GivingGround(
            "Blocked Hit",
            cover,
            driven,
            Vector3.Back * (0.12f + 0.26f * force),
            0.42f + 0.18f * force
        );

        static Arm Pressed(Arm arm) =>
            arm with
            {
                Elbow = arm.Elbow + 8,
                Shrug = arm.Shrug + 8,
                Target = arm.Target + new Vector3(0, -0.04f, -0.16f),
            };
    }

    private static AnimationClip GivingGround(string name, Posture start, Posture struck, Vector3 way, float length)
    {
        var end = start.Moved(way);
        return new Timeline(start)
            .Key(0.07f, struck.Moved(way * 0.15f).On(start, start), Ease.Settle)
            .Key(0.38f * length, Stepped(struck.Toward(start, 0.18f).Moved(way * 0.65f), way, end, start))
            .Key(0.68f * length, struck.Toward(start, 0.8f).Moved(way))
            .Key(length, end)
            .Once(name);
    }

    /// <summary>The foot that is already further along the way leads: the left going forward, else the right.</summary>
    private static Posture Stepped(Posture body, Vector3 way, Posture leading, Posture trailing) =>
        way.Z > 0 ? body.On(leading, trailing) : body.On(trailing, leading);
}
