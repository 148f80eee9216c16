using static Bayside.Engine.Animation.BodyPart;

namespace Kv_ThirdPerson;

public sealed partial class AnimGraph
{
    private const float SelfRemovalSeconds = 0.2f;

    private static readonly BodyPart[] HandParts =
    [
        LeftArm,
        RightArm,
        LeftFingers,
        RightFingers,
        LeftHandIk,
        RightHandIk,
    ];
    private static readonly AvatarMask handMask = new(HandParts);
    private static readonly AvatarMask upperBodyMask = new([.. HandParts, BodyPart.Body, Head]);
    private static readonly AvatarMask rightFingerMask = new(RightFingers);

    // Oldest first. One that a controller swap has cut off stays listed until its removal comes.
    private readonly List<LayerMixerNode> layerMixerList = [];

    // The adds and removals under way, oldest first. Each waits only for older ones, so no two wait for each other.
    private readonly List<MaskRequest> maskRequests = [];

    public bool maskAdding => maskRequests.Exists(static request => request.Adds);
    public bool maskRemoving => maskRequests.Exists(static request => !request.Adds);

    /// <summary>Fades a clip in over some body parts: those of <paramref name="mask"/>, or else of the built-in one.</summary>
    /// <param name="transitionBack">Whether the add lasts until the clip's end, and may then remove the layer.</param>
    public void CrossfadeAvatarMaskAnimation(
        AnimationClip? clip,
        Mask targetMask = Mask.Hand,
        bool transitionBack = false,
        AvatarMask? mask = null,
        float transitionInTime = 0.1f,
        bool removeMaskAfterComplete = true,
        float animationSpeed = 1
    ) =>
        Run(
            AddLayer(
                () => clip is null ? null : CreateClipNode(clip, animationSpeed),
                mask ?? BuiltIn(targetMask),
                transitionInTime / animationSpeed,
                transitionBack ? clip?.Length / animationSpeed : null,
                removeMaskAfterComplete
            )
        );

    /// <summary>As <see cref="CrossfadeAvatarMaskAnimation"/>, with two clips at a fixed ratio.</summary>
    public IEnumerator<Wait> CrossfadeBlendAnimationAsyncLayer(
        AnimationClip? clip1,
        AnimationClip? clip2,
        float clip1Weight,
        Mask targetMask = Mask.Hand,
        bool transitionBack = false,
        AvatarMask? mask = null,
        float transitionTime = 0.1f,
        bool removeMaskAfterComplete = true
    )
    {
        float? playSeconds = transitionBack ? clip1?.Length : null;
        return AddLayer(
            CreateContent,
            mask ?? BuiltIn(targetMask),
            transitionTime,
            playSeconds,
            removeMaskAfterComplete
        );

        GraphNode? CreateContent()
        {
            if (clip1 is not null && clip2 is not null)
                return CreateBlendNode(clip1, clip2, clip1Weight);
            Log.Info(NoClip);
            return null;
        }
    }

    /// <summary>Fades out and removes the newest masked layer, or all of them from the newest down.</summary>
    public void RemoveAvatarMask(float transitionTime = 0.2f, bool removeAllLayer = false)
    {
        if (Entity.IsActive)
            Run(RemoveLayers(transitionTime, removeAllLayer));
        else
            DropLayers(removeAllLayer ? 0 : layerMixerList.Count - 1);
    }

    private static AvatarMask BuiltIn(Mask mask) =>
        mask switch
        {
            Mask.UpperBody => upperBodyMask,
            Mask.RightFinger => rightFingerMask,
            _ => handMask,
        };

    /// <param name="playSeconds">How long the whole add lasts, if longer than its fade.</param>
    private IEnumerator<Wait> AddLayer(
        Func<GraphNode?> createContent,
        AvatarMask mask,
        float fadeSeconds,
        float? playSeconds,
        bool removeAfterPlaying
    )
    {
        var request = new MaskRequest(adds: true);
        LayerMixerNode? layer = null;
        maskRequests.Add(request);
        try
        {
            while (MustWait(request))
                yield return Wait.Frame;
            if (!graph.IsValid || createContent() is not { } content)
                yield break;

            layer = Wrap(graph.AddLayerMixer(2), content);
            layer.SetMask(1, mask);
            layerMixerList.Add(layer);
            yield return Wait.For(FadeLayer(layer, fadeSeconds, fadesIn: true));
            layer.SetWeight(1, 1);
            if (playSeconds is { } seconds)
                yield return Wait.Seconds(seconds - fadeSeconds);
        }
        finally
        {
            layer?.SetWeight(1, 1);
            if (layer is not null && playSeconds is not null && removeAfterPlaying)
                RemoveAvatarMask(SelfRemovalSeconds, false);
            maskRequests.Remove(request);
        }
    }

    private IEnumerator<Wait> RemoveLayers(float fadeSeconds, bool all)
    {
        var request = new MaskRequest(adds: false);
        int? kept = null;
        maskRequests.Add(request);
        try
        {
            while (MustWait(request))
                yield return Wait.Frame;
            kept = LayersToKeep();
            while (layerMixerList.Count > kept)
            {
                yield return Wait.For(FadeLayer(layerMixerList[^1], fadeSeconds, fadesIn: false));
                DropLayers(layerMixerList.Count - 1);
            }
        }
        finally
        {
            DropLayers(kept ?? LayersToKeep());
            maskRequests.Remove(request);
        }

        int LayersToKeep() => all ? 0 : Math.Max(layerMixerList.Count - 1, 0);
    }

    /// <summary>Stops short when the opposite is asked for.</summary>
    private IEnumerator<Wait> FadeLayer(LayerMixerNode layer, float seconds, bool fadesIn)
    {
        float timer = 0;
        while (timer < seconds && layer.IsValid && !(fadesIn ? maskRemoving : maskAdding))
        {
            layer.SetWeight(1, fadesIn ? Progress(timer, seconds) : 1 - Progress(timer, seconds));
            timer += Clock.Delta;
            yield return Wait.Frame;
        }
    }

    private void DropLayers(int kept)
    {
        while (layerMixerList.Count > Math.Max(kept, 0))
        {
            Unwrap(layerMixerList[^1]);
            layerMixerList.RemoveAt(layerMixerList.Count - 1);
        }
    }

    /// <summary>Adds may run side by side; a removal runs alone.</summary>
    private bool MustWait(MaskRequest request)
    {
        for (int i = 0; maskRequests[i] != request; i++)
        {
            if (!request.Adds || !maskRequests[i].Adds)
                return true;
        }
        return false;
    }

    private sealed class MaskRequest(bool adds)
    {
        public bool Adds => adds;
    }
}
