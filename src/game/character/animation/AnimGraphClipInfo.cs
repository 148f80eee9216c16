namespace Kv_ThirdPerson;

/// <summary>A clip with the settings for playing it on an <see cref="AnimGraph"/>.</summary>
public sealed class AnimGraphClipInfo
{
    public AnimationClip? clip;

    /// <summary>Whether <see cref="speedModifier"/> applies.</summary>
    public bool customAnimationSpeed;

    /// <summary>Has the speed modifier scale the whole game's time in place of the clip's.</summary>
    public bool useAsGlobalTimeScale;

    public ValueModifier speedModifier = new();

    /// <summary>Whether the character falls while the clip plays, with gravity times <see cref="gravityModifier"/>.</summary>
    public bool useGravity = true;

    public ValueModifier gravityModifier = new();

    /// <summary>Seconds to fade in (x) and out (y).</summary>
    public Vector2 TranistionInAndOut = new(0.2f, 0.2f);

    public List<AnimationEventData> events = [];
    public List<AnimationEventData> onEndAnimation = [];

    public float frameRate => clip?.FrameRate ?? 30;
    public float length => clip?.Length ?? 0;

    public static implicit operator AnimationClip?(AnimGraphClipInfo? clipInfo) => ToClip(clipInfo);

    public static AnimationClip? ToClip(AnimGraphClipInfo? clipInfo) => clipInfo?.clip;

    /// <inheritdoc cref="TypeCache.FindTypeByName"/>
    public static Type? FindTypeByName(string className, Log log) => TypeCache.FindTypeByName(className, log);
}
