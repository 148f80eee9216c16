namespace Brenlow;

/// <summary>The countdown before a race: three numbers and the start sign, one a second, with a beep each.</summary>
public sealed class Start_Counter : Component
{
    /// <summary>Its beep goes up to this for the start sign.</summary>
    private const float StartPitch = 1.23f;

    /// <summary>The first number.</summary>
    public required Entity counter_0;

    public required Entity counter_1;
    public required Entity counter_2;

    /// <summary>The start sign.</summary>
    public required Entity counter_3;

    public AudioSource? counterAudio;

    /// <summary>The race's time scale, by which every step is stretched so as to last a second of real time.</summary>
    public float timeScale = 1;

    public void StartCounter() => Run(CountDown());

    protected override void OnWake()
    {
        foreach (var sign in Signs)
            sign.Shown = false;
    }

    private Entity[] Signs => [counter_0, counter_1, counter_2, counter_3];

    private IEnumerator<Wait> CountDown()
    {
        counterAudio = Entity.Find<AudioSource>() ?? counterAudio;
        var signs = Signs;
        for (int shown = 0; shown < signs.Length; shown++)
        {
            for (int i = 0; i < signs.Length; i++)
                signs[i].Shown = i == shown;
            if (shown == 3)
                counterAudio?.Pitch = StartPitch;
            counterAudio?.Play();
            yield return Wait.Seconds(timeScale * (shown == 3 ? 1.5f : 1));
        }
        foreach (var sign in signs)
            sign.Shown = false;

        bool markers = World.Find<Race_Manager>()?.showLocalPosition ?? false;
        foreach (var record in World.FindAll<Car_Position>())
            record.displayPosition = markers;
        yield return Wait.Seconds(World.Find<CarAudio>()?.startSkidDuration ?? 0);
        Entity.Shown = false;
    }
}
