/// <summary>The police radio: plays its clips in turn, one every few seconds, for as long as it is shown.</summary>
public sealed class DispatchsoundManager : Component
{
    /// <summary>Seconds from the start of one clip to the start of the next, whatever their lengths.</summary>
    public float waittime = 8;

    public AudioSource? dispatchaudiosource;
    public AudioClip[] dispatchsounds = [];

    /// <summary>The next clip; kept when the radio is switched off and on.</summary>
    public int i;

    protected override void OnEnable() => Run(Chatter());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> Chatter()
    {
        float wait = waittime;
        while (true)
        {
            if (dispatchsounds.Length > 0 && dispatchaudiosource is { } source)
            {
                i = i >= 0 && i < dispatchsounds.Length ? i : 0;
                source.Clip = dispatchsounds[i];
                source.Play();
                i = (i + 1) % dispatchsounds.Length;
            }
            yield return Wait.Seconds(wait);
        }
    }
}
