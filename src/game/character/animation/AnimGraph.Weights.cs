namespace Kv_ThirdPerson;

public sealed partial class AnimGraph
{
    public readonly CurrentClipStateInfo currentClipStateInfo = new();

    // Seconds: the transition-in time of the last cross-fade whose clip has run to its end.
    private float transitionTime;

    // Only this one writes the record: an older clip playing on underneath would pass its time off as the new one's.
    private Playback? newestPlayback;

    public AnimGraphClipInfo? currentClipInfo => currentClipStateInfo.currentClipInfo;

    /// <summary>The playback that drives the time scale, if any, and the scale that it will give back. Shared by all graphs.</summary>
    public KeyValuePair<string, float> TimeScaleOwner => SharedTimeScale.Of(World).Owner;

    /// <summary>Drives one wrapped clip to its end: its weight and speed, the record, its events and the time scale.</summary>
    public IEnumerator<Wait> UpdateWeights(
        AnimationClip clip,
        MixerNode mixer,
        float transitionIn,
        bool transitionBack,
        float transitionOut,
        float animationSpeed = 1,
        AnimGraphClipInfo? clipInfo = null,
        Action<float, float>? onAnimationUpdate = null
    )
    {
        float length = (clipInfo?.clip ?? clip).Length;
        var playback = new Playback(this, clipInfo ?? new AnimGraphClipInfo { clip = clip }, length, animationSpeed);
        bool overridden = false;
        try
        {
            for (; playback.Timer <= length; playback.AdvanceTimer())
            {
                playback.ApplySpeed(mixer);
                onAnimationUpdate?.Invoke(playback.NormalizedTime, playback.Timer);
                playback.UpdateNormalizedTime();
                SetShare(mixer, WeightAt(playback.Timer, length, transitionIn, transitionBack, transitionOut));
                playback.FireComingEvents();

                overridden = transitionBack && IsCovered(mixer) && StopLoopingClip;
                if (overridden)
                    break;
                yield return Wait.Frame;
            }
            if (!overridden)
                playback.FireEventsUpTo(1);
        }
        finally
        {
            playback.End();
        }

        if (overridden)
            yield return Wait.For(FadeOverridden(mixer, transitionIn));

        // The last step seldom lands on the very end of a fade.
        SetShare(mixer, transitionBack ? 0 : 1);
    }

    private static float WeightAt(
        float timer,
        float length,
        float transitionIn,
        bool transitionBack,
        float transitionOut
    )
    {
        if (timer <= transitionIn)
            return Progress(timer, transitionIn);
        float fadeOutStart = length - transitionOut;
        return transitionBack && timer > fadeOutStart ? 1 - Progress(timer - fadeOutStart, transitionOut) : 1;
    }

    /// <summary>Gives the action on top time to fade in, then gives way to whatever is below.</summary>
    private IEnumerator<Wait> FadeOverridden(MixerNode mixer, float transitionIn)
    {
        float weight = mixer.Weight(1);
        float timer = 0;
        while (timer <= transitionTime + transitionIn)
        {
            if (timer <= transitionTime)
            {
                timer += Clock.Delta;
                yield return Wait.Frame;
            }
            else
            {
                weight += Progress(timer, transitionIn) * (1 - weight);
                SetShare(mixer, 1 - weight);
                yield return Wait.Frame;
                timer += Clock.Delta;
            }
        }
    }

    /// <summary>The clip that was cross-faded last. Its times keep their values after it has ended.</summary>
    public sealed class CurrentClipStateInfo
    {
        /// <summary>None once the clip has ended.</summary>
        public AnimGraphClipInfo? currentClipInfo;

        /// <summary>1 once the clip has ended, even early, so that nothing waits in vain for a point in it.</summary>
        public float normalizedTime;

        /// <summary>Seconds of the clip that have been played.</summary>
        public float timer;

        /// <summary>Seconds of the clip that the last step played.</summary>
        public float deltaTime;

        public float clipLength;

        public bool isPlayingAnimation => currentClipInfo is not null;
    }
}
