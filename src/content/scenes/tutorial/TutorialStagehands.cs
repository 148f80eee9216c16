using Bayside.Content.Screens;

namespace Bayside.Content.Scenes;

/// <summary>A black veil over the picture while its entity is shown: black at once, fading back when it is hidden.</summary>
internal sealed class VeilSwitch(ScreenFade veil) : Component
{
    private const float BackSeconds = 0.6f;

    // As good as at once; a fade of no time at all cannot be stepped through a frame that takes none.
    private const float DownSeconds = 0.02f;

    protected override void OnEnable() => veil.FadeOut(DownSeconds);

    protected override void OnDisable() => veil.FadeIn(BackSeconds);
}

/// <summary>While a piece of staging shows: its props shown, and a person put into a pose.</summary>
internal sealed class StagedPose(Animator person, string state, params Entity[] props) : Component
{
    protected override void OnEnable()
    {
        foreach (var prop in props)
            prop.Shown = true;
        person.Play(state);
    }

    protected override void OnDisable()
    {
        foreach (var prop in props)
            prop.Shown = false;
    }
}

/// <summary>Shows on screen the line that a voice is speaking, with who speaks it, for a few seconds from its start.</summary>
internal sealed class SubtitleFeed(
    AudioSource voice,
    IReadOnlyList<AudioClip> clips,
    IReadOnlyList<(string Speaker, string Words)> lines,
    Label speaker,
    Label words
) : Component
{
    /// <summary>Real seconds, as the game may stand still while a line is read.</summary>
    private const float Seconds = 3.4f;

    private AudioClip? last;
    private double shownUntil;

    protected override void OnLateFrame()
    {
        if (voice.Clip != last && voice.IsPlaying)
        {
            last = voice.Clip;
            int index = last is null ? -1 : IndexOf(last);
            if (index >= 0 && lines[index].Words.Length > 0)
            {
                (speaker.Text, words.Text) = (lines[index].Speaker.ToUpperInvariant(), lines[index].Words);
                shownUntil = Clock.RealNow + Seconds;
            }
        }
        bool shown = Clock.RealNow < shownUntil;
        foreach (var child in Entity.Children)
            child.Shown = shown;
    }

    private int IndexOf(AudioClip clip)
    {
        for (int i = 0; i < clips.Count; i++)
        {
            if (clips[i] == clip)
                return i;
        }
        return -1;
    }
}

/// <summary>Turns a person to face another once his animator has him standing idle, as one does who is caught.</summary>
internal sealed class TurnsOnArrival(Transform other) : Component
{
    private const float DegreesPerSecond = 240;

    protected override void OnFrame()
    {
        if (Entity.Find<Animator>() is not { } animator || animator.TargetState.Name != "Idle")
            return;
        var toOther = (other.Position - Transform.Position) with { Y = 0 };
        if (toOther.LengthSquared() > 0.01f)
            Transform.Rotation = Quaternion.RotateTowards(
                Transform.Rotation,
                Quaternion.LookAlong(toOther),
                DegreesPerSecond * Clock.Delta
            );
    }
}
