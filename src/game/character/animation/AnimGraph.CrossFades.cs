namespace Kv_ThirdPerson;

public sealed partial class AnimGraph
{
    private const string NoClip = "no clip found";

    // The actions that were played without transitioning back, and so never uncover what lies below them.
    private readonly List<GraphNode> lastingActions = [];

    /// <summary>Set it to end the held loop. While it is set, a clip that gets another stacked on it ends early.</summary>
    public bool StopLoopingClip { get; set; }

    /// <summary>Starts <see cref="CrossFadeAsync"/> on this component.</summary>
    public void CrossFade(
        AnimationClip? clip,
        float transitionIn = 0.2f,
        bool transitionBack = true,
        float transitionOut = 0.2f,
        float animationSpeed = 1,
        Action<float, float>? onAnimationUpdate = null,
        Action? OnComplete = null,
        AnimGraphClipInfo? clipInfo = null
    ) =>
        Run(
            CrossFadeAsync(
                clip,
                transitionIn,
                transitionBack,
                transitionOut,
                animationSpeed,
                onAnimationUpdate,
                OnComplete,
                clipInfo
            )
        );

    /// <summary>Plays a clip over whatever is playing, and ends when the actions stacked on it meanwhile have gone.</summary>
    /// <param name="transitionBack">Off, the clip holds its last pose for good.</param>
    /// <param name="onAnimationUpdate">Every frame: the normalised time of the frame before, and the seconds played.</param>
    /// <param name="clipInfo">If it has a clip, its transition times hold over those given.</param>
    public IEnumerator<Wait> CrossFadeAsync(
        AnimationClip? clip,
        float transitionIn = 0.2f,
        bool transitionBack = true,
        float transitionOut = 0.2f,
        float animationSpeed = 1,
        Action<float, float>? onAnimationUpdate = null,
        Action? OnComplete = null,
        AnimGraphClipInfo? clipInfo = null
    )
    {
        if (clipInfo?.clip is not null)
        {
            clip ??= clipInfo.clip;
            (transitionIn, transitionOut) = (clipInfo.TranistionInAndOut.X, clipInfo.TranistionInAndOut.Y);
        }
        if (clip is null)
        {
            Log.Info(NoClip);
            yield break;
        }

        var mixer = Wrap(graph.AddMixer(2), CreateClipNode(clip, animationSpeed));
        var driver = UpdateWeights(
            clip,
            mixer,
            transitionIn,
            transitionBack,
            transitionOut,
            animationSpeed,
            clipInfo,
            onAnimationUpdate
        );
        yield return Wait.For(PlayAndUnwind(mixer, driver, transitionIn, transitionBack));
        OnComplete?.Invoke();
    }

    /// <summary>Plays two clips at a fixed ratio as if they were one, for the length of the first.</summary>
    public IEnumerator<Wait> CrossfadeBlendAnimationAsync(
        AnimationClip? clip1,
        AnimationClip? clip2,
        float clip1Weight,
        float transitionIn = 0.2f,
        bool transitionBack = true,
        float transitionOut = 0.2f
    )
    {
        if (clip1 is null || clip2 is null)
        {
            Log.Info(NoClip);
            yield break;
        }

        var mixer = Wrap(graph.AddMixer(2), CreateBlendNode(clip1, clip2, clip1Weight));
        var driver = UpdateWeights(clip1, mixer, transitionIn, transitionBack, transitionOut);
        yield return Wait.For(PlayAndUnwind(mixer, driver, transitionIn, transitionBack));
    }

    /// <summary>Holds a clip until <see cref="StopLoopingClip"/> is set, and for the transition-out time after that.</summary>
    /// <param name="transitionBack">Whether it fades during that time.</param>
    public void CrossFadeAndLoop(AnimationClip? clip, float transitionIn, bool transitionBack, float transitionOut)
    {
        StopLoopingClip = false;
        if (clip is null)
            Log.Info(NoClip);
        else
            Run(HoldLoop(clip, transitionIn, transitionBack, transitionOut));
    }

    private IEnumerator<Wait> PlayAndUnwind(
        MixerNode mixer,
        IEnumerator<Wait> driver,
        float transitionIn,
        bool transitionBack
    )
    {
        lastingActions.RemoveAll(static action => !action.IsValid);
        if (!transitionBack)
            lastingActions.Add(mixer);

        bool stays = false;
        try
        {
            yield return Wait.For(driver);
            transitionTime = transitionIn;
            while (IsCoveredForNow(mixer))
                yield return Wait.Frame;
            stays = !transitionBack;
        }
        finally
        {
            if (!stays)
                Unwrap(mixer);
        }
    }

    private bool IsCovered(GraphNode action) => action.IsValid && action != Top;

    private bool IsCoveredForNow(GraphNode action)
    {
        for (var above = action.Output; above is not null; above = above.Output)
        {
            if (lastingActions.Contains(above))
                return false;
        }
        return IsCovered(action);
    }

    private IEnumerator<Wait> HoldLoop(AnimationClip clip, float transitionIn, bool transitionBack, float transitionOut)
    {
        var mixer = Wrap(graph.AddMixer(2), CreateClipNode(clip));
        try
        {
            for (float timer = 0; transitionIn > 0 && timer <= transitionIn; timer += Clock.Delta)
            {
                SetShare(mixer, Progress(timer, transitionIn));
                yield return Wait.Frame;
            }
            SetShare(mixer, 1);

            while (!StopLoopingClip && mixer.IsValid)
                yield return Wait.Frame;

            for (float timer = 0; transitionOut > 0 && timer <= transitionOut; timer += Clock.Delta)
            {
                if (transitionBack)
                    SetShare(mixer, 1 - Progress(timer, transitionOut));
                yield return Wait.Frame;
            }
        }
        finally
        {
            Unwrap(mixer);
        }
    }
}
