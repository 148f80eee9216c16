/*
 * Builds two evasive clips as timelines of whole postures, each starting on guard and finishing in
 * the same guard carried along the floor. Hop takes a direction, so it places the body and feet by
 * shares of the full distance and chooses which foot goes first. Roll only goes forward, with its
 * path written in metres and its turn in degrees of pelvis bend. In both, the feet reach the
 * finishing spot before the body has settled over them.
 */
using static Bayside.Content.Clips.Tumbling;

namespace Bayside.Content.Clips;

/// <summary>Getting out of the way.</summary>
internal static class Dodges
{
    private const float HopMetres = 1.5f;
    /// <summary>
    /// Only the finish and the rise just before it follow this figure. The tucked postures in Roll
    /// carry their own distances, up to 2.72 m, so a change here alone stretches or squashes the
    /// last step.
    /// </summary>
    private const float RollMetres = 3.1f;

    /// <summary>A low spring off the far foot, ducking, with the eyes kept on the opponent.</summary>
    /// <param name="way">Of length 1.</param>
    public static AnimationClip Hop(string name, Vector3 way)
    {
        // Any leftward or forward part makes the left foot lead. Straight right (1, 0, 0) or
        // straight back (0, 0, -1) leaves it to the right foot.
        bool leftLeads = way.X < 0 || way.Z > 0;
        var end = Wary.Moved(way * HopMetres);
        // The feet straddle the body in flight: at 0.19 s it is 0.75 m along, the leading foot
        // 1.02 m and the trailing one 0.54 m. The leading foot lands at 0.29 s and the other at
        // 0.38 s, when the negative lean tips the trunk back against the travel.
        return new Timeline(Wary)
            .Key(0.09f, Body(0.13f, sink: 0.12f, lean: 1, Aloft(0.2f, 0.06f), Wary), Ease.Through)
            .Key(0.19f, Body(0.5f, sink: 0.05f, lean: 0.95f, Aloft(0.68f, 0.12f), Aloft(0.36f, 0.13f)))
            .Key(0.29f, Body(0.84f, sink: 0.13f, lean: 0.3f, end, Aloft(0.78f, 0.08f)))
            .Key(0.38f, Body(1, sink: 0.15f, lean: -0.2f, end, end))
            .Key(0.58f, end)
            .Once(name);

        // On takes the left foot from its first posture and the right from its second, hence the
        // swap. Sinking also bends the spine, so 0.12 m adds 7.2 degrees of duck.
        Posture Body(float share, float sink, float lean, Posture leading, Posture trailing) =>
            (leftLeads ? Wary.On(leading, trailing) : Wary.On(trailing, leading)) with
            {
                Travel = way * HopMetres * share,
                Hips = Wary.Hips + Vector3.Down * sink,
                Pelvis = Wary.Pelvis + new Turn(4 + 16 * lean * way.Z, 0, 16 * lean * way.X),
                Spine = Wary.Spine + new Turn(60 * sink + 14 * lean * way.Z, 0, 24 * lean * way.X),
                Gaze = Wary.Gaze + new Turn(Lean: 12 * lean * way.X),
            };

        Posture Aloft(float share, float height) =>
            (
                Wary with
                {
                    LeftFoot = Wary.LeftFoot with { Pitch = 24 },
                    RightFoot = Wary.RightFoot with { Pitch = 30 },
                }
            ).Moved(way * HopMetres * share + Vector3.Up * height);
    }

    /// <summary>A dive, over the shoulders, and up onto the feet.</summary>
    public static AnimationClip Roll()
    {
        var end = Wary.Moved(Vector3.Forward * RollMetres);
        var lunging = Wary with
        {
            Travel = Vector3.Forward * 0.36f,
            Hips = Above(0.72f),
            Pelvis = new(Bend: 52, Twist: 10),
            Spine = new(Bend: 22),
            Gaze = new(Bend: 40),
            Fallen = 1,
            LeftFoot = Wary.LeftFoot with { Pitch = 20 },
            RightFoot = Wary.RightFoot with { Yaw = 16, Pitch = 60 },
            Arms = Rolling(90, 20, 60),
        };
        var diving = Curled(1.0f, 0.78f, 112) with { Spine = new(Bend: 34), Arms = Rolling(124, 14, 74) };
        var squatting = Curled(2.72f, 0.32f, 0) with { Spine = new(Bend: 48), Gaze = new(Bend: 4) };
        var rising = end with
        {
            Travel = Vector3.Forward * (RollMetres - 0.08f),
            Hips = Above(0.6f, -0.04f),
            Pelvis = new(Bend: 32, Twist: 16),
            Spine = new(Bend: 20),
            Fallen = 1,
            RightFoot = end.RightFoot with { Yaw = 24, Pitch = 30 },
        };
        // The pelvis bend climbs through 112, 168, 228 and 292 degrees. The postures after that
        // are upright again, so they are counted as one somersault on; otherwise the body would
        // unwind backward from 292 towards 0.
        return new Timeline(Wary)
            .Key(0.11f, lunging, Ease.Through)
            .Key(0.23f, diving.WithLegs(new(46, 36), new(22, 30)))
            .Key(
                0.32f,
                (Curled(1.5f, 0.6f, 168) with { Arms = Rolling(104, 14, 104) }).WithLegs(new(70, 84), new(52, 70))
            )
            .Key(0.4f, Curled(1.93f, 0.3f, 228).WithLegs(new(98, 112), new(88, 108)))
            .Key(0.48f, Curled(2.33f, 0.14f, 292).WithLegs(new(104, 118), new(100, 130)))
            .Key(
                0.58f,
                squatting
                    .On(end, end with { RightFoot = end.RightFoot with { Yaw = 16, Pitch = 4 } })
                    .AfterSomersaults(1)
            )
            .Key(0.7f, rising.AfterSomersaults(1))
            .Key(0.95f, end.AfterSomersaults(1))
            .Once("Roll");

        static Posture Curled(float metres, float height, float bend) =>
            Loose with
            {
                Travel = Vector3.Forward * metres,
                Hips = Above(height),
                Pelvis = new(Bend: bend),
                Spine = new(Bend: 62),
                Gaze = new(Bend: 48),
                Arms = Rolling(56, 28, 84),
            };

        // Palms to the floor, which keeps a baton level.
        static Arm Rolling(float swing, float outward, float elbow) =>
            Flung(swing, outward, elbow) with
            {
                PalmDown = 90,
                Tilt = -Hand.GripSlant,
                Wrist = -20,
            };
    }
}
