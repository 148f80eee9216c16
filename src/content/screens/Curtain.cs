using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>The darkness that a scene opens out of, while its camera settles and its people take their places.</summary>
public static class Curtain
{
    private const float Seconds = 0.7f;

    private static readonly AnimatorController Opening = new(
        new AnimationClip("fade", Seconds)
        {
            Tracks =
            [
                Track.Property<Fade>(
                    "",
                    static (fade, opacity) => fade.Opacity = opacity,
                    time => Scalar.SmoothStep(Seconds, 0.2f, time)
                ),
            ],
        }
    );

    public static Entity Build() =>
        Screen("Curtain", Theme.PromptOrder + 1)
            .With(new Fade())
            .With(new Image { Color = Theme.Ink })
            .With(new Animator(Opening));
}
