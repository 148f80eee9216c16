/// <summary>
/// The tutorial's voice lines and cues, in a fixed order that the tutorial's steps play them by. Each new line
/// replaces the one playing; only the scream is laid over it.
/// </summary>
public sealed class soundManager : Component
{
    public const int DeadRight = 0;
    public const int FreezePolice = 1;
    public const int GetInCar = 2;
    public const int HandsUp = 3;
    public const int HurtYouGood = 4;
    public const int NeverGetOut = 5;
    public const int ArrestYou = 6;
    public const int TaskSound = 7;
    public const int Button = 8;
    public const int Scream = 9;

    /// <summary>Indexed by the constants above.</summary>
    public AudioClip[] cutsceneaudios = [];

    public AudioSource? audiosource;

    [field: ThreadStatic]
    public static soundManager? sm
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>Puts a clip on the source and plays it, cutting off what played. A clip it does not have is skipped.</summary>
    public void PlayAudio(int audiono)
    {
        if (audiosource is null || (uint)audiono >= cutsceneaudios.Length)
            return;
        audiosource.Clip = cutsceneaudios[audiono];
        audiosource.Play();
    }

    public void deadright() => PlayAudio(DeadRight);

    public void freezepolice() => PlayAudio(FreezePolice);

    public void getincar() => PlayAudio(GetInCar);

    public void handsup() => PlayAudio(HandsUp);

    public void hurtyougood() => PlayAudio(HurtYouGood);

    public void nevergetout() => PlayAudio(NeverGetOut);

    public void arrestyou() => PlayAudio(ArrestYou);

    public void Tasksound() => PlayAudio(TaskSound);

    public void ButtonSound() => PlayAudio(Button);

    /// <summary>Over whatever plays.</summary>
    public void MaleScream()
    {
        if (audiosource is not null && Scream < cutsceneaudios.Length)
            audiosource.PlayOnce(cutsceneaudios[Scream]);
    }

    protected override void OnStart() => sm = this;
}
