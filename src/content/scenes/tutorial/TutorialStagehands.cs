using Bayside.Content.Screens;

namespace Bayside.Content.Scenes;

/// <summary>A black veil over the picture while its entity is shown: black at once, fading back when it is hidden.</summary>
internal sealed class VeilSwitch(ScreenFade veil) : Component
{
    private const float BackSeconds = 0.6f;

    protected override void OnEnable() => veil.FadeOut(0);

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
