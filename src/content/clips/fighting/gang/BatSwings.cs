using static Bayside.Content.Clips.GangStances;

namespace Bayside.Content.Clips;

/// <summary>The gang's blows with a bat. It is drawn to the right, to the left or straight up, to be told apart from the front.</summary>
public static class BatSwings
{
    /// <summary>Metres from root to root at which the barrel meets its target.</summary>
    private const float Distance = 1.35f;

    private static readonly Posture WoundRight = Brawler with
    {
        Hips = new(0.05f, -0.12f, -0.08f),
        Pelvis = new(Bend: 6, Twist: 44),
        Spine = new(Bend: 2, Twist: 30),
    };

    private static readonly Posture Square = Brawler.Pivoted(6, 0, 8, 40) with
    {
        Hips = new(-0.02f, -0.14f, 0.1f),
        Pelvis = new(Bend: 10, Twist: -2),
        Spine = new(Bend: 8, Twist: -4),
    };

    private static readonly Posture WoundLeft = Brawler.Pivoted(-8, 0, -6, 54) with
    {
        Hips = new(-0.06f, -0.13f, 0.08f),
        Pelvis = new(Bend: 8, Twist: -24),
        Spine = new(Bend: 4, Twist: -44),
    };

    /// <summary>From far out on the right, at the shoulder, and right round.</summary>
    public static Blow Wide()
    {
        const float Contact = 0.86f;
        var drawn = WoundRight.Batting(new(0.46f, 1.44f, -0.14f), new(1, 0.75f, -0.55f));
        var clip = Forehand(WindUp.Into(Batter, drawn), Contact, height: 1.32f).Key(1.65f, Batter).Once("Wide Swing");
        return new(clip, Contact, Distance) { Approach = WindUp.Bound };
    }

    /// <summary>From over the left shoulder.</summary>
    public static Blow Backhand()
    {
        const float Contact = 0.82f;
        var drawn = WoundLeft.Batting(new(-0.4f, 1.44f, 0.2f), new(-1, 0.8f, -0.45f));
        var clip = WindUp
            .Into(Batter, drawn)
            .Through(
                Contact,
                Square.Toward(WoundLeft, 0.5f).Batting(new(-0.32f, 1.26f, 0.6f), new(-1, 0.45f, 0.3f)),
                Square.Batting(new(0, 1.22f, 0.76f), new(-0.15f, 0.3f, 1)),
                Square.Toward(WoundRight, 0.6f).Batting(new(0.36f, 1.2f, 0.42f), new(1, 0.05f, 0.6f))
            )
            .Key(Contact + 0.2f, WoundRight.Batting(new(0.46f, 1.16f, 0), new(1, 0.3f, -0.4f)))
            .Key(1.45f, Batter)
            .Once("Backhand Swing");
        return new(clip, Contact, Distance) { Approach = WindUp.Bound };
    }

    /// <summary>Follows the <see cref="Backhand"/>: he sinks with the bat trailing low, and steps in at the ribs.</summary>
    public static Blow Return()
    {
        const float Contact = 0.66f;
        const float Step = 0.28f;
        var start = Batter.Behind(Step);
        var drawn = (WoundRight with { Hips = new(0.06f, -0.22f, -0.08f) }).Batting(
            new(0.46f, 1.02f, -0.14f),
            new(1, 0.05f, -0.6f)
        );
        var stepping = new Timeline(start)
            .Key(0.22f, drawn.Behind(Step))
            .Key(0.36f, drawn.Behind(Step))
            .Key(0.52f, drawn.Behind(0.1f).On(Batter, start));
        var clip = Forehand(stepping, Contact, height: 1.04f).Key(1.45f, Batter).Once("Return Swing");
        return new(clip, Contact, Distance);
    }

    /// <summary>Straight up, held there a moment longer than any other, and down with all his weight.</summary>
    public static Blow Overhead()
    {
        const float Contact = 1.04f;
        var tall = Brawler with
        {
            Hips = new(0, -0.04f, -0.03f),
            Pelvis = new(Bend: -4, Twist: 14),
            Spine = new(Bend: -12, Twist: -10),
        };
        var drawn = tall.Batting(new(0.06f, 1.9f, 0.06f), new(0.05f, 1, -0.45f));
        var arched = (tall with { Spine = new(Bend: -24, Twist: -10) }).Batting(
            new(0.06f, 1.86f, -0.14f),
            new(0.05f, 0.3f, -1)
        );
        var stooped = Square with
        {
            Hips = new(-0.02f, -0.28f, 0.02f),
            Pelvis = new(Bend: 30, Twist: -10),
            Spine = new(Bend: 26, Twist: -14),
            Gaze = new(Bend: 26),
        };
        var spent = stooped.Batting(new(-0.1f, 0.66f, 0.52f), new(-0.5f, -0.62f, 0.75f));
        var clip = WindUp
            .Into(Batter, drawn)
            .Key(Contact - 0.16f, arched)
            .Key(Contact - 0.055f, tall.Toward(Square, 0.6f).Batting(new(0.05f, 1.78f, 0.42f), new(0, 1, 0)))
            .Key(Contact, Square.Batting(new(0.04f, 1.42f, 0.68f), new(0, 0.4f, 1)))
            .Key(Contact + 0.13f, spent)
            .Key(Contact + 0.42f, spent with { Gaze = new(Bend: 8) })
            .Key(2, Batter)
            .Once("Overhead Swing");
        return new(clip, Contact, Distance) { Approach = WindUp.Bound };
    }

    /// <summary>The hands lead and the barrel whips after them.</summary>
    private static Timeline Forehand(Timeline drawn, float contact, float height) =>
        drawn
            .Through(
                contact,
                Square.Toward(WoundRight, 0.45f).Batting(new(0.38f, height, 0.42f), new(1, 0.2f, 0)),
                Square.Batting(new(0.07f, height - 0.08f, 0.76f), new(0.15f, 0.26f, 1)),
                Square.Toward(WoundLeft, 0.6f).Batting(new(-0.32f, height - 0.08f, 0.64f), new(-1, 0.34f, 0.5f))
            )
            .Key(contact + 0.22f, WoundLeft.Batting(new(-0.42f, 1.34f, 0.16f), new(-0.5f, 0.5f, -1)))
            .Key(contact + 0.5f, Square.Batting(new(-0.04f, 1.14f, 0.46f), new(-0.3f, 1, 0.2f)));

    /// <summary>The wrists roll over as the bat passes, so it is aimed afresh on every frame or its tip would loop.</summary>
    private static Timeline Through(this Timeline swing, float contact, Posture before, Posture landed, Posture after)
    {
        const int Frames = 4;
        for (int frame = -Frames; frame <= Frames; frame++)
            swing = swing.Key(
                contact + frame / 60f,
                landed.Toward(frame < 0 ? before : after, MathF.Abs(frame) / Frames)
            );
        return swing;
    }
}
