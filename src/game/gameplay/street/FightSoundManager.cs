/// <summary>The street's screams and car horns, each list played in turn.</summary>
public sealed class FightSoundManager : Component
{
    private const float ScreamVolume = 0.5f;
    private const float HornVolume = 0.05f;

    public List<AudioClip> femaleSounds = [];
    public List<AudioClip> malesounds = [];
    public List<AudioClip> carhornsounds = [];
    public required AudioSource audioSource;

    /// <summary>The next clip of each list.</summary>
    public int currentSoundIndex;

    public int currentmaleSoundIndex;
    public int currenthornSoundIndex;

    /// <summary>The scene's sound bank.</summary>
    [field: ThreadStatic]
    public static FightSoundManager? fsm
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public void PlayNextFemalescreamSound() => PlayNext(femaleSounds, ref currentSoundIndex, ScreamVolume);

    public void PlayNextmalescreamSound() => PlayNext(malesounds, ref currentmaleSoundIndex, ScreamVolume);

    public void PlayHornSound() => PlayNext(carhornsounds, ref currenthornSoundIndex, HornVolume);

    protected override void OnWake() => fsm = this;

    private void PlayNext(List<AudioClip> clips, ref int index, float volume)
    {
        // An empty list plays nothing; going on would divide by zero at the remainder below.
        if (clips.Count == 0)
            return;
        // The indexes are public, so one that lies outside its list falls back to the first clip.
        index = index >= 0 && index < clips.Count ? index : 0;
        // Screams and horns share one source, so the volume is set before each clip; otherwise a
        // scream after a horn would play at 0.05.
        audioSource.Volume = volume;
        audioSource.PlayOnce(clips[index]);
        // Written through the ref to the list's own field: with three clips, index 2 gives (2 + 1)
        // % 3 = 0.
        index = (index + 1) % clips.Count;
    }
}
